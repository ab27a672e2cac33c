namespace Cragloft.Engine.Ui;

/// <summary>A value between two limits, from left to right. One that is not interactable serves as a gauge.</summary>
public sealed class Slider : Control, IDrag
{
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Its fill amount shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Travels across its parent's rectangle.</summary>
    public Element? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    public UiEvent<float> Changed { get; } = new();

    /// <summary>The value from 0 at the lower limit to 1 at the upper.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    public void SetSilently(float wanted) => value = WholeNumbers ? MathF.Round(wanted) : wanted;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var track = (Handle?.Transform.Parent ?? Transform).Element;
        if (IsUsable)
            Value = Maths.Lerp(Min, Max,
                Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X));
    }

    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        Fill?.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}
