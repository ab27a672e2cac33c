namespace Cragloft.Engine.Graphics;

/// <summary>Centred text in its object's x-y plane, read from the side of negative z.</summary>
public sealed class WorldText() : QuadRenderer
{
    const float FontPixels = 64;

    Texture? picture;
    (string, Font, float) painted;

    public WorldText(string text) : this() => Text = text;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Black;
    public Color Color { get; set; } = Color.White;

    /// <summary>The font size, in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The width of a black outline, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>Generous, so that text which is never seen is never painted: no letter is wider than the font size.</summary>
    public override Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Text.Length + 1, (Text.AsSpan().Count('\n') + 2) * Font.LineHeight, 0) * Size / 2;
            return new Bounds(-reach, reach).Transformed(Transform.ToWorld);
        }
    }

    public override void Draw(QuadList quads, Camera camera)
    {
        if (picture is null || painted != (Text, Font, Outline))
            (picture, painted) = (Font.Rasterise(Text, FontPixels, Outline * FontPixels), (Text, Font, Outline));
        var reach = new Vector2(picture.Width, picture.Height) * (Size / FontPixels / 2);
        ref readonly var toWorld = ref Transform.ToWorld;
        quads.Use(QuadList.Plain, picture);
        quads.Add(Transform.Position, toWorld.X.AsVector3() * reach.X, toWorld.Y.AsVector3() * reach.Y, Color);
    }
}
