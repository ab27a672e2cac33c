using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>The start line and the finish line: a pad of road, a gate, and a peak where the road ends.</summary>
public static class Terminals
{
    /// <summary>Metres along their pads.</summary>
    public const float CarAt = 15, StartGateAt = 29, FinishGateAt = 6;

    /// <summary>A car is set down this far above the road.</summary>
    public const float DropHeight = 0.3f;

    const float GateWidth = 18;

    static readonly RoadModel StartPad = new(RoadShapes.Start, closedAt: 0.5f),
        FinishPad = new(RoadShapes.Finish, RoadShapes.Finish.Length - 0.5f);
    static readonly PerLandscape<Mesh> StartLook = new(Peaks.Start), FinishLook = new(Peaks.Finish);
    static readonly RoadPoint[] StartWay = RoadShapes.Start.Way(from: CarAt), FinishWay = RoadShapes.Finish.Way()[..^12];

    internal static SceneObject StartLine(RoadFittings fittings)
    {
        var line = new SceneObject().Holding(
            Peak("BaslangicDagi", StartPad, StartLook, StartWay, Peaks.StartFoot),
            new SceneObject(PieceNames.StartPoint).At(0, DropHeight, CarAt).As(out var point),
            RoadProps.Gate("StartGate", GateWidth).At(0, 0, StartGateAt).As(out var gate),
            new SceneObject(PieceNames.Tip).At(RoadShapes.Start.End),
            new SceneObject(PieceNames.OldTip).At(RoadShapes.Start.End));
        fittings.StartPoint(point);
        fittings.StartGate(gate);
        return line;
    }

    /// <summary>A finish line is placed facing the road, so its model is turned round.</summary>
    internal static SceneObject FinishLine(RoadFittings fittings)
    {
        var peak = Peak("BitisDagi", FinishPad, FinishLook, FinishWay, Peaks.FinishFoot).Turned(0, 180, 0)
            .With(new FinishMount()).Holding(
            RoadProps.Gate("Finish", GateWidth).At(0, 0, FinishGateAt).As(out var finish),
            RoadProps.Gate("StopGate", GateWidth).At(0, 0, FinishGateAt + 0.6f).As(out var stop));
        var line = new SceneObject().Holding(peak);
        fittings.Finish(finish);
        fittings.StopGate(stop);
        fittings.FinishPeak(peak);
        return line;
    }

    static SceneObject Peak(string name, RoadModel pad, PerLandscape<Mesh> look, RoadPoint[] way, Vector3[] foot) =>
        pad.Furnish(new SceneObject(name).Dressed(look, Peaks.Materials).With(new RoadPath { Points = way }).Holding(
            pad.Ground("Pad"),
            new SceneObject("Foot").With(new RoadBed { Line = foot, HalfWidth = Peaks.Radius })));
}

/// <summary>
/// On a legacy piece the editor lays a finish line on its side,
/// askew and below the tip. This stands the model upright on the tip again.
/// It goes by the line's pose alone, so it does the same when the level is loaded.
/// </summary>
public sealed class FinishMount : Component
{
    const float LegacyYaw = 115, LegacyDrop = 3 * RoadKit.LegacyScale;

    protected override void OnCreate() => StandUpright();

    protected override void OnStart() => StandUpright();

    void StandUpright()
    {
        var line = Transform.Parent!;
        if (MathF.Abs(line.Right.Y) < 0.99f)
            return;
        float heading = line.Angles.Y - MathF.CopySign(LegacyYaw, line.Right.Y);
        Transform.SetPose(line.Position + Vector3.Up * LegacyDrop, Quaternion.Euler(0, heading, 0));
    }
}
