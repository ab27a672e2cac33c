namespace Cragloft.Desktop.Rendering;

/// <summary>
/// Names one shader program: its source, which is the surface's unless it says otherwise, and the features compiled in.
/// </summary>
[Flags]
enum Variant
{
    Lit = 1,
    Textured = 1 << 1,
    Shadowed = 1 << 2,
    Glossy = 1 << 3,
    Water = 1 << 4,
    TwoSided = 1 << 5,
    Blended = 1 << 6,
    Additive = 1 << 7,
    Multiply = 1 << 8,

    /// <summary>The vertices are already in place and have no normals.</summary>
    Quads = 1 << 9,

    Depth = 1 << 10,
    Projector = 1 << 11,
    Sky = 1 << 12,
    Overlay = 1 << 13,
    Soften = 1 << 14,
}

static class Variants
{
    public const Variant Sources = Variant.Depth | Variant.Projector | Variant.Sky | Variant.Overlay | Variant.Soften;

    public static bool Has(this Variant variant, Variant feature) => (variant & feature) != 0;

    public static Variant When(this Variant feature, bool wanted) => wanted ? feature : 0;

    /// <summary>The cheapest program that draws a material.</summary>
    public static Variant For(Material material)
    {
        var variant = Variant.Textured.When(material.Texture is not null)
            | Variant.Blended.When(material.Transparent || material.Color.A < 1);
        if (material.Shader == Shader.Lit)
            return variant | Variant.Lit | Variant.Glossy.When(material.Gloss > 0) | Variant.TwoSided.When(material.DoubleSided);
        if (material.Shader == Shader.Water)
            return variant | Variant.Lit | Variant.Water;
        return variant | Blending(material);
    }

    public static Variant ForQuads(Material material, Texture texture) =>
        Variant.Quads | Variant.Blended | Blending(material) | Variant.Textured.When(texture != Texture.White);

    static Variant Blending(Material material) =>
        (Variant.Blended | Variant.Additive).When(material.Shader == Shader.Additive)
        | (Variant.Blended | Variant.Multiply).When(material.Shader == Shader.Multiply);
}
