using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>
/// One car on the drawing board. The origin lies on the ground between the axles, and the nose points along z.
/// Lamps are given for the right side.
/// </summary>
abstract class CarDesign
{
    public string Name => GetType().Name;
    public abstract ChassisSize Size { get; }
    public abstract Handling Handling { get; }
    public abstract Color FactoryPaint { get; }
    public abstract WheelStyle Wheels { get; }
    public abstract Lamp TailLamp { get; }
    public abstract Lamp ReverseLamp { get; }
    public abstract Lamp Indicator { get; }

    /// <summary>Builds everything that moves with the body, but for the three rear lamps.</summary>
    public abstract void Build(MeshBuilder mesh);

    /// <summary>A spare wheel that lies face up until it is turned.</summary>
    protected void Spare(MeshBuilder mesh, Vector3 center, Vector3 angles, float scale = 0.88f) =>
        mesh.In(Finish.Black)
            .Placed(center, angles, wheel => Wheels.Build(wheel, Size.WheelRadius), new Vector3(scale, scale * 0.8f, scale));
}
