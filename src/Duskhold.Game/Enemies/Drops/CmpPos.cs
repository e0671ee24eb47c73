namespace Duskhold.Game.Enemies;

/// <summary>A place where a coin may be laid, ordered by its distance from the last query.</summary>
public sealed class CmpPos : IComparable<CmpPos>
{
    public Vector3 Point;
    public float Distance;

    public int CompareTo(CmpPos? other) => other is null ? 1 : Math.Sign(Distance.CompareTo(other.Distance));
}
