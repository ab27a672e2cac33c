using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Cragloft.Engine.Assets;

/// <summary>
/// A packaged zip file. It holds texts, and its manifest names the code-built scenes and templates that it offers.
/// </summary>
public sealed class Bundle
{
    public const string Extension = ".bundle";
    public const string PlatformFolder = "Desktop";
    const string ManifestName = "manifest";
    const int EntrySizeLimit = 16 << 20;

    static readonly JsonSerializerOptions ManifestFormat = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    readonly string fileName;
    ZipArchive? archive;
    Manifest manifest;

    Bundle(string path, byte[] file)
    {
        fileName = Path.GetFileName(path);
        archive = new ZipArchive(new MemoryStream(file));
        string text = Read(ManifestName) ?? throw new InvalidDataException("It has no manifest.");
        manifest = JsonSerializer.Deserialize<Manifest>(text, ManifestFormat)
            ?? throw new InvalidDataException("Its manifest is empty.");
    }

    public IReadOnlyList<string> SceneNames => manifest.Scenes;

    /// <summary>The file of a shipped bundle.</summary>
    public static string PathOf(string name) => $"{App.PackagedFolder}/{PlatformFolder}/{name.ToLowerInvariant()}{Extension}";

    /// <exception cref="IOException">The file is missing or damaged; the message names it.</exception>
    public static Bundle Open(string path) => Open(path, () => SafeFile.ReadBytes(path));

    /// <summary>Opens a bundle by the next frame, unless its manifest asks for a newer program than the given version.</summary>
    public static BundleLoad Load(string path, int version = 0) => new(Wait.Frame, () =>
    {
        var bundle = Open(path);
        return bundle.manifest.Version <= version
            ? bundle : throw new IOException($"The bundle {bundle.fileName} needs a newer game.");
    });

    /// <summary>Gets a bundle from a web address or a file with a plain request, whatever its version.</summary>
    public static BundleLoad Request(string address)
    {
        if (WebAddress.Parse(address) is null)
            return new(Wait.Frame, () => Open(address));
        var call = WebCall.Get(address, sizeLimit: SafeFile.DefaultSizeLimit);
        return new(call, () => Open(address, () => call.Error is null ? call.Bytes : throw new IOException(call.Error)));
    }

    /// <summary>Gives each of its materials the running program's shader of the same name, where there is one.</summary>
    public void RebindMaterials()
    {
        foreach (var material in manifest.Materials.Select(BuiltIn.Load<Material>).OfType<Material>())
            material.Shader = Shader.Find(material.Shader.Name) ?? material.Shader;
    }

    public Template? Template(string name) => manifest.Templates.GetValueOrDefault(name) is { } path
        ? BuiltIn.Load<Template>(path) : null;

    /// <summary>A text by its file name without the extension; null when it is missing or damaged.</summary>
    public string? Text(string name)
    {
        try
        {
            return Read(name);
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Warning($"{name} in {fileName} is damaged. {failure.Message}");
            return null;
        }
    }

    /// <summary>Closes the bundle, after which it offers nothing.</summary>
    public void Unload()
    {
        archive?.Dispose();
        archive = null;
        manifest = new Manifest();
    }

    static Bundle Open(string path, Func<byte[]> read)
    {
        try
        {
            return new Bundle(path, read());
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            string reason = failure is FileNotFoundException or DirectoryNotFoundException ? "It is missing." : failure.Message;
            throw new IOException($"The bundle {Path.GetFileName(path)} cannot be loaded. {reason}", failure);
        }
    }

    string? Read(string name)
    {
        if (archive?.Entries.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name) is not { } found)
            return null;
        byte[] bytes = found.Length is >= 0 and <= EntrySizeLimit
            ? new byte[found.Length] : throw new InvalidDataException("It is too large.");
        using var stream = found.Open();
        stream.ReadExactly(bytes);
        return Crc32.Of(bytes) == found.Crc32
            ? Encoding.UTF8.GetString(bytes) : throw new InvalidDataException("Its checksum is wrong.");
    }

    static bool IsDamage(Exception failure) =>
        SafeFile.IsFailure(failure)
            || failure is InvalidDataException or JsonException or NotSupportedException or ArgumentException;

    sealed record Manifest
    {
        public int Version { get; init; }
        public List<string> Scenes { get; init; } = [];

        /// <summary>From the name in the bundle to the path among the built-in resources.</summary>
        public Dictionary<string, string> Templates { get; init; } = [];

        /// <summary>Paths among the built-in resources.</summary>
        public List<string> Materials { get; init; } = [];
    }
}

public sealed class BundleLoad : Operation
{
    internal BundleLoad(Wait arrival, Func<Bundle> open) => Routine.After(arrival, () =>
    {
        try
        {
            Bundle = open();
            Finish();
        }
        catch (IOException failure)
        {
            Finish(failure.Message);
        }
    });

    /// <summary>Null until it is done, and when it failed.</summary>
    public Bundle? Bundle { get; private set; }
}
