namespace Cragloft.Engine.Ui;

/// <summary>Poses as the flat interface sees them: depth is dropped, so a tilted element looks shorter.</summary>
static class Planar
{
    public static Matrix3x2 Of(Transform transform)
    {
        ref readonly var m = ref transform.ToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>A pose of size zero puts every pixel infinitely far away.</summary>
    public static Vector2 ToLocal(Vector2 pixel, in Matrix3x2 pose) =>
        Matrix3x2.Invert(pose, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.PositiveInfinity;

    public static Rect Bounds(Rect rect, in Matrix3x2 pose)
    {
        var center = Vector2.Transform(rect.Center, pose);
        var reach = (Vector2.Abs(new(pose.M11, pose.M12)) * rect.Width + Vector2.Abs(new(pose.M21, pose.M22)) * rect.Height) / 2;
        return Rect.Between(center - reach, center + reach);
    }
}
