/*
 * Sets up one lit ground scene when constructed, then reuses its camera and sun for each picture
 * taken through the scripted run.
 */
using Cragloft.Content.Kits;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>Solid, sunlit ground and a camera, for pictures of single models.</summary>
sealed class Studio
{
    static readonly Vector3 GroundSize = new(400, 1, 400);
    /// <summary>
    /// Centred half a unit down, the one-unit-thick slab has its top at y = 0; the collider uses
    /// the same offset.
    /// </summary>
    static readonly Mesh Ground = new MeshBuilder().Paint(Color.Hex(0xC9A878)).Box(Vector3.Down / 2, GroundSize).Build();

    readonly ScriptedRun run;
    readonly Transform camera = new SceneObject("Camera").Tagged(Camera.MainTag).With(new Camera { FieldOfView = 32 }).Transform;
    readonly Transform sun = new SceneObject("Sun").With(new Light()).Transform;

    public Studio(ScriptedRun run)
    {
        this.run = run;
        Quality.Level = Quality.High;
        new SceneObject("Ground").Showing(Ground).With(new BoxCollider(GroundSize, Vector3.Down / 2));
    }

    /// <summary>Takes a picture with the sun over the photographer's shoulder.</summary>
    public void Take(string picture, Vector3 from, Vector3 of)
    {
        camera.Position = from;
        camera.LookAt(of);
        // Needs the camera already turned: a camera yaw of 10 gives the sun a yaw of 50.
        sun.Angles = new Vector3(42, camera.Angles.Y + 40, 0);
        run.Step();
        run.Picture(picture);
    }
}
