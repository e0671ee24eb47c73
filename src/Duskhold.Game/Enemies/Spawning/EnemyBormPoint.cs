namespace Duskhold.Game.Enemies;

/// <summary>A spawn area; its children are its spawn points, handed out in turn.</summary>
public sealed class EnemyBormPoint : Component
{
    public List<Node> ponits = [];
    public int bormIndex = -1;

    protected override void OnCreate()
    {
        foreach (Node child in Node.Children)
            ponits.Add(child);
    }

    /// <summary>The next point round the area; the first call gives point 0.</summary>
    public Vector3 GetPonit()
    {
        if (ponits.Count == 0)
            return Node.Position;
        bormIndex += 1;
        if (bormIndex >= ponits.Count)
            bormIndex = 0;
        return ponits[bormIndex].Position;
    }

    public int GetCount() => ponits.Count;
}
