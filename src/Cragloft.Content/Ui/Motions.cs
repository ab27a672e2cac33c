using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Util;

namespace Cragloft.Content.Ui;

/// <summary>Keyed animations that several screens share.</summary>
public static class Motions
{
    static readonly AnimationClip Bump = new AnimationClip("Bump", 0.25f).Scale("", (0, 1), (0.08f, 1.35f), (0.25f, 1));

    /// <summary>Swells once each time its animation is played.</summary>
    public static SceneObject Bumping(this SceneObject widget) =>
        widget.With(new KeyedAnimation { Clips = [Bump], InRealTime = true });

    /// <summary>
    /// Stays out of sight until it is played, then pops in and calls for the next step of its screen's presentation.
    /// </summary>
    public static SceneObject Presented(this SceneObject widget, float seconds = 0.16f, float peak = 1.2f,
        Action<SceneObject>? onLanding = null)
    {
        var clip = new AnimationClip("Present", seconds).Scale("", (0, 0), (seconds * 0.6f, peak), (seconds, 1))
            .Event(seconds * 0.6f, landed => onLanding?.Invoke(landed))
            .Event(seconds, done => done.Require<TriggerNextAnimation>().PlayNext());
        return widget.Scaled(0).With(new KeyedAnimation { Clips = [clip], InRealTime = true }, new TriggerNextAnimation());
    }

    /// <summary>Three sockets in an arch. Their stars land with a chime when they are played.</summary>
    public static SceneObject StarArch(out SceneObject[] stars, Action<SceneObject>? onLanding = null)
    {
        stars = [Star(), Star(), Star()];
        return Ui.Box("Stars", stars.Select((star, i) => Ui.Picture(Icon.EmptyStar, i == 1 ? 112 : 92).Holding(star)
            .Pin(Pin.Center, (i - 1) * 112, i == 1 ? 6 : -8).Turned(0, 0, (1 - i) * 12))).Sized(330, 116);

        SceneObject Star() => Ui.Picture(Icon.Star).Filling().With(new AudioSource { Clip = Sfx.Star, IgnoresPause = true })
            .Presented(0.34f, 1.6f, onLanding ?? (star => star.Require<AudioSource>().Play()));
    }
}
