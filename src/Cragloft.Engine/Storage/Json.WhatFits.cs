using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cragloft.Engine.Storage;

// The reading of a damaged text member by member, whose cost stays within bounds however the text is damaged.
public static partial class Json
{
    /// <summary>Past so many damaged elements a list is not worth reading on, and each more would cost an exception.</summary>
    public const int MisfitsReadPerList = 16;

    /// <summary>Far past the nesting of any record, and well within the depth that the document reads to.</summary>
    const int DeepestMember = 32;

    /// <summary>A misfit is named after the text's own member, which may be of any length.</summary>
    const int NameLengthTold = 60;

    static readonly MethodInfo ReadEachMethod =
        typeof(Json).GetMethod(nameof(ReadEach), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// Parses a text that is read member by member. A member that nests too deep to be read is left out as a misfit, so
    /// that it costs only itself. The document itself cannot be asked to read so deep: its time grows with the square of
    /// the depth.
    /// </summary>
    static JsonDocument ParseMembers(string text, List<string> misfits)
    {
        JsonException refusal;
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException failure)
        {
            refusal = failure;
        }
        return WithoutDeepMembers(Encoding.UTF8.GetBytes(text), misfits) is { } shallow
            ? JsonDocument.Parse(shallow)
            : throw refusal;
    }

    /// <returns>The object without its deep members; null where there are none, or the text is no object.</returns>
    static byte[]? WithoutDeepMembers(byte[] whole, List<string> misfits)
    {
        var reader = new Utf8JsonReader(whole, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var shallow = new MemoryStream(whole.Length);
        List<string> deep = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            shallow.WriteByte((byte)'{');
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                int start = (int)reader.TokenStartIndex;
                string name = reader.ValueIsEscaped ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
                reader.Read();
                int depth = reader.CurrentDepth, deepest = depth;
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    while (reader.Read() && reader.CurrentDepth > depth)
                        deepest = Math.Max(deepest, reader.CurrentDepth);
                }
                if (deepest > DeepestMember)
                {
                    deep.Add(name[..Math.Min(name.Length, NameLengthTold)]);
                    continue;
                }
                if (shallow.Length > 1)
                    shallow.WriteByte((byte)',');
                shallow.Write(whole, start, (int)reader.BytesConsumed - start);
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read() || deep.Count == 0)
                return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
        shallow.WriteByte((byte)'}');
        misfits.AddRange(deep);
        return shallow.ToArray();
    }

    /// <summary>A list of numbers or switches is read element by element at once: that is no slower than whole.</summary>
    static bool TryReadMember(JsonElement element, Type type, object? current, List<string> misfits, string at,
        out object? value) => IsListOfPlain(type) && element.ValueKind == JsonValueKind.Array
        ? TryReadEach(element, type, current, misfits, at, out value)
        : TryRead(element, type, out value) || TryReadEach(element, type, current, misfits, at, out value);

    /// <summary>
    /// Reads a value. Most damage shows in the kind of the element alone, which is told without an exception: a list of a
    /// million damaged elements would otherwise throw a million times.
    /// </summary>
    static bool TryRead(JsonElement element, Type type, out object? value)
    {
        value = null;
        if (!MayFit(element.ValueKind, type))
            return false;
        try
        {
            value = element.Deserialize(type, Options);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Reads a list element by element; false for anything else.</summary>
    static bool TryReadEach(JsonElement source, Type type, object? current, List<string> misfits, string at,
        out object? value)
    {
        value = null;
        if (source.ValueKind != JsonValueKind.Array || ItemOfList(type) is not { } item)
            return false;
        value = ReadEachMethod.MakeGenericMethod(item)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [source, current, misfits, at], null);
        return value is not null;
    }

    /// <returns>Null where a damaged element has a stand-in that cannot be copied.</returns>
    static List<T>? ReadEach<T>(JsonElement source, object? current, List<string> misfits, string at)
    {
        var standards = current as List<T>;
        int standing = standards?.Count ?? 0, damaged = 0, index = -1;
        List<T> list = [];
        foreach (var item in source.EnumerateArray())
        {
            index++;
            if (damaged == MisfitsReadPerList)
            {
                misfits.Add($"{at}[{index}..]");
                for (int rest = index; rest < standing; rest++)
                    list.Add((T)Copy(standards![rest], typeof(T))!);
                break;
            }
            if (TryReadElement(item, out T read))
            {
                list.Add(read);
                continue;
            }
            damaged++;
            string place = $"{at}[{index}]";
            if (index >= standing)
            {
                misfits.Add(place);
                continue;
            }
            if (Copy(standards![index], typeof(T)) is not T standard)
                return null;
            if (IsRecord(typeof(T)) && item.ValueKind == JsonValueKind.Object)
            {
                List<Action> changes = [];
                PlanOverwrite(item, standard, changes, misfits, place + ".");
                changes.ForEach(change => change());
            }
            else
            {
                misfits.Add(place);
            }
            list.Add(standard);
        }
        return list;
    }

    /// <summary>The type of a list's elements; null for anything but a list.</summary>
    static Type? ItemOfList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    static bool IsListOfPlain(Type type) => ItemOfList(type) is { } item
        && (item == typeof(int) || item == typeof(long) || item == typeof(float) || item == typeof(bool));

    /// <summary>Numbers and switches are read without the serializer's cost, which would show in a list of millions.</summary>
    static bool TryReadElement<T>(JsonElement item, out T value)
    {
        value = default!;
        bool number = item.ValueKind == JsonValueKind.Number;
        if (typeof(T) == typeof(int))
            return number && item.TryGetInt32(out int whole) && Set(whole, out value);
        if (typeof(T) == typeof(long))
            return number && item.TryGetInt64(out long large) && Set(large, out value);
        if (typeof(T) == typeof(float))
            return number && item.TryGetSingle(out float single) && float.IsFinite(single) && Set(single, out value);
        if (typeof(T) == typeof(bool))
        {
            return item.ValueKind is JsonValueKind.True or JsonValueKind.False
                && Set(item.ValueKind == JsonValueKind.True, out value);
        }
        if (item.ValueKind == JsonValueKind.Null || !TryRead(item, typeof(T), out object? read))
            return false;
        value = (T)read!;
        return true;

        static bool Set<TPlain>(TPlain plain, out T value)
        {
            value = (T)(object)plain!;
            return true;
        }
    }

    /// <summary>False where the element's kind alone shows that it cannot be read as the type.</summary>
    static bool MayFit(JsonValueKind kind, Type type)
    {
        if (kind == JsonValueKind.Null)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        if (type == typeof(string) || type == typeof(char))
            return kind == JsonValueKind.String;
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False;
        if (type.IsPrimitive || type.IsEnum || type == typeof(decimal))
            return kind == JsonValueKind.Number;
        return Options.GetTypeInfo(type).Kind switch
        {
            JsonTypeInfoKind.Object => kind == JsonValueKind.Object,
            JsonTypeInfoKind.Enumerable => kind == JsonValueKind.Array,
            JsonTypeInfoKind.Dictionary => kind == JsonValueKind.Object,
            _ => true,
        };
    }
}
