/*
 * Runs a script without drawing each frame, and renders on demand when Save or a capture is
 * called. Save writes a PNG into the folder and notes that a picture exists.
 */
using Cragloft.Desktop.Rendering;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>A scripted host that draws only when a picture is asked for.</summary>
sealed class ShotHost(FrameRenderer renderer, string folder, string shot) : HeadlessHost
{
    public bool HasSaved { get; private set; }

    public override Texture CaptureScreen() => renderer.CaptureScreen();

    public override Texture Capture(Camera camera) => renderer.Capture(camera);

    public void Save(string label)
    {
        // Shot "home" gives home.png without a label and home-claim.png with "claim"; a repeated
        // label overwrites the earlier file.
        string path = Path.Combine(folder, label == "" ? $"{shot}.png" : $"{shot}-{label}.png");
        File.WriteAllBytes(path, CaptureScreen().EncodePng());
        HasSaved = true;
        Console.WriteLine($"{path}  {renderer.Drawn.Triangles} triangles, {renderer.Drawn.Draws} draws");
    }
}
