/*
 * Takes a picture of the car without the screen's own buttons. A shot hides the buttons, waits for
 * the end of the frame, captures, and then shows them again before saving. The view only forwards
 * clicks and toggles the buttons; the mediator keeps the order and the busy flag.
 */
using Cragloft.Game.Core.Service;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.GarageScreens;

public enum PhotoScreenEvent { Back, Shoot }

public sealed class PhotoScreenView : ScreenView
{
    public SceneObject ShootButton = null!, BackButton = null!;
    public AudioSource Shutter = null!;

    public void OnShootClick() => Dispatch(PhotoScreenEvent.Shoot);

    public void OnBackClick() => Dispatch(PhotoScreenEvent.Back);

    public void Hide() => ShowButtons(false);

    public void Show() => ShowButtons(true);

    protected override void OnEscape() => OnBackClick();

    void ShowButtons(bool shown)
    {
        ShootButton.SetActive(shown);
        BackButton.SetActive(shown);
    }
}

public sealed class PhotoScreenMediator(IPlayerModel playerModel, IVehicleModel vehicleModel, IApplicationLogger appLogger)
    : ScreenMediator<PhotoScreenView>
{
    /// <summary>
    /// True from the click until the capture, so that a second click in between does not queue
    /// another shot.
    /// </summary>
    bool _busy;

    protected override void OnRegister()
    {
        OnButton(PhotoScreenEvent.Back, () => LeaveFor(GameElement.Back));
        ListenToView(PhotoScreenEvent.Shoot, () =>
        {
            if (_busy)
                return;
            _busy = true;
            View.Hide();
            // The wait lets a frame be drawn without the buttons; an immediate capture could still
            // contain them.
            After(Wait.EndOfFrame, Shoot);
        });
    }

    void Shoot()
    {
        var picture = App.Host.CaptureScreen();
        // Flag and buttons are reset before the save, so a failed save leaves the screen usable.
        _busy = false;
        View.Show();
        View.Shutter.Play();
        appLogger.TakePhoto(vehicleModel.CurrentVehicle.Id, playerModel.LastLevelIndex, playerModel.Coin);
        try
        {
            Log.Info(ScreenCapture.Save(picture));
            App.ShowNotice("Photo saved in the Screenshots folder.");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
            App.ShowNotice("The photo cannot be saved.");
        }
    }
}
