using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>How one weapon's shots look and fly.</summary>
/// <param name="Name">The weapon row's <c>name</c>.</param>
/// <param name="Fan">The yaw of each projectile of a volley, in degrees.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="FlyTime">Seconds of flight; with the speed, the reach.</param>
/// <param name="Width">Of the tracer, in metres.</param>
/// <param name="Radius">Of a blast.</param>
internal sealed record WeaponLook(
    string Name,
    ShotKind Kind,
    Color Tracer,
    float Speed,
    float FlyTime,
    float Width = 0.06f,
    float[]? Fan = null,
    float FlashSize = 0.5f,
    Color? Impact = null,
    WarmUp WarmUp = WarmUp.None,
    float Radius = 3,
    float HitShake = 0,
    float SelfShake = 0
)
{
    public Color FlashColor => Tracer.Mix(Color.White, 0.35f);
    public Color ImpactColor => Impact ?? Tracer;
}
