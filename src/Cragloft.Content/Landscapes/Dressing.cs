namespace Cragloft.Content.Landscapes;

/// <summary>Keeps the mesh of its object in step with <see cref="Landscape.Current"/>.</summary>
public sealed class Dressing : Component
{
    public required PerLandscape<Mesh> Look { get; set; }

    /// <summary>What stands in beyond the renderer's draw distance.</summary>
    public PerLandscape<Mesh>? FarLook { get; set; }

    internal void Refresh()
    {
        var renderer = SceneObject.Require<MeshRenderer>();
        (renderer.Mesh, renderer.FarMesh) = (Look[Landscape.Current], FarLook?[Landscape.Current]);
    }

    protected override void OnEnable()
    {
        Roster<Dressing>.Join(this);
        Refresh();
    }

    protected override void OnDisable() => Roster<Dressing>.Leave(this);
}

/// <summary>Recipe steps for what takes its looks from the landscape.</summary>
public static class Dressings
{
    const float VergeSpacing = 1.7f, StoneShare = 0.2f;

    /// <summary>An object that shows the look of the landscape in force; matt unless materials are given.</summary>
    public static SceneObject Dressed(this SceneObject self, PerLandscape<Mesh> look, params Material[] materials) =>
        self.Showing(look[Landscape.Current], materials).With(new Dressing { Look = look });

    /// <summary>Gives a dressed object a plainer look from some metres away.</summary>
    public static SceneObject PlainerBeyond(this SceneObject self, float distance, PerLandscape<Mesh> farLook)
    {
        var dressing = self.Require<Dressing>();
        (self.Require<MeshRenderer>().DrawDistance, dressing.FarLook) = (distance, farLook);
        dressing.Refresh();
        return self;
    }

    /// <summary>Strews tufts, flowers and small stones along a line.</summary>
    public static MeshBuilder AddVerge(this MeshBuilder mesh, Landscape landscape, Vector3 from, Vector3 to, int seed)
    {
        var random = new Random(seed);
        int count = (int)(Vector3.Distance(from, to) / VergeSpacing + random.NextSingle());
        mesh.Paint(Color.White);
        for (int i = 0; i < count; i++)
        {
            bool stone = random.NextSingle() < StoneShare;
            var thing = random.Pick(stone ? landscape.Flora.Boulders : landscape.Flora.Tufts);
            var spot = Vector3.Lerp(from, to, (i + random.NextSingle()) / count) + random.InsideSphere().Flat * 0.3f;
            float size = stone ? random.Range(0.15f, 0.4f) : random.Range(0.7f, 1.25f);
            mesh.Placed(spot, new Vector3(0, random.Range(0, 360), 0), plant => plant.Add(thing), new Vector3(size));
        }
        return mesh;
    }
}
