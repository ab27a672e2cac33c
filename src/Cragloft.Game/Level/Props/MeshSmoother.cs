namespace Cragloft.Game.Level.Props;

/// <summary>Gives its object a finer copy of its mesh.</summary>
public sealed class MeshSmoother : Component
{
    /// <summary>The numbers of pieces that an edge can be cut into.</summary>
    public int[] subdivision = [0, 2, 3, 4, 6, 8, 9, 12, 16, 18, 24];

    /// <summary>An index into <see cref="subdivision"/>.</summary>
    public int subdivisionLevel;

    public int timesToSubdivide;

    protected override void OnStart()
    {
        var renderer = Require<MeshRenderer>();
        for (int i = 0; i < timesToSubdivide && renderer.Mesh is { } mesh; i++)
            renderer.Mesh = Subdivision.Of(mesh, subdivision[subdivisionLevel]);
    }
}
