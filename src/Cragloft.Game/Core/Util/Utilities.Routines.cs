using System.Globalization;

namespace Cragloft.Game.Core.Util;

// Routines that the caller starts on one of its components. Times are in seconds of game time.
public static partial class Utilities
{
    const float Arrival = 0.05f;

    /// <summary>
    /// Each frame adds a share of the target, so the labels are usually there well before the duration is over.
    /// </summary>
    public static IEnumerable<Wait> CountUpToTarget(
        IReadOnlyList<Label>? labels, int startingValue, int targetVal, float duration, float delay = 0, string prefix = "")
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (long current = startingValue; current != targetVal;)
        {
            current = Math.Min(targetVal, Math.Max(0, current + Math.Max(1, (long)(targetVal * (Clock.Delta / duration)))));
            foreach (var label in labels ?? [])
                label.OrNull()?.Text = prefix + current;
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> CountUpToTarget(Label label, int startingValue, int targetVal, float duration,
        float delay = 0, string prefix = "") =>
        CountUpToTarget([label], startingValue, targetVal, duration, delay, prefix);

    public static IEnumerable<Wait> Lerp(float start, float end, float lerpDuration, Action<float> show)
    {
        for (float elapsed = 0; elapsed < lerpDuration; elapsed += Clock.Delta)
        {
            show(Maths.Lerp(start, end, elapsed / lerpDuration));
            yield return Wait.EndOfFrame;
        }
        show(end);
    }

    /// <summary>An eased rise. It shows nothing when the end is not above the start.</summary>
    public static IEnumerable<Wait> Lerping_Float(float start, float end, float lerpSpeed, float delay, Action<float> show)
    {
        yield return Wait.Seconds(delay);
        float began = Clock.Time, span = end - start;
        while (start < end)
        {
            float share = (Clock.Time - began) * lerpSpeed / span;
            show(start = share >= 1 ? end : Maths.Lerp(start, end, share));
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>What shows a value of <see cref="Lerp"/> or <see cref="Lerping_Float"/> on the given widgets.</summary>
    public static Action<float> ShowingOn(Slider? showingSlider = null, Label? showingText = null, Image? ShowingImg = null) =>
        value =>
    {
        showingSlider?.Value = value;
        showingText?.Text = value.ToString(CultureInfo.InvariantCulture);
        ShowingImg?.FillAmount = value;
    };

    /// <summary>An eased move of one transform to another.</summary>
    public static IEnumerable<Wait> Lerping(Transform obj, Transform endPoint, float lerpSpeed, bool isPositionOnly)
    {
        float began = Clock.Time, distance = Vector3.Distance(obj.Position, endPoint.Position);
        while (Vector3.Distance(obj.Position, endPoint.Position) > Arrival)
        {
            Approach(Maths.Clamp01((Clock.Time - began) * lerpSpeed * 2 / distance));

            // A move that has arrived is put in place in the same frame.
            if (Vector3.Distance(obj.Position, endPoint.Position) > Arrival)
                yield return Wait.EndOfFrame;
        }
        Approach(1);

        void Approach(float share) => obj.SetPose(
            Vector3.Lerp(obj.Position, endPoint.Position, share),
            isPositionOnly ? obj.Rotation : Quaternion.Slerp(obj.Rotation, endPoint.Rotation, share));
    }

    public static void TurnOff_Obejct_After_A_While(SceneObject obj, float delay) =>
        Routine.StartDetached(TurnOff_Obejct_After_A_While_Routine(obj, delay));

    public static IEnumerable<Wait> TurnOff_Obejct_After_A_While_Routine(SceneObject obj, float delay) =>
        Call_A_Funtion_After_A_Delay(() => obj.SetActive(false), delay);

    public static IEnumerable<Wait> TurnOn_Obejct_After_A_While(SceneObject obj, float delay) =>
        Call_A_Funtion_After_A_Delay(() => obj.SetActive(true), delay);

    public static IEnumerable<Wait> TurnOn_Obejct_For_A_While(SceneObject obj, float initialDelay, float duration) =>
        TurnOn_Obejct_After_A_While(obj, initialDelay).Concat(TurnOff_Obejct_After_A_While_Routine(obj, duration));

    public static IEnumerable<Wait> Call_A_Funtion_After_A_Delay(Action? CheckMode, float wait)
    {
        yield return Wait.Seconds(wait);
        CheckMode?.Invoke();
    }
}
