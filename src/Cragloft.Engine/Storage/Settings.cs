using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cragloft.Engine.Storage;

/// <summary>
/// settings.json in the data folder: every outside address that the game may contact. None is set out of the box,
/// and then no request leaves the machine.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";
    const int SizeLimit = 64 << 10;

    static readonly RunValue<Settings> InUse = new(new Settings());

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new WebAddresses() },
    };

    public static Settings Current
    {
        get => InUse.Value;
        set => InUse.Value = value;
    }

    /// <summary>A page that answers with the seconds since 1970.</summary>
    public string? TimeAddress { get; init; }

    /// <summary>The search page whose answer shows that the internet is reachable.</summary>
    public string? ReachabilityAddress { get; init; }

    /// <summary>A JSON document of remote configuration values.</summary>
    public string? RemoteConfigAddress { get; init; }

    /// <summary>The host of the remote JSON texts.</summary>
    public string? RemoteTextsAddress { get; init; }

    /// <summary>The server of the in-house ad list.</summary>
    public string? InHouseAdsAddress { get; init; }

    /// <summary>The file server from which the phone test downloads its level.</summary>
    public string? PhoneTestAddress { get; init; }

    /// <summary>The app store's web site.</summary>
    public string? StoreAddress { get; init; }

    /// <summary>The maker's id in the app store.</summary>
    [JsonConverter(typeof(PlainTexts))]
    public string StoreDeveloperId { get; init; } = "Kelmor";

    /// <summary>This game's id in the app store.</summary>
    [JsonConverter(typeof(PlainTexts))]
    public string StoreListingId { get; init; } = App.Identifier;

    /// <summary>The maker's web site, which holds the privacy policy.</summary>
    public string? PrivacyPolicyAddress { get; init; }

    /// <summary>The page that lists the maker's other games.</summary>
    public string? MoreAppsAddress { get; init; }

    /// <summary>Reads the run's settings file, if there is one.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message is one line that says what to do.</exception>
    public static void Load()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            if (File.Exists(path))
                Current = JsonSerializer.Deserialize<Settings>(SafeFile.ReadText(path, SizeLimit), Format) ?? new Settings();
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFailure(failure))
        {
            const string Expected = "it must be a JSON object of known keys with http or https addresses";
            string problem = failure is JsonException json
                ? $"is malformed at line {json.LineNumber + 1}: {Expected}"
                : "cannot be read";
            throw new InvalidDataException($"{path} {problem}. Correct or delete the file.", failure);
        }
    }

    sealed class PlainTexts : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }

    sealed class WebAddresses : JsonConverter<string?>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() switch
            {
                null or "" => null,
                var address when WebAddress.Parse(address) is not null => address,
                _ => throw new JsonException(),
            };

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
