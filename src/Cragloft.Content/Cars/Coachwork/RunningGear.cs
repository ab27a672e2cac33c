namespace Cragloft.Content.Cars.Coachwork;

/// <summary>What shows under the body and in the arches: frame, axles and springs.</summary>
static class RunningGear
{
    /// <summary>How far the bodywork rides above where it is drawn, so that the springs show and the tyres have room.</summary>
    public const float Lift = 0.07f;

    const int Coils = 4, StepsPerCoil = 6;

    /// <summary>A coil round a damper, hanging down one metre, so that its y scale is its length.</summary>
    public static Mesh Spring { get; } = BuildSpring();

    /// <summary>How far from the middle the springs stand: just inside the tyres.</summary>
    public static float SpringOffset(ChassisSize size) => size.Track / 2 - 0.31f;

    /// <summary>The height at which the springs meet the body.</summary>
    public static float SpringSeat(ChassisSize size) => 2 * size.WheelRadius + Lift + 0.16f;

    public static Mesh Frame(ChassisSize size)
    {
        float rail = SpringOffset(size) - 0.16f, height = size.WheelRadius + Lift + 0.14f, length = size.Wheelbase + 1.1f;
        float top = SpringSeat(size);
        return new MeshBuilder()
            .Paint(Finish.Black.Color).Box(new(0, (height + top) / 2, 0), new(2 * rail, top - height, length))
            .Paint(Finish.Plastic.Color).BothSides(side => side.Box(new(rail, height, 0), new(0.09f, 0.12f, length)))
            .Cylinder(new(0, height - 0.1f, -size.Wheelbase / 2), new(0, height - 0.1f, size.Wheelbase / 2), 0.04f, 6)
            .Paint(Finish.Iron.Color).Block(new(0, height - 0.08f, 0.1f), new(0.6f, 0.18f, 0.8f), 0.06f)
            .Build("Frame");
    }

    public static Mesh Axle(ChassisSize size) => new MeshBuilder()
        .Paint(Finish.Iron.Color).Cylinder(Vector3.Left * size.Track / 2, Vector3.Right * size.Track / 2, 0.055f, 6)
        .Ball(default, new(0.17f, 0.15f, 0.15f))
        .Paint(Finish.Signal.Color).Cylinder(Vector3.Back * 0.16f, Vector3.Forward * 0.16f, 0.085f)
        .Build("Axle");

    static Mesh BuildSpring()
    {
        var mesh = new MeshBuilder().Paint(Finish.Steel.Color).Cylinder(default, Vector3.Down, 0.03f, 5)
            .Paint(Color.Hex(0xF7C531));
        return mesh.Skin([.. Enumerable.Range(0, Coils * StepsPerCoil + 1).Select(Wire)]).Build("Spring");

        static Vector3[] Wire(int step)
        {
            var outward = Quaternion.Euler(0, 360f * step / StepsPerCoil, 0) * Vector3.Forward;
            var center = outward * 0.07f + Vector3.Down * (0.06f + 0.88f * step / (Coils * StepsPerCoil));
            return [center + outward * 0.03f, center + Vector3.Up * 0.045f, center + Vector3.Down * 0.045f];
        }
    }
}
