namespace Duskhold.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps progress 0..1 to the eased value, which may overshoot.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InOutSine => 0.5f - MathF.Cos(t * MathF.PI) / 2,
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => PullBack(t),
            Ease.OutBack => 1 - PullBack(1 - t),
            Ease.OutElastic => 1 - Spring(t, period: 0.3f),
            Ease.InOutElastic => t < 0.5f ? Spring(1 - 2 * t, 0.45f) / 2 : 1 - Spring(2 * t - 1, 0.45f) / 2,
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
            _ => t,
        };

    /// <summary>Falls onto 1 and bounces there, each bounce lower than the last.</summary>
    private static float Bounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t);

    private static float PullBack(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>A swing that starts at 1 and has died away by t = 1.</summary>
    private static float Spring(float t, float period) => MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / period);
}
