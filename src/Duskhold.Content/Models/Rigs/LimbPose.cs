namespace Duskhold.Content.Models;

/// <summary>An arm or a leg: either swung by angles, or pinned by its end to a target.</summary>
internal readonly record struct LimbPose(
    float Swing,
    float Spread,
    float Across,
    float Bend,
    float Flex,
    float Pinned,
    Vector3 Target,
    Vector3 EndAngles
)
{
    public static LimbPose Swung(float swing, float spread, float across, float bend, float flex) =>
        new(swing, spread, across, bend, flex, 0, default, default);

    public static LimbPose PinnedTo(Vector3 target, Vector3 angles) => new(0, 0, 0, 0, 0, 1, target, angles);

    /// <summary>Between a swung and a pinned limb each keeps its own numbers, and only their weights change.</summary>
    public LimbPose Towards(LimbPose other, float amount)
    {
        float angles =
            Pinned >= 1 ? 1
            : other.Pinned >= 1 ? 0
            : amount;
        float pin =
            Pinned <= 0 ? 1
            : other.Pinned <= 0 ? 0
            : amount;
        return new(
            float.Lerp(Swing, other.Swing, angles),
            float.Lerp(Spread, other.Spread, angles),
            float.Lerp(Across, other.Across, angles),
            float.Lerp(Bend, other.Bend, angles),
            float.Lerp(Flex, other.Flex, angles),
            float.Lerp(Pinned, other.Pinned, amount),
            Vector3.Lerp(Target, other.Target, pin),
            Vector3.Lerp(EndAngles, other.EndAngles, pin)
        );
    }
}
