namespace Cragloft.Engine.Graphics;

/// <summary>Darkens what lies along its forward axis with its material's picture: the blob shadow under a car.</summary>
public sealed class Projector : Component
{
    static readonly Material Blob = new("Blob shadow")
    {
        Shader = Shader.Multiply,
        Color = Color.Hex(0x6A6E94),
        Texture = Texture.Generate(64, 64, (u, v) =>
        {
            float fromCentre = MathF.Pow(MathF.Pow(2 * u - 1, 4) + MathF.Pow(2 * v - 1, 4), 0.25f);
            float shade = Maths.Clamp01((0.97f - fromCentre) / 0.45f);
            return Color.White.WithAlpha(shade * shade * (3 - 2 * shade));
        }),
    };

    /// <summary>The projector's own material, free to change.</summary>
    public Material Material { get; set; } = Blob.Copy();

    /// <summary>The picture's size along the object's x and y axes, in metres.</summary>
    public Vector2 Size { get; set; } = new(3, 5.2f);

    /// <summary>The picture fades out over this many metres.</summary>
    public float Range { get; set; } = 6;

    public int IgnoredLayers { get; set; } = Layers.Mask(Layers.Vehicle) | Layers.Mask(Layers.Scenery);

    /// <summary>Takes the box from (0, 0, 0) to (1, 1, 1) to the space that the projector covers.</summary>
    public Matrix4x4 Volume =>
        Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(new Vector3(Size, Range))
        * Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    protected override void OnEnable() => Roster<Projector>.Join(this);

    protected override void OnDisable() => Roster<Projector>.Leave(this);
}
