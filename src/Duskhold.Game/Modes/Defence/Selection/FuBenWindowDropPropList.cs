namespace Duskhold.Game.Modes;

/// <summary>Every item the shown map can drop, without rolling, each once.</summary>
public sealed class FuBenWindowDropPropList : Component
{
    public ScrollView? sr;
    public Node Prefabs = null!;
    public Node Content = null!;
    public List<PropGrid> GridList = [];
    public List<DropCfg> DropPropList = [];

    public void InitGrid(string groups)
    {
        sr?.Stop();
        DropPropList = PropMgr.Instance.GetAllDropCfgsByGroupIdWithoutRate(groups);
        int shown = DropPropList.Count;
        for (int i = 0; i < shown; i++)
        {
            if (i >= GridList.Count)
            {
                Node cell = Prefabs.Copy(Content);
                GridList.Add(cell.Require<PropGrid>());
            }
            PropGrid grid = GridList[i];
            grid.Node.SetActive(true);
            // The last line comes first.
            grid.Init(Cell.Int(DropPropList[shown - 1 - i].LinkId), 0, 0, "");
        }
        for (int i = shown; i < GridList.Count; i++)
            GridList[i].Node.SetActive(false);
        // Back to the top of the list.
        if (sr is not null)
            sr.Offset = Vector2.Zero;
        else
            Content.LocalPosition = Vector3.Zero;
    }
}
