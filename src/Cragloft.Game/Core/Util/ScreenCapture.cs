/*
 * Takes pictures at the end of a frame and writes them as PNG files under a name made of size and
 * time. The routines for the screen and for the camera differ in how they get the picture, then
 * share SaveAndLog, which reports a failed write to the player. Those that return a sequence do
 * nothing until it is run as a routine.
 */
using System.Globalization;

namespace Cragloft.Game.Core.Util;

/// <summary>Saves pictures of the screen, on F8 or on request, and of the camera on its object.</summary>
public sealed class ScreenCapture : Component
{
    public delegate void OnCompleted();

    OnCompleted? onScreenCaptured;

    /// <summary>The size of a camera shot, in pixels.</summary>
    public Vector2 Resolution { get; set; } = new(1920, 1080);

    /// <summary>
    /// A picture of 1280 by 720 gets a name starting with screen_1280x720_. The time has hyphens
    /// for colons, which Windows forbids in file names, and the invariant culture keeps its
    /// calendar and digits the same everywhere.
    /// </summary>
    public static string GetFilename(int width, int height) => App.DataFolder + "/../Screenshots/"
        + string.Format("screen_{0}x{1}_{2}.png", width, height,
            Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    /// <summary>Writes a picture into the screenshots folder and returns its path.</summary>
    public static string Save(Texture picture)
    {
        // Resolves the step up, so the returned path names the folder beside the data folder
        // directly.
        string path = Path.GetFullPath(GetFilename(picture.Width, picture.Height));
        SafeFile.WriteBytes(path, picture.EncodePng());
        return path;
    }

    public void StartCapture(OnCompleted? onCaptured)
    {
        onScreenCaptured = onCaptured;
        StartRoutine(CaptureScreen());
    }

    public IEnumerable<Wait> ReadPixels()
    {
        yield return Wait.EndOfFrame;
        SaveAndLog(App.Host.CaptureScreen());
    }

    public IEnumerable<Wait> TakeCameraShot()
    {
        yield return Wait.EndOfFrame;
        var camera = Require<Camera>();
        camera.Target = new RenderTarget((int)Resolution.X, (int)Resolution.Y);
        var picture = App.Host.Capture(camera);
        // Cleared before saving, so a failed write cannot leave the camera tied to the render
        // target.
        camera.Target = null;
        SaveAndLog(picture);
    }

    protected override void OnLateFrame()
    {
        if (Keyboard.WasPressed(Key.F8))
            StartRoutine(CaptureScreen());
    }

    static void SaveAndLog(Texture picture)
    {
        try
        {
            // The path is logged only after the write has succeeded.
            Log.Info(Save(picture));
            Log.Info("Screenshot Taken.");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
            App.ShowNotice("The screenshot cannot be saved.");
        }
    }

    IEnumerable<Wait> CaptureScreen()
    {
        yield return Wait.EndOfFrame;
        SaveAndLog(App.Host.CaptureScreen());
        // Also reached when SaveAndLog has handled a failed write, so the call does not prove that
        // a file exists.
        onScreenCaptured?.Invoke();
    }
}
