/*
 * Draws small scenes with FrameRenderer in a hidden window and checks single pixels and the number
 * of draws. xUnit makes the Screen fixture first, so the window library is pointed at the virtual
 * display before a test opens its own window. The constructor then prepares a run, a window, a
 * camera and a renderer for that one test. A test places objects and calls Seen, which captures a
 * frame and samples it at points given in metres. GpuCacheTests needs no window: it checks when a
 * cache disposes of its copies.
 */
using System.Runtime.CompilerServices;
using Cragloft.Content.Kits;
using Cragloft.Desktop.Rendering;
using Cragloft.Desktop.Windowing;

namespace Cragloft.Tests.Desktop;

/// <summary>
/// The real renderer on a virtual display, judged by its pixels. The camera looks along z at a view of 10 by 10 metres.
/// </summary>
public sealed class RendererTests : IClassFixture<RendererTests.Screen>, IDisposable
{
    const int Side = 100;

    /// <summary>
    /// Two triangles, wound clockwise as seen by a camera at negative z, which makes that side the
    /// front.
    /// </summary>
    static readonly Mesh Square = new MeshBuilder().Face(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)).Build();

    readonly ScriptedRun run = new();
    readonly GameWindow window = new(WindowSize.Default, hidden: true);
    readonly Camera camera = new() { Orthographic = true, Backdrop = Backdrop.Color };
    readonly FrameRenderer renderer;

    public RendererTests()
    {
        renderer = new FrameRenderer(window.Gl);
        Display.Size = new Vector2(Side);
        new SceneObject().At(0, 0, -10).With(camera);
    }

    public void Dispose()
    {
        window.Dispose();
        run.Dispose();
    }

    [WindowFact]
    public void FrontsAreDrawnMirroredOrNotAndLikeThingsShareOneDraw()
    {
        var red = Flat(Color.Red);
        Tile(-3, 3, red);
        Tile(3, 3, red);
        Tile(0, 3, red).Scaled(new Vector3(-1, 1, 1));
        Tile(-3, 0, red).Turned(0, 180, 0);
        Tile(0, 0, red).OnLayer(Layers.Preview);
        Tile(3, 0, red).Require<MeshRenderer>().DrawDistance = 5;
        Tile(30, 0, red);

        Assert.Equal([Color.Red, Color.Red, Color.Red, Color.Black, Color.Black, Color.Black],
            Seen((-3, 3), (3, 3), (0, 3), (-3, 0), (0, 0), (3, 0)));
        // Four tiles of two triangles are sent: the three red ones and the one turned away, whose
        // back is then culled. The mirrored tile has its winding reversed and needs a draw of its
        // own. The tiles on the preview layer, past their draw distance or out of view are not
        // sent.
        Assert.Equal(new DrawCount(Draws: 2, Triangles: 8), renderer.Drawn);
    }

    [WindowFact]
    public void AShadowOrAProjectorDrawsThePartsOfAMeshThatFollowOneAnotherAsOne()
    {
        new SceneObject().Turned(0, 45, 0).With(new Light());
        var parts = new MeshBuilder().Face(new(-2, -2, 0), new(-2, 2, 0), new(0, 2, 0), new(0, -2, 0))
            .Part(1).Face(new(0, -2, 0), new(0, 2, 0), new(2, 2, 0), new(2, -2, 0))
            .Part(2).Face(new(2, -2, 0), new(2, 2, 0), new(4, 2, 0), new(4, -2, 0)).Build();
        var twoSided = new Material("Leaves") { DoubleSided = true };
        new SceneObject().Showing(parts, Surfaces.Matt, Surfaces.Glossy, twoSided);
        new SceneObject().At(0, 0, -1).With(new Projector { Size = new Vector2(10) });

        // Each part in its own material, and the projector over all three at once.
        Quality.Level = Quality.Medium;
        // No points are asked for, as the frame is rendered only to fill renderer.Drawn. A part is
        // one face of 2 triangles, so the parts give 3 draws and 6 triangles, and the projector 1
        // and 6.
        Seen();
        Assert.Equal(new DrawCount(Draws: 4, Triangles: 12), renderer.Drawn);

        // The sun's view takes the two parts that are culled alike in one draw, and the two-sided one in another.
        Quality.Level = Quality.High;
        Seen();
        Assert.Equal(new DrawCount(Draws: 6, Triangles: 18), renderer.Drawn);
    }

    [WindowFact]
    public void SpritesStackBySortingOrderThenByDepthAndTheInterfaceIsOnTopWithinItsClip()
    {
        // The camera looks towards growing z, so green at z 5 is the farther one. It wins here by
        // its order alone, and loses at x 0, where the orders are equal.
        Sprite(-3, z: 0, Color.Red, order: 0);
        Sprite(-3, z: 5, Color.Green, order: 1);
        Sprite(0, z: 0, Color.Red, order: 0);
        Sprite(0, z: 5, Color.Green, order: 0);
        Sprite(3, z: 0, Color.Red, order: 9);
        uint blue = Color.Blue.Packed();
        // The triangle's legs of 200 pixels cover the whole picture, so only the clip, from pixel
        // 70 on, keeps blue off the samples at pixels 20 and 50. The sample at 80 turns blue
        // despite its sprite's order of 9.
        OverlayList.Current.Add(Texture.White, new Rect(70, 0, 30, Side),
            new(Vector2.Zero, default, blue), new(new Vector2(0, 2 * Side), default, blue),
                new(new Vector2(2 * Side, 0), default, blue));

        Assert.Equal([Color.Green, Color.Red, Color.Blue], Seen((-3, 0), (0, 0), (3, 0)));

        static void Sprite(float x, float z, Color color, int order) => new SceneObject().At(x, 0, z)
            .With(new SpriteRenderer(new Sprite(Texture.White)) { Color = color, SortingOrder = order });
    }

    [WindowFact]
    public void OnlyHighQualityHasRealShadowsAndAProjectorSparesItsIgnoredLayers()
    {
        new SceneObject().Turned(0, 45, 0).With(new Light());
        Tile(0, 0, Surfaces.Matt).Scaled(5);
        // The light slants 45 degrees towards positive x, so from 3 metres before the ground this
        // tile throws its shadow 3 metres to the right, onto the sample at (0, 3).
        Tile(-3, 3, Surfaces.Matt).At(-3, 3, -3);
        // Stands between its projector and the ground, so the sample at (3, -3) stays light only
        // if the projector spares this layer.
        Tile(3, -3, Surfaces.Matt).At(3, -3, -0.5f).OnLayer(Layers.Vehicle);
        foreach (float x in (float[])[-3, 3])
            new SceneObject().At(x, -3, -1).With(new Projector { Size = new Vector2(2) });

        Quality.Level = Quality.Medium;
        var medium = Seen((0, 0), (0, 3), (-3, -3), (3, -3));
        Assert.Equal([false, false, true, false], medium.Select(color => color.R < medium[0].R * 0.8f));

        Quality.Level = Quality.High;
        var high = Seen((0, 0), (0, 3));
        Assert.Equal(medium[0], high[0]);
        Assert.InRange(high[1].R, high[0].R * 0.4f, high[0].R * 0.8f);
    }

    [WindowFact]
    public void ACameraFilmsIntoATargetThatKeepsItsClearGround()
    {
        var target = new RenderTarget(20, 20);
        var filming = new Camera
        {
            Target = target,
            Orthographic = true,
            Backdrop = Backdrop.None,
            LayerMask = Layers.Mask(Layers.Preview)
        };
        new SceneObject().At(0, 0, -10).With(filming);
        Tile(0, 3, Flat(Color.Green)).OnLayer(Layers.Preview);
        // Twenty pixels over 10 metres are 2 a metre, so the film covers the main view at its true
        // size. The main camera does not show the preview layer, so green can only come through
        // the film.
        new SceneObject().With(new SpriteRenderer(new Sprite(target) { PixelsPerUnit = 2 }));
        camera.BackdropColor = Color.Blue;

        Assert.Equal([Color.Green, Color.Blue], Seen((0, 3), (0, -3)));
        var film = renderer.Capture(filming);
        Assert.Equal([Color.Green, Color.Clear], [film[10, 16], film[10, 4]]);
    }

    [WindowFact]
    public void ChangedRowsOfATextureAreSentAgain()
    {
        var texture = Texture.Generate(1, 10, (_, _) => Color.Red);
        new SceneObject().With(new SpriteRenderer(new Sprite(texture)));
        Seen();
        for (int row = 6; row < 10; row++)
        {
            texture[0, row] = Color.Green;
            texture.MarkChanged(row, 1);
        }
        Assert.Equal([Color.Red, Color.Green, Color.Green], Seen((0, -3), (0, 2), (0, 4)));
    }

    [WindowFact]
    public void DrawingTwoThousandObjectsAllocatesNothing()
    {
        camera.Backdrop = Backdrop.Sky;
        new SceneObject().With(new Light(), new Projector(), new Flare(), new WorldText("7"));
        for (int i = 0; i < 2000; i++)
            Tile(i % 10 - 5, i / 200 - 5, i % 3 == 0 ? Surfaces.Glossy : Surfaces.Matt).Scaled(0.1f);
        // Two frames first, so that what is built or grown on first use does not count. Seen would
        // not do here, as it allocates its result.
        renderer.DrawToWindow();
        renderer.DrawToWindow();

        Allocations.None(() =>
        {
            for (int frame = 0; frame < 5; frame++)
                renderer.DrawToWindow();
        });
    }

    /// <summary>
    /// Unlit, so that a pixel has exactly the material's colour and can be compared for equality.
    /// </summary>
    static Material Flat(Color color) => new("Flat") { Shader = Shader.Unlit, Color = color };

    static SceneObject Tile(float x, float y, Material material) => new SceneObject().At(x, y, 0).Showing(Square, material);

    Color[] Seen(params (int X, int Y)[] points)
    {
        var picture = renderer.CaptureScreen();
        // Ten pixels a metre from the middle, rows counted from the bottom: (-3, 3) reads pixel
        // (20, 80).
        return [.. points.Select(point => picture[Side / 2 + point.X * Side / 10, Side / 2 + point.Y * Side / 10])];
    }

    /// <summary>Points this process's own window library at a virtual display.</summary>
    public sealed class Screen : IDisposable
    {
        readonly VirtualDisplay? display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;

        public Screen()
        {
            // Set in the native environment, because on Unix native libraries do not see changes
            // made through .NET's Environment class.
            SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display?.Name, overwrite: 1);
            SDL.SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        }

        public void Dispose() => display?.Dispose();
    }
}

