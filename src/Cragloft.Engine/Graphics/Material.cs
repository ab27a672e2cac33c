namespace Cragloft.Engine.Graphics;

/// <summary>A way of turning a material into pixels.</summary>
public sealed class Shader
{
    Shader(string name) => Name = name;

    /// <summary>Sun, sky light, shadows, a highlight and fog.</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>The plain colour, with fog.</summary>
    public static Shader Unlit { get; } = new("Unlit");

    /// <summary>Adds its colour to what is behind it, for glows and sparks.</summary>
    public static Shader Additive { get; } = new("Additive");

    /// <summary>Darkens what is behind it, for blob shadows.</summary>
    public static Shader Multiply { get; } = new("Projector/Multiply");

    /// <summary>Moving ripples that catch the sun and mirror the sky.</summary>
    public static Shader Water { get; } = new("Water");

    public static IReadOnlyList<Shader> All { get; } = [Lit, Unlit, Additive, Multiply, Water];

    public string Name { get; }

    public static Shader? Find(string name) => All.FirstOrDefault(shader => shader.Name == name);
}

/// <summary>
/// The look of a surface: colour × texture × vertex colour. Content shares its materials among all runs,
/// so game code changes only a renderer's own copy (<see cref="MeshRenderer.Material"/>).
/// </summary>
public sealed class Material(string name)
{
    public const string MainColor = "_MainColor", MainTexture = "_MainTex", BaseMap = "_BaseMap", Alpha = "_Alpha";

    public string Name { get; set; } = name;
    public Shader Shader { get; set; } = Shader.Lit;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>From matt at 0 to polished paint or glass at 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Blends by the alpha of texture and vertices even while the colour itself is opaque.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Off for what is painted with its own haze, such as far mountains.</summary>
    public bool Fogged { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();

    public void SetColor(string property, Color color) => Color = Known(property, MainColor) ? color : Color;

    public void SetFloat(string property, float value) =>
        Color = Known(property, Alpha) ? Color.WithAlpha(Maths.Clamp01(value)) : Color;

    public void SetTexture(string property, Texture? texture) => Texture = IsTexture(property) ? texture : Texture;

    public Vector2 GetTextureOffset(string property) => IsTexture(property) ? TextureOffset : default;

    public void SetTextureOffset(string property, Vector2 offset) => TextureOffset = IsTexture(property) ? offset : TextureOffset;

    bool IsTexture(string property) => property == BaseMap || Known(property, MainTexture);

    bool Known(string property, string expected)
    {
        if (property != expected)
            Log.Warning($"The material \"{Name}\" has no such property: {property}");
        return property == expected;
    }
}
