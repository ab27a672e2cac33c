namespace Cragloft.Content.Cars.Coachwork;

/// <summary>A lamp that looks along z: forwards from the front half of the car, backwards from the rear half.</summary>
readonly record struct Lamp(Vector3 Center, float Width, float Height, bool Round = false)
{
    const float Depth = 0.03f, Bezel = 0.022f;

    public Vector3 Outward => Center.Z > 0 ? Vector3.Forward : Vector3.Back;

    public static Lamp Disc(Vector3 center, float diameter) => new(center, diameter, diameter, Round: true);

    /// <summary>The lens in its housing.</summary>
    public void Build(MeshBuilder mesh, Finish lens, Finish? housing = null)
    {
        Shape(mesh.In(housing ?? Finish.Black), Bezel, Depth);
        Shape(mesh.In(lens), 0, Depth + 0.012f);
    }

    /// <summary>A shell over the lens, for showing it lit.</summary>
    public void Cover(MeshBuilder mesh) => Shape(mesh, 0.004f, Depth + 0.02f);

    void Shape(MeshBuilder mesh, float margin, float depth)
    {
        if (Round)
            mesh.Cylinder(Center - Outward * depth, Center + Outward * depth, Width / 2 + margin, sides: 10);
        else
            mesh.Box(Center, new(Width + 2 * margin, Height + 2 * margin, 2 * depth));
    }
}
