namespace Duskhold.Game.Combat;

/// <summary>The two ways the role turns: a quick tween to an aim, and an easing towards a heading.</summary>
internal static class RoleTurning
{
    /// <summary>Differences shorter than this count as no direction at all.</summary>
    public const float Zero = 0.00001f;

    public static bool IsZero(Vector3 direction) => direction.Length() < Zero;

    public static void TweenTo(Node role, Vector3 direction)
    {
        if (IsZero(direction))
            return;
        Tween
            .To(
                role,
                "rotation",
                () => role.Rotation,
                value => role.Rotation = value,
                Maths.Facing(direction),
                0.02f,
                Quaternion.Slerp
            )
            .Eased(Ease.Linear);
    }

    public static void LerpTo(Node role, Vector3 direction, float t)
    {
        if (!IsZero(direction))
            role.Rotation = Quaternion.Slerp(role.Rotation, Maths.Facing(direction), Math.Clamp(t, 0, 1));
    }
}
