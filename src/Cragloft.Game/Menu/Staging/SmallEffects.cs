/*
 * Small scene components that change one thing each: image and slider fills, sky rotation, game
 * time, the text of a label, and a single shared controller. Timed fills run as routines, while
 * the others act on a frame, on being enabled or disabled, or when called. Two of them write the
 * global Clock.Scale, so the last one to write it decides the speed of the game.
 */
using System.Globalization;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Staging;

/// <summary>Fills an image up whenever it is shown.</summary>
public sealed class ImageFillLerp : Component
{
    public Image img = null!;
    public float speed, delay;

    /// <summary>
    /// Starts from the current fill and not from 0, so a fill that was cut short by disabling
    /// carries on.
    /// </summary>
    protected override void OnEnable() =>
        StartRoutine(Utilities.Lerping_Float(img.FillAmount, 1, speed, delay, Utilities.ShowingOn(ShowingImg: img)));

    protected override void OnDisable() => StopAllRoutines();
}

/// <summary>A loading bar with its percentage, full after some seconds.</summary>
public sealed class ImageFiller : Component
{
    public Slider imgFill = null!;
    public Label percentageText = null!;
    public float fillTime = 7;

    protected override void OnStart()
    {
        Clock.Scale = 1;
        // The assignment inside the text moves the slider, and its result gives the percentage.
        // The cast cuts decimals off, so 0.996 reads 99% and only a share of 1 reads 100%.
        StartRoutine(Utilities.Lerp(0, 1, fillTime, share => percentageText.Text = $"{(int)((imgFill.Value = share) * 100)}%"));
    }
}

public sealed class Loading_Bar_Animation : Component
{
    public Image _bar = null!;

    /// <summary>Share of the bar a second.</summary>
    public float Fill_Speed;

    protected override void OnFrame() => _bar.FillAmount = Maths.Clamp01(_bar.FillAmount + Fill_Speed * Clock.Delta);
}

public sealed class RotateSky : Component
{
    /// <summary>Degrees a second.</summary>
    public float RoateSpeed = 1.2f;

    /// <summary>
    /// The angle comes from total game time and not from a sum of steps: at 1.2, 100 seconds give
    /// 120 degrees.
    /// </summary>
    protected override void OnFrame() => Atmosphere.Current.SkyRotation = Clock.Time * RoateSpeed;
}

/// <summary>Holds game time while it is enabled.</summary>
public sealed class ResetTimescale : Component
{
    protected override void OnEnable() => Clock.Scale = 0;

    protected override void OnDisable() => Clock.Scale = 1;
}

public sealed class ShowValue : Component
{
    /// <summary>
    /// At most two decimals, and a point in every culture: 2 gives "2" and 0.456 gives "0.46".
    /// </summary>
    public void ShowValueToText(Label txt) => txt.Text = Require<Slider>().Value.ToString("0.##", CultureInfo.InvariantCulture);
}

public sealed class Lerp_Controller : Component
{
    public static Lerp_Controller? Instance => SharedInstance<Lerp_Controller>.Value;

    public static Lerp_Controller? GetInstance() => Instance;

    protected override void OnCreate()
    {
        if (!SharedInstance<Lerp_Controller>.Claim(this))
            SceneObject.Destroy();
    }
}
