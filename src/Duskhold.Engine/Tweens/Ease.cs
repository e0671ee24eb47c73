namespace Duskhold.Engine.Tweens;

/// <summary>How a tween's progress bends over its duration.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InExpo,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    InOutElastic,
    OutBounce,
    InQuart,
    OutSine,
    InOutBounce,
    InCirc,
}
