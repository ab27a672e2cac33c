namespace Cragloft.Engine.Ui;

/// <summary>A text broken into lines. Widths are in font sizes. It is worked out again only when something differs.</summary>
sealed class TextBlock
{
    (string Text, Font Font, float Room, bool EvenDigits) source;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * Font.LineHeight;

    public float Advance(char letter) => source.Font.Advance(source.EvenDigits && char.IsAsciiDigit(letter) ? '0' : letter);

    public TextBlock Set(string text, Font font, float room, bool evenDigits)
    {
        if (source == (text, font, room, evenDigits))
            return this;
        source = (text, font, room, evenDigits);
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
