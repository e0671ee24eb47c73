namespace Duskhold.Game.World;

/// <summary>A drop point of a survival map: crates land on one of its sub-points once enough zones are open.</summary>
public sealed class SupplyBronPoit : Component
{
    public int AreaIndex;
    public Node[] points = [];
    public int lastIndex;
    public Node? area;
    public bool isUse;

    /// <summary>Returns the sub-point used; the first crate of a point never takes sub-point 0, then they alternate.</summary>
    public int AirdropSuply(Supply crate, bool showMsg)
    {
        int chosen = 0;
        if (lastIndex == 0 && points.Length > 1)
        {
            while (chosen == 0)
                chosen = HxRandomUtil.Instance.Range(0, points.Length);
        }
        lastIndex = chosen;
        Node parent = points.Length > 0 ? points[chosen] : Node;
        crate.Node.SetParent(parent, keepWorldPose: false);
        crate.Node.LocalPosition = Vector3.Zero;
        crate.Node.LocalRotation = Quaternion.Identity;
        crate.Node.SetActive(true);
        // An announced crate comes down from the sky; a restored one is already standing.
        crate.Show(this, falls: showMsg);
        HxEventCenter.Instance.SendEvent(Define.EvtId_SupplyCountChange, 1);
        isUse = true;
        area?.SetActive(true);
        if (showMsg)
            HxEventCenter.Instance.SendEvent(Define.EvtId_ShowAirdropSupply);
        return chosen;
    }

    public void Close()
    {
        isUse = false;
        area?.SetActive(false);
    }
}
