namespace Cragloft.Engine.Ui;

/// <summary>A text broken into lines. Widths are in font sizes. It is worked out again only when something differs.</summary>
sealed class TextBlock
{
    (string Text, Font Font, float Room, bool EvenDigits, float SpaceGap) source;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * Font.LineHeight;

    public float Advance(char letter) => source.Font.Advance(source.EvenDigits && char.IsAsciiDigit(letter) ? '0' : letter)
        + (letter == ' ' ? source.SpaceGap : 0);

    /// <param name="spaceGap">Widens each space, so that outlines that swell the letters keep the gaps between words.</param>
    public TextBlock Set(string text, Font font, float room, bool evenDigits, float spaceGap = 0)
    {
        if (source == (text, font, room, evenDigits, spaceGap))
            return this;
        source = (text, font, room, evenDigits, spaceGap);
        Lines.Clear();
        Width = 0;
        for (int start = 0; start <= text.Length;)
            start = AddLine(start);
        return this;
    }

    /// <summary>Takes words while they fit, and tells where the next line starts. A word that is too long stays whole.</summary>
    int AddLine(int start)
    {
        string text = source.Text;
        var (end, width, space, widthAtSpace) = (start, 0f, -1, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                (space, widthAtSpace) = (end, width);
            width += Advance(text[end]);
            if (width > source.Room + 1e-3f && space > start)
            {
                (end, width) = (space, widthAtSpace);
                break;
            }
        }
        Lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
        return end + 1;
    }
}
