using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cragloft.Engine.Storage;

/// <summary>
/// Records as compact JSON: public fields and settable properties, under their own names and in their order. Enums are numbers,
/// and vectors have the keys x, y, z and w. What belongs to a scene or a picture is left out, so components can be records too.
/// </summary>
public static partial class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FiniteFloats() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyData } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>A missing key, or a null where none is allowed, keeps the member's default.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no record.");

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>
    /// Members present in the text replace the target's; absent ones stay, a list is replaced whole and an empty text changes
    /// nothing.
    /// </summary>
    /// <exception cref="JsonException">The text does not fit, and nothing was changed.</exception>
    public static void Overwrite(string? text, object target) => Overwrite(text, target, misfits: null);

    /// <summary>
    /// As <see cref="Overwrite(string?, object)"/>, but a value that does not fit keeps the target's and the rest is still
    /// taken: one damaged member costs only itself, however deep it nests. A list whose elements do not all fit takes those
    /// that do, and keeps at the place of each other one the target's element; an element that is a record is read member by
    /// member over that one. A damaged element past the target's end is left out, since nothing the player had stands behind
    /// it. After <see cref="MisfitsReadPerList"/> misfits the rest of a list counts as one more and is not read.
    /// </summary>
    /// <returns>Where values did not fit, such as "cars[2].price"; empty when all of them did.</returns>
    /// <exception cref="JsonException">The text is not an object at all, and nothing was changed.</exception>
    public static List<string> OverwriteWhatFits(string? text, object target)
    {
        List<string> misfits = [];
        Overwrite(text, target, misfits);
        return misfits;
    }

    /// <param name="misfits">Null to refuse the whole text over one value that does not fit.</param>
    static void Overwrite(string? text, object target, List<string>? misfits)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        using var document = misfits is null ? JsonDocument.Parse(text) : ParseMembers(text, misfits);
        List<Action> changes = [];
        try
        {
            PlanOverwrite(document.RootElement, target, changes, misfits, path: "");
        }
        catch (InvalidOperationException failure)
        {
            // A key with a broken escape is found only when it is compared.
            throw new JsonException(failure.Message, failure);
        }
        changes.ForEach(change => change());
    }

    static void PlanOverwrite(JsonElement source, object target, List<Action> changes, List<string>? misfits, string path)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw new JsonException($"An object was expected for {target.GetType().Name}.");
        foreach (var member in Options.GetTypeInfo(target.GetType()).Properties)
        {
            if (member.Set is not { } set || !source.TryGetProperty(member.Name, out var element))
                continue;
            string at = path + member.Name;
            if (IsRecord(member.PropertyType) && member.Get!(target) is { } nested && element.ValueKind != JsonValueKind.Null)
            {
                if (misfits is null || element.ValueKind == JsonValueKind.Object)
                    PlanOverwrite(element, nested, changes, misfits, at + ".");
                else
                    misfits.Add(at);
                continue;
            }
            if (misfits is null)
            {
                object? value = element.Deserialize(member.PropertyType, Options);
                changes.Add(() => set(target, value));
            }
            else if (TryReadMember(element, member.PropertyType, member.Get!(target), misfits, at, out object? value))
            {
                changes.Add(() => set(target, value));
            }
            else
            {
                misfits.Add(at);
            }
        }
    }

    static object? Copy(object? value, Type type) => value is null || type.IsValueType
        ? value
        : JsonSerializer.SerializeToElement(value, type, Options).Deserialize(type, Options);

    static bool IsRecord(Type type) => type.IsClass && Options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object;

    static void KeepOnlyData(JsonTypeInfo info)
    {
        if (info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType is { IsValueType: false })
            info.OnDeserialized = RefuseGaps;
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        var members = info.Properties.Where(IsData).ToList();
        info.Properties.Clear();
        foreach (var member in members)
        {
            if (info.Type.Namespace == typeof(Vector3).Namespace)
                member.Name = member.Name.ToLowerInvariant();
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                member.Set = (owner, value) => set(owner, value ?? member.Get!(owner));
            info.Properties.Add(member);
        }
    }

    static bool IsData(JsonPropertyInfo member) =>
        (member.Set is not null || member.AssociatedParameter is not null)
        && member.AttributeProvider is MemberInfo declared && declared.DeclaringType != typeof(Component)
        && !IsLive(member.PropertyType)
        && (declared.DeclaringType?.Namespace != typeof(Vector3).Namespace || declared is FieldInfo);

    static bool IsLive(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(SceneMember))
        || (type.IsClass && type.Assembly == typeof(Json).Assembly && !type.IsArray)
        || (type.IsArray && IsLive(type.GetElementType()!)) || type.GenericTypeArguments.Any(IsLive);

    static void RefuseGaps(object list)
    {
        if (((System.Collections.IEnumerable)list).Cast<object?>().Contains(null))
            throw new JsonException("A list holds a null.");
    }

    /// <summary>The reader would turn a number that is too large into infinity, which then could not be written back.</summary>
    sealed class FiniteFloats : System.Text.Json.Serialization.JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is not finite.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
