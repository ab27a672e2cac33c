/*
 * Holds a window's size and reads it from the command line, with both sides held to the allowed
 * range by the parser alone, not by the constructor.
 */
using System.CommandLine;
using System.Globalization;

namespace Cragloft.Desktop.Windowing;

public readonly record struct WindowSize(int Width, int Height)
{
    const int Smallest = 200, Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The <c>--size</c> option of a command.</summary>
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = given =>
        {
            // Exactly two parts must come out: "800x600" passes, while "800", "800x600x2" and
            // "800x100" end in the error below.
            if (given.Tokens[0].Value.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
                return new WindowSize(width, height);
            given.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as {Default}.");
            return default;
        },
    };

    /// <summary>
    /// The error message prints Default through this, in the form the parser accepts.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= Smallest and <= Largest ? side : null;
}
