namespace Cragloft.Game.Level.Props;

/// <summary>Replaces a sprite that is stretched along x by a row of unstretched copies, one for each metre.</summary>
public sealed class RepeatSpriteBoundary : Component
{
    protected override void OnCreate()
    {
        var stretched = Require<SpriteRenderer>();
        float width = stretched.Bounds.Size.X, spacing = width / Transform.LocalScale.X;
        int count = Math.Max(1, (int)MathF.Round(width, MidpointRounding.ToEven));
        for (int i = 0; i < count; i++)
        {
            new SceneObject("Tile").At(Transform.Position + Vector3.Right * spacing * i)
                .With(new SpriteRenderer { Sprite = stretched.Sprite, SortingOrder = stretched.SortingOrder })
                .Transform.SetParent(Transform);
        }
        stretched.Enabled = false;
    }
}
