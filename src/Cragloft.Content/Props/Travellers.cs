/*
 * Sends objects back and forth along a list of points, and supplies a balloon and an eagle to
 * send. Along is the core: it puts the mover and its waypoints under a new route object and
 * returns the route. The models are built once and shared.
 */
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Props;

/// <summary>Things that go back and forth along a path.</summary>
public static class Travellers
{
    /// <summary>
    /// A multiple of the four stripe colours, so that the pattern meets itself evenly after the
    /// last gore.
    /// </summary>
    const int Gores = 12;

    static readonly Mesh BalloonMesh = BuildBalloon();

    static readonly Mesh EagleBody = new MeshBuilder()
        .Paint(Color.Hex(0x5B3D26)).Ball(default, new(0.2f, 0.18f, 0.55f), 6)
        .Paint(Color.Hex(0xF4F0E4)).Ball(new(0, 0.05f, 0.55f), new(0.14f, 0.14f, 0.2f), 6)
        .Slab(Vector3.Up * 0.03f, new(0, 0, -0.3f), new(0.26f, 0, -0.95f), new(-0.26f, 0, -0.95f))
        .Paint(Color.Hex(0xF5B52E)).Cylinder(new(0, 0.04f, 0.7f), new(0, -0.02f, 0.88f), 0.06f, 4, 0).Build("Eagle");

    /// <summary>
    /// The root lies at x = 0, on the axis that Flap turns it about. The left wing is this mesh
    /// mirrored.
    /// </summary>
    static readonly Mesh EagleWing = new MeshBuilder().Paint(Color.Hex(0x6E4A2E))
        .Slab(Vector3.Up * 0.04f,
            new(0, 0, 0.25f), new(0.8f, 0, 0.42f), new(1.6f, 0, 0.05f), new(1.2f, 0, -0.24f), new(0, 0, -0.28f)).Build("Wing");

    /// <summary>
    /// Wings beat from 28 degrees up to 16 down. The left one's signs are reversed, as it points
    /// the other way.
    /// </summary>
    static readonly AnimationClip Flap = new AnimationClip("Flap", 1.1f, loops: true)
        .Angles("WingR", (0, new(0, 0, 28)), (0.55f, new(0, 0, -16)), (1.1f, new(0, 0, 28)))
        .Angles("WingL", (0, new(0, 0, -28)), (0.55f, new(0, 0, 16)), (1.1f, new(0, 0, -28)));

    /// <summary>Sends any object along local points, at so many metres a second.</summary>
    public static SceneObject Along(SceneObject mover, float speed, params Vector3[] points)
    {
        const float GentleTurn = 0.004f;
        // One child for each point, in order. The path is the mover's sibling, not its child, or
        // the points would travel with it.
        var path = new SceneObject("Path").Holding(points.Select(point => new SceneObject("Point").At(point)));
        var follower = mover.Add(new WaypointPath { wayPointParent = path.Transform, speed = speed, moveSpeed = GentleTurn });
        var route = new SceneObject($"{mover.Name}Route").With(new PathShuttle { Mover = follower }).Holding(path, mover);
        // Called once the path holds its points and the route is assembled.
        follower.CollectWaypoints();
        return route;
    }

    /// <summary>Keep its points at one height, or it tips as it climbs.</summary>
    public static SceneObject Balloon(params Vector3[] points) =>
        Along(new SceneObject("Balloon").Showing(BalloonMesh), 2.5f, points);

    /// <summary>
    /// Flap finds the wings by name directly below the Animator, so they must stay children of this
    /// object.
    /// </summary>
    public static SceneObject Eagle(params Vector3[] points) => Along(
        new SceneObject("Eagle").Showing(EagleBody).With(new Animator { Clips = [Flap] }).Holding(
            new SceneObject("WingR").Showing(EagleWing),
            new SceneObject("WingL").Scaled(new Vector3(-1, 1, 1)).Showing(EagleWing)),
        9, points);

    static Mesh BuildBalloon()
    {
        // Radius and height, from the mouth to the crown. The last radius is 0, so the top faces
        // close to a point.
        Vector2[] outline =
            [new(0.8f, 2.6f), new(2.6f, 5), new(4, 7.4f), new(4.2f, 9.2f), new(3.4f, 11), new(1.9f, 12.2f), new(0, 12.6f)];
        uint[] stripes = [0xE8483A, 0xF8F2E2, 0xF5B52E, 0xF8F2E2];
        var rings = Array.ConvertAll(outline, point => Solids.Ring(point.X, point.Y, Gores));
        var mesh = new MeshBuilder();
        for (int gore = 0; gore < Gores; gore++)
        {
            mesh.Paint(Color.Hex(stripes[gore % stripes.Length]));
            // Joins each ring to the next one up; the remainder links gore 11 back to corner 0.
            foreach (var (below, above) in rings.Zip(rings.Skip(1)))
                mesh.Face(below[gore], below[(gore + 1) % Gores], above[(gore + 1) % Gores], above[gore]);
        }
        mesh.Paint(Color.Hex(0x4A3222)).Panel(Vector3.Down, rings[0]);
        // The ropes rise from inside the basket's rim to 2.7, just past the mouth at 2.6, so no
        // gap shows.
        foreach (var corner in Solids.Ring(0.7f, 0.9f, 4))
            mesh.Beam(corner, corner with { Y = 2.7f }, 0.06f, 0.06f);
        return mesh.Paint(Color.Hex(0xB5834F)).Lathe([new(0.7f, 0), new(0.9f, 1)], 4).Build("Balloon");
    }
}
