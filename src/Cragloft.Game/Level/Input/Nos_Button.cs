namespace Cragloft.Game.Level.Input;

/// <summary>
/// A gauge that fills by itself and lights up once it is a quarter full. It is only looked at: nothing spends it.
/// </summary>
public sealed class Nos_Button : Component
{
    const float UsableShare = 0.25f;

    static readonly RunValue<float> Amount = new();

    public SceneObject FullNosBackground = null!;
    public KeyedAnimation? AttractNosAnimation;
    public Sprite NosActiveImage = null!, NosPassiveImage = null!;
    public Color NosActiveColor, NosPassiveColor;
    public Image FillImage = null!;
    public Slider NosSlider = null!;

    /// <summary>Gauge units a frame.</summary>
    public float NosRefillRate = 0.15f;

    float colorLerpTimer;
    bool changedRecently;

    public static float CurrentNosAmount => Amount.Value;

    public void NosCollected() => Amount.Value = NosSlider.Max;

    public void AttractNosButton() => AttractNosAnimation?.Play();

    protected override void OnFrame()
    {
        bool usable = CurrentNosAmount >= NosSlider.Max * UsableShare, full = CurrentNosAmount >= NosSlider.Max;
        colorLerpTimer = usable == changedRecently ? Maths.Clamp01(colorLerpTimer + Clock.Delta) : 0;
        changedRecently = usable;
        FillImage.Sprite = usable ? NosActiveImage : NosPassiveImage;
        FillImage.Color = Color.Lerp(NosPassiveColor, NosActiveColor, usable ? colorLerpTimer : 1 - colorLerpTimer);
        FullNosBackground.SetActive(full);
        NosSlider.Value = Amount.Value += full ? 0 : NosRefillRate;
    }
}
