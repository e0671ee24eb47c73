/*
 * Holds the table that WeaponTemplates.Register walks at start-up, one row to a weapon. Each row's
 * name becomes part of the template paths, and the row itself is captured by the builders of the
 * shot, the hit mark and the muzzle effect. A row whose WarmUp is not None also gets a prewarm
 * template.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>
/// Every weapon's shot. Small guns spit thin pale tracers, heavy ones draw thick bright lines; each special weapon has a
/// colour of its own so that it reads across the battlefield.
/// </summary>
internal static class WeaponLooks
{
    /// <summary>
    /// These colours must stay above the table: static fields are initialised in textual order, so
    /// rows built earlier would read unset colours.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xFFD27A);
    private static readonly Color Hot = Color.Hex(0xFFB347);
    private static readonly Color Red = Color.Hex(0xFF5A4E);

    /// <summary>
    /// Speed times flight time gives the reach: the first row's 46 m/s for 0.45 s is 20.7 m. Rows
    /// with zeros there take no reach from that product. Without an Impact colour the hit sparks
    /// use the tracer's, and a Volley wider than 0.09 gets larger ones.
    /// </summary>
    public static readonly WeaponLook[] All =
    [
        new("5000001", ShotKind.Volley, Brass, 46, 0.45f, 0.045f, FlashSize: 0.4f),
        new("5000002", ShotKind.Volley, Hot, 40, 0.3f, 0.05f, [-12, -6, 0, 6, 12], 0.9f, SelfShake: 0.1f),
        new("5000003", ShotKind.Volley, Color.Hex(0xFFE9A8), 60, 0.5f, 0.07f, FlashSize: 0.7f, SelfShake: 0.06f),
        new("5000004", ShotKind.Volley, Color.Hex(0xFFF0B0), 55, 0.55f, 0.05f, FlashSize: 0.55f),
        new("5000005", ShotKind.Volley, Hot, 40, 0.3f, 0.05f, [-9, -4.5f, 0, 4.5f, 9], 0.8f, SelfShake: 0.08f),
        new(
            "AWP",
            ShotKind.Volley,
            Color.Hex(0xE8F4FF),
            90,
            0.65f,
            0.1f,
            FlashSize: 0.9f,
            WarmUp: WarmUp.Sight,
            HitShake: 0.1f,
            SelfShake: 0.12f
        ),
        new("5000007", ShotKind.Reach, Color.Hex(0xE7C89A), 0, 0, Impact: Color.Hex(0xC9A070), HitShake: 0.05f),
        new("5000008", ShotKind.StickyBolt, Red, 34, 0.75f, 0.05f, FlashSize: 0.3f, Radius: 3),
        new("5000009", ShotKind.Explosive, Hot, 26, 1.1f, 0.08f, FlashSize: 0.8f, Radius: 3.5f, SelfShake: 0.1f),
        new(
            "Flamethrower",
            ShotKind.Volley,
            Color.Hex(0xFF8A2B),
            18,
            0.4f,
            0.25f,
            FlashSize: 0.3f,
            Impact: Hot,
            WarmUp: WarmUp.Flame
        ),
        new("M134", ShotKind.Volley, Color.Hex(0xFFC861), 58, 0.45f, 0.05f, [-2, 2], 0.5f, WarmUp: WarmUp.Spin),
        new("5000012", ShotKind.Beam, Color.Hex(0x4CC9F0), 60, 0.4f, 0.12f, FlashSize: 0.45f),
        new("FlashBall", ShotKind.Chain, Color.Hex(0x9EE7FF), 26, 0, 0.16f, FlashSize: 0.6f),
        new(
            "M82A1",
            ShotKind.Volley,
            Color.Hex(0xFFF7E0),
            110,
            0.55f,
            0.14f,
            FlashSize: 1.2f,
            WarmUp: WarmUp.Sight,
            HitShake: 0.15f,
            SelfShake: 0.2f
        ),
        new("RPG", ShotKind.Rocket, Hot, 0, 0, 0.12f, FlashSize: 1.1f, WarmUp: WarmUp.LockRing, Radius: 5),
    ];
}
