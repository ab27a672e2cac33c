/*
 * Collects the running cameras and the overlay's batches and draws them through one shared Gpu.
 * DrawToWindow and CaptureScreen both go through Draw, which handles cameras with a target of
 * their own, then those that share the screen, then the overlay, and finally lets the Gpu's caches
 * age by a frame. Capture draws a single camera outside that sequence, so it has no overlay and
 * ends no frame. The camera list is only scratch space, filled and emptied within Draw.
 */
using System.Runtime.InteropServices;

namespace Cragloft.Desktop.Rendering;

/// <summary>
/// Draws the current engine run with OpenGL: every running camera in the order of its depth, then the interface.
/// </summary>
public sealed class FrameRenderer
{
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly Gpu gpu;
    readonly CameraPass world;
    readonly VertexStream overlay;
    readonly DrawSettings[] windowSettings;
    readonly List<Camera> cameras = [];
    /// <summary>
    /// Each smoother keeps one buffer and rebuilds it when the size or sample count differs. With a
    /// single one, a target of another size than the screen would force rebuilding within each
    /// frame.
    /// </summary>
    readonly EdgeSmoother screenSmoother, targetSmoother;

    public FrameRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        world = new CameraPass(gpu);
        (screenSmoother, targetSmoother) = (new EdgeSmoother(gpu), new EdgeSmoother(gpu));
        overlay = new VertexStream(gl, dimensions: 2);
        // Looks for the names as case-sensitive parts of the driver's own description, so one that
        // contains "llvmpipe" gets the software settings.
        windowSettings = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains)
            ? DrawSettings.Software : DrawSettings.Accelerated;
    }

    /// <summary>What the last frame drew.</summary>
    public DrawCount Drawn => gpu.Drawn;

    public void ReleaseUnusedMeshes() => gpu.Meshes.Sweep();

    public void DrawToWindow() => Draw(new Destination(0, Display.Width, Display.Height), windowSettings[Quality.Level]);

    /// <summary>A still picture has time for smooth edges, whatever draws it.</summary>
    public Texture CaptureScreen()
    {
        // Has no samples, because Read needs a plain picture; the smoothing happens on the way,
        // inside Draw.
        using var picture = new FrameBuffer(gpu.Gl, Display.Width, Display.Height);
        Draw(picture.Destination, DrawSettings.Accelerated[Quality.Level]);
        return picture.Read();
    }

    public Texture Capture(Camera camera)
    {
        // A camera without a target draws into a temporary one of the display's size.
        var target = camera.Target ?? new RenderTarget(Display.Width, Display.Height);
        DrawToTarget(camera, target, DrawSettings.Accelerated[Quality.Level]);
        return gpu.Targets[target].Read();
    }

    void Draw(Destination screen, DrawSettings settings)
    {
        gpu.Drawn = default;
        gpu.SmoothFiltering = settings.SmoothFiltering;
        cameras.AddRange(Roster<Camera>.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // Targets come before the screen, so that surfaces showing a target's picture show this
        // frame's.
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                DrawToTarget(camera, target, settings);
        }
        cameras.RemoveAll(static camera => camera.Target is not null);
        // The span looks straight into the list's storage, so the list must not change until
        // DrawCameras returns.
        DrawCameras(CollectionsMarshal.AsSpan(cameras), screen, settings, screenSmoother);
        cameras.Clear();
        DrawOverlay(screen);
        gpu.EndFrame();
    }

    void DrawToTarget(Camera camera, RenderTarget target, DrawSettings settings) =>
        DrawCameras([camera], gpu.Targets[target].Destination, settings, targetSmoother);

    void DrawCameras(ReadOnlySpan<Camera> inOrder, Destination destination, DrawSettings settings, EdgeSmoother smoother)
    {
        var canvas = inOrder.IsEmpty ? destination : smoother.Begin(destination, settings);
        // Without cameras there is still a clear, so the overlay never lands on an old picture.
        if (inOrder.IsEmpty || inOrder[0].Backdrop == Backdrop.None)
        {
            gpu.DrawInto(canvas);
            // Only a lone camera with its own target starts from transparent, so its picture can
            // be laid over others.
            gpu.Clear(inOrder is [{ Target: not null }] ? Color.Clear : Color.Black);
        }
        foreach (var camera in inOrder)
            world.Draw(camera, canvas, settings);
        if (!inOrder.IsEmpty)
            smoother.Finish(destination);
    }

    void DrawOverlay(Destination screen)
    {
        var list = OverlayList.Current;
        gpu.DrawInto(screen);
        // One unit is one pixel from here on: on a screen 1280 wide, x = 320 lands at -0.5 in clip
        // space. It is set before Use, which sends the view to the program.
        gpu.View = new ViewUniforms { ToClip = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, 0, 1) };
        gpu.Switch(EnableCap.DepthTest, false);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Switch(EnableCap.ScissorTest, true);
        overlay.Fill(list.Vertices);
        foreach (var batch in list.Batches)
        {
            // Limiting the clip to the screen keeps the scissor's corner from going negative.
            // Edges are rounded rather than sizes, so neighbours still meet: clips of 0 to 10.4
            // and 10.4 to 20 become 0 to 10 and 10 to 20.
            var clip = batch.Clip.Intersect(new Rect(0, 0, screen.Width, screen.Height));
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gpu.Use(Variant.Overlay | Variant.Quads | Variant.Blended | Variant.Textured.When(batch.Texture != Texture.White));
            gpu.Bind(batch.Texture, Gpu.OverlaySharpening);
            overlay.Draw(batch.FirstVertex, batch.VertexCount);
            gpu.Count(batch.VertexCount);
        }
        // Clears and blits obey the scissor too, so left on it would crop the next frame.
        gpu.Switch(EnableCap.ScissorTest, false);
    }
}
