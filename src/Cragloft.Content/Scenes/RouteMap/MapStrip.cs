namespace Cragloft.Content.Scenes.RouteMap;

/// <summary>
/// An upright strip of the route map's picture. The map is long, so a strip is drawn only when the camera nears it.
/// </summary>
sealed class MapStrip : Component
{
    const float Width = 6, Overhang = 2.5f;

    /// <summary>They overlap both ends, so that no edge shows.</summary>
    const int Count = (int)(MapLand.Width / Width) + 2;

    static readonly Lazy<(Mesh Ground, Mesh Models)>[] Pictures =
        [.. Enumerable.Range(0, Count).Select(index => new Lazy<(Mesh, Mesh)>(() => Draw(index)))];

    public required Camera MapCamera { get; set; }

    public static SceneObject All(Camera camera) => new SceneObject("Map")
        .Holding(Enumerable.Range(0, Count).Select(_ => new SceneObject("Strip").With(new MapStrip { MapCamera = camera })));

    protected override void OnLateFrame()
    {
        int index = Transform.SiblingIndex;
        float distance = MathF.Abs(LeftOf(index) + Width / 2 - MapCamera.Transform.Position.X);
        if (distance > MapCamera.OrthographicSize * MapCamera.Aspect + Width / 2 + Overhang)
            return;
        var (ground, models) = Pictures[index].Value;
        SceneObject.Showing(ground, Surfaces.Glowing).Holding(new SceneObject("Scenery").Showing(models));
        Enabled = false;
    }

    static float LeftOf(int index) => (index - 0.5f) * Width - MapLand.Border;

    static (Mesh, Mesh) Draw(int index)
    {
        MeshBuilder ground = new(), models = new();
        MapGround.Paint(ground, LeftOf(index), LeftOf(index + 1));
        new MapScenery(ground, models, LeftOf(index), LeftOf(index + 1)).Fill();
        return (ground.Build("Map ground"), models.Build("Map scenery"));
    }
}
