/*
 * Draws editor marks with a GizmoPen, each gizmo taking its place from its own transform.
 * PointGizmo draws a box and, if asked, an arrow head; its three sealed subclasses only choose
 * colour, height and head. RoadConnectionGizmo draws its own shaft and borrows PointGizmo.DrawHead
 * for the tip.
 */
namespace Cragloft.Game.Editor.Authoring;

/// <summary>The outline of a place on the road, with an arrow head where it has a direction.</summary>
public abstract class PointGizmo(Color color, float height, bool pointsAhead) : Gizmo
{
    const float HeadLength = 1.4f, HeadAngle = 30, HeadSetBack = 0.4f;

    /// <summary>
    /// Draws two barbs back from the point by turning reach about the vertical axis by 180 degrees
    /// plus and minus the angle. A reach of (0, 0, 1.4) at 30 degrees gives barbs about 0.7 to
    /// either side and 1.21 back.
    /// </summary>
    internal static void DrawHead(GizmoPen pen, Vector3 point, Vector3 reach, float angle)
    {
        pen.Ray(point, Quaternion.Euler(0, 180 + angle, 0) * reach);
        pen.Ray(point, Quaternion.Euler(0, 180 - angle, 0) * reach);
    }

    protected override void OnDraw(GizmoPen pen)
    {
        pen.Color = color;
        pen.WireBox(Transform.Position, new Vector3(4, height, 2));
        if (pointsAhead)
            DrawHead(pen, Transform.Position + Transform.Forward + Vector3.Back * HeadSetBack, Transform.Forward * HeadLength,
                HeadAngle);
    }
}

public sealed class CheckPointGizmo() : PointGizmo(new Color(1, 0.92156863f, 0.015686275f), height: 2, pointsAhead: true);

public sealed class StartPointGizmo() : PointGizmo(Color.Green, height: 0, pointsAhead: true);

public sealed class FinishPointGizmo() : PointGizmo(Color.Red, height: 0, pointsAhead: false);

/// <summary>Marks a jump.</summary>
public sealed class RampGizmo : Gizmo
{
    public Color color = Color.Red;
    public float size = 2;

    protected override void OnDraw(GizmoPen pen) => (pen with { Color = color }).WireSphere(Transform.Position, size);
}

/// <summary>Shows which way a next piece will run from a tip.</summary>
public sealed class RoadConnectionGizmo : Gizmo
{
    public float arrowHeadAngle = 30, arrowHeadLength = 0.2f;

    protected override void OnDraw(GizmoPen pen)
    {
        var reach = Transform.Forward * arrowHeadLength;
        pen.Color = Color.Green;
        pen.Ray(Transform.Position, reach);
        PointGizmo.DrawHead(pen, Transform.Position + reach, reach, arrowHeadAngle);
    }
}
