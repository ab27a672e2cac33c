/*
 * Builds one scene that holds an example of each kind of thing to draw, from plain and glossy
 * meshes to water, glass, flares, sprites, particles, text and gizmos. It lets the scene run for a
 * second, then photographs it at the lowest and the highest quality, with a step after each
 * change. The meshes and the checked texture are made in code and shared between objects.
 */
using Cragloft.Content.Kits;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>A sampler of all that the renderer draws, at each quality level.</summary>
sealed class RendererShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("renderer", Sampler)];

    static void Sampler(ScriptedRun run)
    {
        var ball = new MeshBuilder().Ball(default, Vector3.One, 14).Build();
        var tree = new MeshBuilder().Paint(Color.Hex(0x7A5236)).Cylinder(default, Vector3.Up * 2, 0.25f)
            .Paint(Color.Hex(0x3F9A45)).Cylinder(Vector3.Up * 1.5f, new Vector3(0.6f, 5.5f, 0), 1.5f, endRadius: 0).Build();
        // The comparisons bind before the equality, so opposite quarters match: (0.2, 0.2) and
        // (0.8, 0.8) get the first colour, (0.2, 0.8) the second.
        var checks = Texture.Generate(64, 64, (u, v) => Color.Hex(u < 0.5f == v < 0.5f ? 0xC9A06Au : 0xBC9058u), repeats: true);

        new SceneObject("Camera").At(0, 3.5f, -10).Turned(6, 0, 0).With(new Camera { ShowsGizmos = true });
        new SceneObject("Sun").Turned(42, 55, 0).With(new Light());
        new SceneObject("Ground").Showing(Slab(new Vector3(30, 2, 120)),
            new Material("Checks") { Texture = checks, TextureScale = new(0.25f) });
        // Its surface lies one unit below the ground's, so the water shows only beyond the edges
        // of the ground.
        new SceneObject("Lake").At(0, -1, 0).Showing(Slab(new Vector3(2400, 1, 2400)),
            new Material("Lake") { Shader = Shader.Water, Color = Color.Hex(0x1F8FB0) });
        // Even numbers stand on the left and odd ones on the right. The left ones have a negative
        // X scale, which mirrors the mesh and reverses the winding of its triangles.
        for (int i = 0; i < 12; i++)
            new SceneObject("Tree").At(i % 2 == 0 ? -10 : 10, 0, i * 4).Scaled(new Vector3(i % 2 == 0 ? -1 : 1, 1, 1))
                .Showing(tree);

        new SceneObject("Matt").At(-5, 1, 0).Showing(ball);
        // On a ball centred at the origin, each position points the same way as its normal, so the
        // positions can serve as smooth normals.
        new SceneObject("Paint").At(-2.5f, 1, 0).Showing(new Mesh(ball.Positions, ball.Parts) { Normals = [.. ball.Positions] },
            new Material("Paint") { Color = Color.Hex(0xD8321F), Gloss = 0.8f });
        new SceneObject("Glass").At(0, 1, 0)
            .Showing(ball, new Material("Glass") { Color = Color.Hex(0x204060, 0.5f), Gloss = 1 });
        new SceneObject("Lamp").At(2.5f, 1, 0).With(new Flare { Color = Color.Hex(0xFFB030), Size = 2.5f });
        new SceneObject("Sprite").At(5, 1, 0)
            .With(new SpriteRenderer(new Sprite(checks) { PixelsPerUnit = 40 }) { Color = Color.Hex(0x80C0FF) });
        new SceneObject("Blob").At(2.5f, 1, -2).Turned(90, 0, 0).With(new Projector { Size = new Vector2(2, 3) });
        new SceneObject("Outline").At(0, 1, 6).With(new Outline());
        new SceneObject("Smoke").At(-5, 0, 6).With(new Particles { PlayOnEnable = true, Rate = 30, Speed = 4, Growth = 4 });
        new SceneObject("Sign").At(0, 4, 10).With(new WorldText("Cragloft 4x4") { Size = 1.5f, Outline = 0.06f });
        // Gives the smoke time to build up; at a rate of 30, about thirty particles come out in
        // this second.
        run.Pass(1);

        foreach (int level in (int[])[Quality.Low, Quality.High])
        {
            Quality.Level = level;
            run.Step();
            run.Picture($"quality-{level}");
        }
    }

    /// <summary>
    /// Moves the box down by half its height, so that its top is at the object's own Y and things
    /// placed at 0 stand on the ground.
    /// </summary>
    static Mesh Slab(Vector3 size) => new MeshBuilder().Box(Vector3.Down * size.Y / 2, size).Build();

    sealed class Outline : Gizmo
    {
        protected override void OnDraw(GizmoPen pen)
        {
            pen.Color = Color.Yellow;
            pen.WireBox(Transform.Position, new Vector3(4, 2, 2));
            pen.WireSphere(Transform.Position, 1);
        }
    }
}