public sealed class GpuCacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndComesBackWhenNeeded()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), idleFrames: 10);
        var (drawn, forgotten) = (cache["drawn"], cache["forgotten"]);
        for (int frame = 0; frame < 100; frame++)
        {
            // The lookup counts as use, so this entry never gets to 10 idle frames, while the
            // forgotten one does early on. A disposed MemoryStream reports CanRead as false.
            Assert.Same(drawn, cache["drawn"]);
            cache.EndFrame();
        }
        Assert.Equal([true, false, true], [drawn.CanRead, forgotten.CanRead, cache["forgotten"].CanRead]);
    }

    /// <summary>With the originals that the long-run test sees go, the driver's copies of a level go with them.</summary>
    [Fact]
    public void TheCopyOfAnOriginalThatHasGoneIsFreedAtTheNextSweep()
    {
        // With this limit no entry goes for idleness, so only the collection of its key can free a
        // copy.
        var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream(), idleFrames: int.MaxValue);
        var kept = new object();
        var (keptCopy, goneCopy) = (cache[kept], CopyOfSomethingDropped(cache));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.Sweep();
        Assert.Equal([true, false], [keptCopy.CanRead, goneCopy.CanRead]);
        // Without this the runtime could collect the key after its last use, and its copy would go
        // too.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Not inlined, so that no reference to the new key lingers in the caller's frame and keeps it
    /// alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static MemoryStream CopyOfSomethingDropped(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
