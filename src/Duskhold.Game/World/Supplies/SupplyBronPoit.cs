namespace Duskhold.Game.World;

/// <summary>A drop point of a survival map: crates land on one of its sub-points once enough zones are open.</summary>
public sealed class SupplyBronPoit : Component
{
    public int AreaIndex;
    public Node[] points = [];
    public int lastIndex;
    public Node? area;
    public bool isUse;

    /// <summary>A crate's middle and its two ends, at half its height.</summary>
    private static readonly Vector3[] crateMarks = [new(0, 0.5f, 0), new(0.85f, 0.5f, 0), new(-0.85f, 0.5f, 0)];

    /// <summary>
    /// Returns the sub-point used; the first crate of a point never takes sub-point 0, then they alternate, except that
    /// a spot under the move stick gives way to one in view.
    /// </summary>
    public int AirdropSuply(Supply crate, bool showMsg)
    {
        int chosen = 0;
        if (lastIndex == 0 && points.Length > 1)
        {
            while (chosen == 0)
                chosen = HxRandomUtil.Instance.Range(0, points.Length);
        }
        chosen = InView(chosen);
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

    // A crate that lands under the move stick is hidden by the player's own thumb, so it takes a sub-point in view.
    private int InView(int chosen)
    {
        if (Scene.FindFirst<MoveArea>() is not { } stick || !Hidden(stick, chosen))
            return chosen;
        for (int i = 0; i < points.Length; i++)
        {
            if (i != chosen && !Hidden(stick, i))
                return i;
        }
        return chosen;
    }

    /// <summary>Whether the stick covers the middle or either end of a crate standing on this sub-point.</summary>
    public bool Hidden(MoveArea stick, int sub)
    {
        Vector3 spot = points.Length > 0 ? points[sub].Position : Node.Position;
        foreach (Vector3 mark in crateMarks)
        {
            if (stick.Hides(spot + mark))
                return true;
        }
        return false;
    }

    public void Close()
    {
        isUse = false;
        area?.SetActive(false);
    }
}
