/*
 * Ties a volume slider to the listener's volume and to a player setting. The view announces a
 * move, and LoudnessMediator reads the slider and writes both; its two subclasses only name the
 * setting, Volume or Music.
 */
using System.Globalization;

namespace Cragloft.Game.Screens.Options;

public enum VolumeControlEvent { Update, ToggleMute, Mute, Unmute }

public class VolumeControlView : View
{
    public string LabelPrecision = "0.00";
    public Slider VolumeSlider = null!;
    public Label VolumeLabel = null!;
    public Button? MuteButton;

    public float Volume => VolumeSlider.Value;

    public void Show(float volume)
    {
        // Set silently, so that showing a value does not raise another slider change and loop back
        // here.
        VolumeSlider.SetSilently(volume);
        VolumeLabel.Text = Volume.ToString(LabelPrecision, CultureInfo.InvariantCulture);
    }

    public void OnSliderChanged(float volume)
    {
        // The event carries no value; the mediator reads Volume, so the slider must already hold
        // the new one.
        Dispatch(VolumeControlEvent.Update);
        Show(volume);
    }

    public void OnMuteClick() => OnSliderChanged(Volume);
}

public sealed class MusicControlView : VolumeControlView;

/// <summary>Both controls set the listener's one volume; they differ in the setting that keeps it.</summary>
public abstract class LoudnessMediator<TView> : Mediator<TView> where TView : VolumeControlView
{
    protected abstract float Stored { get; set; }

    protected override void OnRegister()
    {
        // Assignment runs from right to left: the slider's value goes into the setting, then to
        // the listener.
        ListenToView(VolumeControlEvent.Update, () => Listener.Volume = Stored = View.Volume);
        View.Show(Stored);
    }
}

public sealed class VolumeControlMediator(IPlayerModel playerModel) : LoudnessMediator<VolumeControlView>
{
    protected override float Stored { get => playerModel.Settings.Volume; set => playerModel.Settings.Volume = value; }
}

public sealed class MusicControlMediator(IPlayerModel playerModel) : LoudnessMediator<MusicControlView>
{
    protected override float Stored { get => playerModel.Settings.Music; set => playerModel.Settings.Music = value; }
}
