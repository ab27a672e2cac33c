using System.Text;
using System.Text.RegularExpressions;

namespace Cragloft.Tests.Sturdiness;

public enum Harm { CutShort, BytesFlipped, WrongTypes, Huge, DeeplyNested }

/// <summary>Damages JSON, XML, tables and binary files in ways that repeat from a seed.</summary>
public static partial class Damage
{
    const int Depth = 30_000;

    static readonly Dictionary<Harm, string[]> Substitutes = new()
    {
        [Harm.WrongTypes] =
        [
            "null", "", "-1", "true", "\"text\"", "0", "[]", "{}", "NaN", "1.5", "[null]",
            "\"\\ud800\"", "1,\"\\ud800 is half a letter\":1",
        ],
        [Harm.Huge] = ["2147483647", "1e18", "-2147483648", "3e38", "99999999999999999999", "1e999",
            $"\"{new string('x', 100_000)}\""],
        [Harm.DeeplyNested] = [Nest("<a>", "</a>"), Nest("[", "]"), Nest("{\"a\":", "}")],
    };

    public static TheoryData<Harm> Harms => [.. Enum.GetValues<Harm>()];

    /// <summary>Raise it through the environment for a longer search.</summary>
    static int Thoroughness => int.TryParse(Environment.GetEnvironmentVariable("CRAGLOFT_DAMAGE_ROUNDS"), out int factor)
        ? factor : 1;

    /// <summary>Runs a check on so many damaged copies, and names the damage of each that fails it.</summary>
    public static void Try(Harm harm, byte[] whole, int copies, Action<byte[]> check) =>
        Assert.All(Enumerable.Range(0, copies * Thoroughness).Select(seed => Of(harm, whole, seed)), copy => check(copy.Bytes));

    /// <inheritdoc cref="Try(Harm, byte[], int, Action{byte[]})"/>
    public static void Try(Harm harm, string whole, int copies, Action<string> check) =>
        Try(harm, Encoding.UTF8.GetBytes(whole), copies, bytes => check(Encoding.UTF8.GetString(bytes)));

    static Copy Of(Harm harm, byte[] whole, int seed)
    {
        var random = new Random(seed);
        int place = random.Next(whole.Length);
        if (harm == Harm.CutShort)
            return new Copy(whole[..place], $"cut at {place}");
        if (harm == Harm.BytesFlipped)
        {
            byte[] flipped = [.. whole];
            for (int i = 0; i <= seed % 3; i++)
                flipped[random.Next(whole.Length)] ^= (byte)(1 << random.Next(8));
            return new Copy(flipped, $"flipped by seed {seed}");
        }

        // Latin-1 keeps every byte of a binary file as it is.
        string text = Encoding.Latin1.GetString(whole), substitute = Substitutes[harm][seed % Substitutes[harm].Length];
        var values = Value().Matches(text);
        var (start, length) = values.Count > 0 && values[random.Next(values.Count)] is var value
            ? (value.Index, value.Length) : (place, 1);
        return new Copy(Encoding.Latin1.GetBytes(text[..start] + substitute + text[(start + length)..]),
            $"{substitute[..Math.Min(substitute.Length, 12)]} at {start}, after {text[Math.Max(0, start - 30)..start]}");
    }

    static string Nest(string open, string close) =>
        string.Concat(Enumerable.Repeat(open, Depth)) + "1" + string.Concat(Enumerable.Repeat(close, Depth));

    /// <summary>A JSON value, the text of an XML element, or a table's cell.</summary>
    [GeneratedRegex("""(?<=":)("(\\.|[^"\\])*"|[-\w.]+|\[[^\[\]]*\]|\{[^{}]*\})|(?<=>)[^<>\s]+(?=</)|(?<=,)[-\w.]+(?=[,\n])""")]
    private static partial Regex Value();

    sealed record Copy(byte[] Bytes, string How)
    {
        public override string ToString() => How;
    }
}
