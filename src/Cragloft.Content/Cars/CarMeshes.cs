/*
 * Builds the meshes and materials of a design once, in property initialisers that run when the
 * object is constructed. CarAssembly then reads them for the cars it puts together, so no geometry
 * is built per car. The lit lamps are meshes apart from the body, which lets them be shown and
 * hidden on their own.
 */
using Cragloft.Content.Cars.Coachwork;
using Cragloft.Content.Cars.Designs;

namespace Cragloft.Content.Cars;

/// <summary>The meshes and materials of one design, which all its cars share.</summary>
sealed class CarMeshes(CarDesign design)
{
    public CarDesign Design { get; } = design;
    /// <summary>
    /// Indexed by Finish.Part, so the order has to follow the part numbers that the body mesh was
    /// built with.
    /// </summary>
    public Material[] Materials { get; } = Finish.Materials(design.FactoryPaint);
    public Mesh Body { get; } = BuildBody(design);
    public Mesh Frame { get; } = RunningGear.Frame(design.Size);
    public Mesh Axle { get; } = RunningGear.Axle(design.Size);
    public Mesh LeftWheel { get; } = BuildWheel(design, -1);
    public Mesh RightWheel { get; } = BuildWheel(design, 1);
    public Mesh LitBrakeLamps { get; } = Lit(design.TailLamp, Color.Hex(0xFF2A14));
    public Mesh LitReverseLamps { get; } = Lit(design.ReverseLamp, Color.White);

    static Mesh BuildBody(CarDesign design)
    {
        var mesh = new MeshBuilder();
        design.Build(mesh);
        mesh.BothSides(side =>
        {
            design.TailLamp.Build(side, Finish.Glowing(0xA0161B));
            design.Indicator.Build(side, Finish.Glowing(0xD98A1C));
            design.ReverseLamp.Build(side, Finish.Glowing(0xB4BCC4));
        });
        return Swelled(mesh.Build(design.Name));
    }

    /// <summary>Leans the normals away from the car's middle, so that light and highlights sweep over flat panels.</summary>
    static Mesh Swelled(Mesh flat)
    {
        // Dividing by the size of the bounds keeps the offset within 0.5 on each axis, so the lean
        // is at most 0.3 per axis. OnPlane drops the share along the normal, so the sum cannot
        // cancel out.
        const float Swell = 0.6f;
        var normals = flat.Positions.Zip(flat.Normals, (position, normal) =>
            (normal + Swell * ((position - flat.Bounds.Center) / flat.Bounds.Size).OnPlane(normal)).Normalized);
        return new Mesh(flat.Positions, flat.Parts) { Name = flat.Name, Normals = [.. normals], Colors = flat.Colors };
    }

    /// <summary>
    /// The turn about z lays the wheel's y axis across the car; a side of -1 mirrors it along that
    /// axis for the left.
    /// </summary>
    static Mesh BuildWheel(CarDesign design, int side) => new MeshBuilder()
        .Placed(default, new(0, 0, -90), wheel => design.Wheels.Build(wheel, design.Size.WheelRadius), new Vector3(1, side, 1))
        .Build("Wheel");

    static Mesh Lit(Lamp lamp, Color color) => new MeshBuilder().Paint(color).BothSides(lamp.Cover).Build("Lit lamps");
}
