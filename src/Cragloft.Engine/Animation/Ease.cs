/*
 * Bends the even progress of a tween into a curve. Tween passes in the share of the current round,
 * and At pins both ends, so each curve starts at exactly 0 and ends at exactly 1.
 */
namespace Cragloft.Engine.Animation;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutElastic, OutBounce }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at t = 0.5 it gives 0.25 * (1.351 - 1.702), about -0.088,
    /// and OutBack mirrors that to 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time, both from 0 to 1; some curves overshoot on the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t * t),
        _ => t,
    };
}
