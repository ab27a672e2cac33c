/*
 * Draws the in-game overlay and turns its clicks into HudScreenEvent messages for the mediator,
 * which pushes values in through the write-only properties. The camera button is also published
 * through a static holder, so that ToggleCameraButton can be called without a reference to the
 * view. The button's face colour serves as its on/off state, which both the click handler and the
 * toggle change.
 */
namespace Cragloft.Game.Screens.InGame;

public enum HudScreenEvent { ChangeCamera, Pause, Settings }

/// <summary>What is shown over the road: coins, the clock, the countdown and one of the four control layouts.</summary>
public sealed class HudScreenView : ScreenView
{
    static readonly RunValue<Button?> LatestCameraButton = new();

    public Transform ControlsContainer = null!;
    public Label CoinLabel = null!, CollectedCoinLabel = null!, LevelLabel = null!, TimeLabel = null!, CounterLabel = null!;
    public Button ChangeCameraButton = null!;

    KeyedAnimation? _collectedCoinAnimation;
    bool _isInited;

    public static Button? ChangeCameraButtonStatic => LatestCameraButton.Value.OrNull();

    public int Coin { set => CoinLabel.Show($"{value}"); }
    public int Level { set => LevelLabel.Show($"Level {value}"); }

    /// <summary>In seconds.</summary>
    public float Time
    {
        // The casts cut off rather than round, so 75.5 gives 1 minute, 15 seconds and 500
        // thousandths, shown as 01:15.500.
        set => TimeLabel.Show($"{(int)(value / 60):00}:{(int)(value % 60):00}.{(int)(value % 1 * 1000):000}");
    }

    public string CollectedCoin
    {
        set
        {
            CollectedCoinLabel.Text = value;
            // The first value only fills the label; later ones also play the animation, so opening
            // the HUD does not look like a coin being collected.
            if (_isInited)
                _collectedCoinAnimation?.Play();
            _isInited = true;
        }
    }

    public ControlType Type
    {
        set
        {
            // A layout's name must be "Type" followed by the enum member's name, or it stays
            // hidden.
            foreach (var layout in ControlsContainer.Children)
                layout.SceneObject.SetActive(layout.Name == $"Type{value}");
        }
    }

    /// <summary>Crossing the start gate locks the camera to the chase view, and backing out over it frees it again.</summary>
    public static void ToggleCameraButton()
    {
        if (ChangeCameraButtonStatic is not { } button)
            return;
        // This flips the button instead of setting it, so calls must come in pairs; an extra one
        // leaves it in the opposite state.
        button.Interactable = !button.Interactable;
        var face = button.Require<Image>();
        if (face.Color == Color.Red)
            face.Color = Color.White;
    }

    /// <summary>Shows a step of the countdown; 0 takes it away.</summary>
    public void ShowCount(int count)
    {
        // The label is made active before its animation and sound are played on it.
        CounterLabel.SceneObject.SetActive(count > 0);
        if (count == 0)
            return;
        CounterLabel.Show($"{count}");
        CounterLabel.Get<KeyedAnimation>()?.Play();
        CounterLabel.Get<AudioSource>()?.Play();
    }

    public void OnChangeCameraClick()
    {
        var face = ChangeCameraButton.Require<Image>();
        face.Color = face.Color == Color.Red ? Color.White : Color.Red;
        Dispatch(HudScreenEvent.ChangeCamera);
    }

    public void OnPauseClick() => Dispatch(HudScreenEvent.Pause);

    public void OnSettingsClick() => Dispatch(HudScreenEvent.Settings);

    protected override void OnCreate()
    {
        _collectedCoinAnimation = CollectedCoinLabel.Get<KeyedAnimation>();
        LatestCameraButton.Value = ChangeCameraButton;
    }

    protected override void OnEscape() => OnPauseClick();
}
