namespace Cragloft.Engine.Ui;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// Something that the player works. All that it holds swells under the pointer, sinks when pressed and dims when disabled.
/// </summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>The share of the way to its look that a control covers in a second, as a rate.</summary>
    const float Quickness = 22;

    static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    int hovering, pressing;
    float swell;

    public bool Interactable { get; set; } = true;

    /// <summary>By how much of its size it grows when hovered and shrinks when pressed.</summary>
    public float Swell { get; set; }

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.8f, 0.8f);

    /// <summary>Running and interactable, like every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled : hovering == 0 ? ControlState.Normal : pressing > 0
            ? ControlState.Pressed : ControlState.Hovered;

    public virtual void OnPointerDown(Pointer pointer) => pressing++;

    public void OnPointerUp(Pointer pointer) => pressing = Math.Max(0, pressing - 1);

    public void OnPointerEnter(Pointer pointer) => hovering++;

    public void OnPointerExit(Pointer pointer) => hovering = Math.Max(0, hovering - 1);

    protected override void OnDisable() => (hovering, pressing, swell) = (0, 0, 0);

    /// <summary>Tells the canvas, which may answer with a sound.</summary>
    private protected void Announce() => GetInParents<Canvas>()?.Clicked.Raise();

    internal PaintState Dress(PaintState inherited, Vector2 center)
    {
        var state = State;
        float wanted = state == ControlState.Hovered ? Swell : state == ControlState.Pressed ? -Swell : 0;
        swell = MathF.Abs(wanted - swell) < 1e-3f ? wanted : Maths.Lerp(swell, wanted, Quickness * Clock.RealDelta);
        return inherited with
        {
            Control = state,
            Swell = Matrix3x2.CreateScale(1 + swell, center) * inherited.Swell,
            Tint = inherited.Tint * (state == ControlState.Disabled ? DisabledTint : wanted < 0 ? PressedTint : Color.White),
        };
    }
}

public sealed class Button : Control, IPointerClick
{
    public UiEvent Clicked { get; } = new();

    /// <summary>Does what a click does, if the button can be used.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        // The trail of clicks tells the reader of a log how the player got to a failure.
        Log.Info($"Clicked: {SceneObject.Name}");
        Announce();
        Clicked.Raise();
    }

    public void OnPointerClick(Pointer pointer) => Click();
}

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control, IPointerClick
{
    bool isOn;

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the switch is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public UiEvent<bool> Changed { get; } = new();

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        Announce();
        IsOn = !IsOn;
    }

    protected override void OnEnable() => SetSilently(isOn);
}
