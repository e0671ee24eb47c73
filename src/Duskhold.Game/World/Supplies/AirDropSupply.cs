namespace Duskhold.Game.World;

/// <summary>A crate that falls on a defence map and turns into one prop, chosen by weight, where it lands.</summary>
public sealed class AirDropSupply : Component
{
    public ADSConfig[] dropCfgs = [];
    public int maxRate;
    public List<int> rateList = [];

    public void Init()
    {
        maxRate = 0;
        rateList.Clear();
        foreach (ADSConfig row in dropCfgs)
        {
            maxRate += row.Rate;
            rateList.Add(maxRate);
        }
    }

    public void StartDropDown() => Node.SetActive(true);

    /// <summary>Called by the falling animation as it touches the ground.</summary>
    public void OnDropDown()
    {
        string? chosen = Choose(HxRandomUtil.Instance.Range(0, Math.Max(maxRate, 1)));
        if (chosen is not null)
            HxEventCenter.Instance.SendEvent(Define.EvtId_PropFactoryManager_CreateProp, chosen, Node);
        Node.SetActive(false);
    }

    /// <summary>The first entry whose running sum is above the draw.</summary>
    public string? Choose(int r)
    {
        for (int i = 0; i < rateList.Count; i++)
        {
            if (rateList[i] > r)
                return dropCfgs[i].PropName;
        }
        return null;
    }
}
