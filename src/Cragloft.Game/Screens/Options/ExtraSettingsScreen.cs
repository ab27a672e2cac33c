/*
 * Lets sliders change the steering, tyre and accelerometer values in GameConfig, and buttons
 * change the player's coins and level results. The view sends one UpdateEvent with a kind as
 * payload, and the mediator's Update picks the action by it. Slider changes take effect in
 * GameConfig at once but reach Preferences only in Close, which the escape key also leads to.
 */
using System.Globalization;

namespace Cragloft.Game.Screens.Options;

/// <summary>The developers' screen for tuning the steering and preparing a test player.</summary>
public sealed class ExtraSettingsScreenView : ScreenView
{
    public const string CloseEvent = "CLOSE_EVENT", ResetEvent = "RESET_EVENT", UpdateEvent = "UPDATE_EVENT";
    public const short Steering = 0, Tire = 1, Cash = 2, Unlock = 3, AccSensitivity = 4, Clear = 5, ClearFuel = 6;

    /// <summary>
    /// A number format for the two angles: "0" shows 32.6 as 33. Sensitivity has its own fixed
    /// format with two decimals.
    /// </summary>
    public string labelPrecision = "0";
    public Slider SteeringAngleSlider = null!, TireAngleSlider = null!, SensitivitySlider = null!;
    public Label SteeringAngleLabel = null!, TireAngleLabel = null!, SensitivityLabel = null!;

    public float SteeringAngle { get => SteeringAngleSlider.Value; set => Show(SteeringAngleSlider, value); }
    public float TireAngle { get => TireAngleSlider.Value; set => Show(TireAngleSlider, value); }
    public float Sensitivity { get => SensitivitySlider.Value; set => Show(SensitivitySlider, value); }

    public void OnCloseClick() => Dispatch(CloseEvent);

    public void OnResetClick() => Dispatch(ResetEvent);

    /// <summary>A button was clicked or a slider moved.</summary>
    public void OnUpdate(short kind)
    {
        // Only the kind is sent, so the mediator reads the new value back from the view's slider
        // properties.
        Dispatch(UpdateEvent, kind);
        RefreshLabels();
    }

    protected override void OnEscape() => OnCloseClick();

    /// <summary>
    /// The slider is set silently so that filling in a value does not pass for a move by the player
    /// and come back through OnUpdate. The labels must therefore be refreshed here.
    /// </summary>
    void Show(Slider slider, float value)
    {
        slider.SetSilently(value);
        RefreshLabels();
    }

    void RefreshLabels()
    {
        SteeringAngleLabel.Text = SteeringAngle.ToString(labelPrecision, CultureInfo.InvariantCulture);
        TireAngleLabel.Text = TireAngle.ToString(labelPrecision, CultureInfo.InvariantCulture);
        SensitivityLabel.Text = Sensitivity.ToString("0.00", CultureInfo.InvariantCulture);
    }
}

public sealed class ExtraSettingsScreenMediator(IPlayerModel playerModel, ILevelModel levelModel)
    : ScreenMediator<ExtraSettingsScreenView>
{
    const int Gift = 10000;

    protected override void OnRegister()
    {
        // The payload type must stay short to match the constants and OnUpdate.
        ListenToView<short>(ExtraSettingsScreenView.UpdateEvent, Update);
        OnButton(ExtraSettingsScreenView.CloseEvent, Close);
        View.SteeringAngle = GameConfig.SteerMaxAngle;
        View.TireAngle = GameConfig.TireMaxAngle;
        View.Sensitivity = GameConfig.AccelerometerSensitivity;
    }

    void Update(short kind)
    {
        // The slider kinds copy the view's value into GameConfig, while the button kinds act on
        // the player model and leave the tuning alone.
        switch (kind)
        {
            case ExtraSettingsScreenView.Steering:
                GameConfig.SteerMaxAngle = View.SteeringAngle;
                break;
            case ExtraSettingsScreenView.Tire:
                GameConfig.TireMaxAngle = View.TireAngle;
                break;
            case ExtraSettingsScreenView.AccSensitivity:
                GameConfig.AccelerometerSensitivity = View.Sensitivity;
                break;
            case ExtraSettingsScreenView.Cash:
                playerModel.CashIn(Gift);
                break;
            case ExtraSettingsScreenView.Clear:
                // The amount is the whole balance, so nothing is left over.
                playerModel.CashOut(playerModel.Coin);
                break;
            case ExtraSettingsScreenView.Unlock:
                // Level numbers start at 1, so the bound is inclusive: three levels give results
                // for 1, 2 and 3.
                for (int level = 1; level <= levelModel.LevelList.Count; level++)
                    playerModel.AddResult(new LevelResultVo(level) { StarCount = 2, CollectedCoin = 24, ElapsedTime = 34585 });
                // Set after the loop, so that 1 stands whatever adding the results does to it.
                playerModel.LastLevelIndex = 1;
                break;
        }
    }

    void Close()
    {
        Preferences.Set(GameConfig.SteerMaxAngleKey, GameConfig.SteerMaxAngle);
        Preferences.Set(GameConfig.TireMaxAngleKey, GameConfig.TireMaxAngle);
        Preferences.Set(GameConfig.SensitivityKey, GameConfig.AccelerometerSensitivity);
        LeaveFor(GameElement.Back);
    }
}
