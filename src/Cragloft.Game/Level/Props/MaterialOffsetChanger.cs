namespace Cragloft.Game.Level.Props;

/// <summary>Scrolls its renderer's texture along v with the game's time, so that all of them keep in step.</summary>
public sealed class MaterialOffsetChanger : Component
{
    MeshRenderer rend = null!;

    /// <summary>Tiles a second.</summary>
    public float scrollSpeed = 0.5f;

    protected override void OnStart() => rend = Require<MeshRenderer>();

    protected override void OnFrame() => rend.Material.TextureOffset = new Vector2(0, Clock.Time * scrollSpeed);
}
