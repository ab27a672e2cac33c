using System.Globalization;

namespace Cragloft.Game.Core.Util;

/// <summary>
/// A label that counts towards a number, ticking with each visible change, and then moves its animation chain on.
/// </summary>
public sealed class ScoreText : Component
{
    const float CloseEnough = 0.01f, UsualDuration = 0.3f;

    float shown, target;
    bool animating;

    /// <summary>Not a time: the share of the remaining gap that each frame closes.</summary>
    public float Duration { get; set; } = UsualDuration;

    /// <summary>Setting <see cref="Value"/> starts the count.</summary>
    public bool AutoPlay { get; set; }

    public string Format { get; set; } = "0";
    public string PreText { get; set; } = "";
    public string PostText { get; set; } = "";
    public Color EndColor { get; set; }

    /// <summary>The label takes <see cref="EndColor"/> when the count ends.</summary>
    public bool ChangeColor { get; set; }

    /// <summary>Reads the number on show, and sets the one to count to.</summary>
    [NotCopied]
    public float Value
    {
        get => shown;
        set
        {
            target = value;
            if (AutoPlay)
                Play();
        }
    }

    bool HasArrived => MathF.Abs(target - shown) <= CloseEnough;

    public void Play()
    {
        if (HasArrived)
            Finish();
        else
            animating = true;
    }

    public void Finish()
    {
        if (ChangeColor)
            Require<Label>().Color = EndColor;
        animating = false;
        TriggerNextAnimation.Send(Transform);
    }

    protected override void OnStart() => (AutoPlay, Duration, Format) = (false, UsualDuration, "0");

    protected override void OnFrame()
    {
        if (!animating)
            return;
        shown = Maths.Lerp(shown, target, Duration * Clock.Scale);
        if (HasArrived)
        {
            shown = target;
            Finish();
        }

        var label = Require<Label>();
        string text = PreText + shown.ToString(Format, CultureInfo.InvariantCulture) + PostText;
        if (text == label.Text)
            return;
        label.Text = text;
        Get<AudioSource>()?.Play();
    }
}
