namespace Cragloft.Engine.Graphics;

/// <summary>Shows a sprite in its object's x-y plane, one metre for each unit of the sprite's size.</summary>
public sealed class SpriteRenderer() : QuadRenderer
{
    public SpriteRenderer(Sprite sprite) : this() => Sprite = sprite;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Shared with others: swap it, never change it.</summary>
    public Material Material { get; set; } = QuadList.Plain;

    public override Bounds Bounds =>
        new Bounds(Middle - Vector3.Abs(Reach), Middle + Vector3.Abs(Reach)).Transformed(Transform.ToWorld);

    Vector3 Reach => new((Sprite?.Size ?? default) * new Vector2(FlipX ? -0.5f : 0.5f, FlipY ? -0.5f : 0.5f), 0);
    Vector3 Middle => Reach * new Vector3(Vector2.One - 2 * Pivot, 0);

    public override void Draw(QuadList quads, Camera camera)
    {
        if (Sprite is null)
            return;
        ref readonly var toWorld = ref Transform.ToWorld;
        quads.Use(Material, Sprite.Texture);
        quads.Add(Transform.PointToWorld(Middle), toWorld.X.AsVector3() * Reach.X, toWorld.Y.AsVector3() * Reach.Y, Color);
    }
}
