namespace Cragloft.Engine.Graphics;

public enum Backdrop { Sky, Color, None }

/// <summary>Looks along its forward axis. Running cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500;
    public int Depth { get; set; }
    public int LayerMask { get; set; } = ~Layers.Mask(Layers.Preview);
    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;
    public bool ShowsGizmos { get; set; }

    /// <summary>Where it draws; the display when this is null.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>A running camera tagged "MainCamera", or else any on an active object of that tag.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Roster<Camera>.All)
            {
                if (camera.HasTag(MainTag))
                    return camera;
            }
            return SceneObject.FindWithTag(MainTag)?.Get<Camera>();
        }
    }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1, 179) * Maths.DegToRad, Aspect, Near, Far);

    /// <summary>Pixels from the lower left, and in z the metres ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        return new Vector3((local.XY / HalfView(local.Z) + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position
            + Transform.Rotation * new Vector3((point.XY / PixelSize * 2 - Vector2.One) * HalfView(point.Z), point.Z);

    public Ray RayThrough(Vector2 pixel)
    {
        var near = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(near, (ScreenToWorld(new Vector3(pixel, Near + 100)) - near).Normalized);
    }

    public bool Sees(Bounds bounds) => new Frustum(View * Projection).Touches(bounds);

    protected override void OnEnable() => Roster<Camera>.Join(this);

    protected override void OnDisable() => Roster<Camera>.Leave(this);

    Vector2 HalfView(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}

/// <summary>The space that a view-projection matrix sees.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right, bottom, top, near, far) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z);
    }

    public bool Touches(Bounds box) =>
        Reaches(near, box) && Reaches(far, box) && Reaches(left, box) && Reaches(right, box)
        && Reaches(bottom, box) && Reaches(top, box);

    static bool Reaches(Vector4 plane, Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) + plane.W >= 0;
}
