namespace Duskhold.Game.Combat;

/// <summary>The two ways the role turns: a quick tween to an aim, and an easing towards a heading.</summary>
internal static class RoleTurning
{
    /// <summary>Differences shorter than this count as no direction at all.</summary>
    public const float Zero = 0.00001f;

    private const float AimTurn = 0.02f;

    public static bool IsZero(Vector3 direction) => direction.Length() < Zero;

    /// <summary>
    /// Turns to an aim within 0.02 s, a frame or two: quick enough to feel instant, smooth enough not to flicker. It
    /// runs every frame, so it eases by hand instead of starting a tween each time.
    /// </summary>
    public static void TweenTo(Node role, Vector3 direction)
    {
        if (!IsZero(direction))
            role.Rotation = Quaternion.Slerp(
                role.Rotation,
                Maths.Facing(direction),
                Math.Clamp(Time.Delta / AimTurn, 0, 1)
            );
    }

    public static void LerpTo(Node role, Vector3 direction, float t)
    {
        if (!IsZero(direction))
            role.Rotation = Quaternion.Slerp(role.Rotation, Maths.Facing(direction), Math.Clamp(t, 0, 1));
    }
}
