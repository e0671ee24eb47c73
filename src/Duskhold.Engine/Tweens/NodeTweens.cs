/*
 * Turns a move, scale or turn into a Tween.To call whose getter and setter read and write the node
 * itself. The node is the target, so the tween ends once the node is destroyed. World and local
 * variants share a channel, so when one first writes it ends an older one of the other kind.
 * Channels match by exact name: "position.x" and "position.y" run side by side, and neither ends a
 * tween on "position".
 */
namespace Duskhold.Engine.Tweens;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 to, float duration) =>
        Tween.To(node, "position", () => node.Position, value => node.Position = value, to, duration);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float duration) =>
        Tween.To(node, "position", () => node.LocalPosition, value => node.LocalPosition = value, to, duration);

    public static Tween MoveLocalX(this Node node, float to, float duration) =>
        Tween.To(
            node,
            "position.x",
            () => node.LocalPosition.X,
            x => node.LocalPosition = node.LocalPosition with { X = x },
            to,
            duration
        );

    /// <summary>
    /// Each step rereads the position and replaces only Y, so whatever else moves X or Z meanwhile
    /// is kept. It shares "position.y" with MoveY.
    /// </summary>
    public static Tween MoveLocalY(this Node node, float to, float duration) =>
        Tween.To(
            node,
            "position.y",
            () => node.LocalPosition.Y,
            y => node.LocalPosition = node.LocalPosition with { Y = y },
            to,
            duration
        );

    /// <summary>Moves to a world height.</summary>
    public static Tween MoveY(this Node node, float to, float duration) =>
        Tween.To(
            node,
            "position.y",
            () => node.Position.Y,
            y => node.Position = node.Position with { Y = y },
            to,
            duration
        );

    public static Tween ScaleTo(this Node node, Vector3 to, float duration) =>
        Tween.To(node, "scale", () => node.LocalScale, value => node.LocalScale = value, to, duration);

    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector3(to), duration);

    /// <summary>Turns the short way to world Euler angles.</summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float duration) =>
        Tween.To(
            node,
            "rotation",
            () => node.Rotation,
            value => node.Rotation = value,
            Maths.Euler(angles),
            duration,
            Quaternion.Slerp
        );

    /// <summary>
    /// The target angles become a quaternion once, at the call. Slerp then blends whole rotations
    /// rather than three separate angles.
    /// </summary>
    public static Tween RotateLocalTo(this Node node, Vector3 angles, float duration) =>
        Tween.To(
            node,
            "rotation",
            () => node.LocalRotation,
            value => node.LocalRotation = value,
            Maths.Euler(angles),
            duration,
            Quaternion.Slerp
        );
}
