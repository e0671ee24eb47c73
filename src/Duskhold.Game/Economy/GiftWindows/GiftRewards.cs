namespace Duskhold.Game.Economy;

/// <summary>Rolls and grants what a box or a deal gives.</summary>
public static class GiftRewards
{
    /// <summary>The rolled lines, granted. Gems are not paid by boxes or deals; their line is only shown.</summary>
    public static List<DropCfg> Roll(string dropGroup)
    {
        List<DropCfg> lines = PropMgr.Instance.GetDropCfgListByGroupIdWithRate(dropGroup, null);
        foreach (DropCfg line in lines)
            Grant(line);
        return lines;
    }

    private static void Grant(DropCfg line)
    {
        switch (line.LinkId)
        {
            case "9001":
                RecorderCenter.Instance.AddGold(line.myNum);
                break;
            case "9002":
                Log.Error("-------------未配置开箱获得钻石功能--------");
                break;
            case "9003":
                RecorderCenter.Instance.AddEnergy(line.myNum);
                break;
            default:
                if (int.TryParse(line.LinkId, out _))
                    BagMgr.Instance.OnDrop(line);
                else
                    Log.Error($"道具LinkId配置错误，错误ID：{line.Id},LinkId:{line.LinkId}");
                break;
        }
    }
}
