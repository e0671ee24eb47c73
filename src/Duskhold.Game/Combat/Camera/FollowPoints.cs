namespace Duskhold.Game.Combat;

/// <summary>A set of spots placed in a scene, of which any one can be asked for.</summary>
public sealed class FollowPoints : Component
{
    public Node[] Points = [];

    /// <summary>One of the spots, each as likely; none when the scene gave none.</summary>
    public Node? GetPoint() => Points.Length == 0 ? null : Points[HxRandomUtil.Instance.Range(0, Points.Length)];
}
