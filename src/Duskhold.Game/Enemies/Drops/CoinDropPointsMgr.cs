namespace Duskhold.Game.Enemies;

/// <summary>The places a scene offers for laying coins; each is handed out once in the life of the scene.</summary>
public sealed class CoinDropPointsMgr : Component
{
    public static CoinDropPointsMgr? Me;

    public List<CmpPos> points = [];

    protected override void OnCreate()
    {
        Me = this;
        foreach (Node child in Node.Children)
            points.Add(new CmpPos { Point = child.Position });
    }

    public List<Vector3> GetNearestCoinDropPoints(Vector3 pos, int num)
    {
        foreach (CmpPos point in points)
            point.Distance = Vector3.DistanceSquared(point.Point, pos);
        points.Sort();
        int taken = Math.Min(num, points.Count);
        List<Vector3> result = new(taken);
        for (int i = 0; i < taken; i++)
            result.Add(points[i].Point);
        points.RemoveRange(0, taken);
        return result;
    }
}
