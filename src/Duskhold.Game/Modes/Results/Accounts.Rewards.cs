using System.Globalization;

namespace Duskhold.Game.Modes;

// The reward list: cells appear one by one, then the offer to double them for a video.
public sealed partial class Accounts
{
    private bool isListed;
    private bool isDoubled;

    /// <summary>The gold picked up in the fight becomes a line of its own.</summary>
    public void AddGoldProp()
    {
        UserArgs user = Data.m_UserArgs;
        if (user.PickupGold == 0)
            return;
        user.IsGold = true;
        myDropList.Add(Line(GoldItem, user.PickupGold));
        user.PickupGold = 0;
    }

    public void OpenAccounts()
    {
        if (isOpened)
            return;
        isOpened = true;
        WindowTween.PlayForward();
        StartRoutine(IE_OpenAccounts());
    }

    /// <summary>Lines of one item share a cell, which keeps each line so that a double grants them one by one.</summary>
    public void InitProp(int i)
    {
        DropCfg line = myDropList[i];
        int id = int.Parse(line.LinkId, CultureInfo.InvariantCulture);
        if (PropDic.TryGetValue(id, out PropGrid? cell))
        {
            cell.AddNum(line.myNum);
            cell.AddLine(line);
            return;
        }
        cell = Resources.Load<Template>(PropGridTemplate)?.Instantiate(PropListConten).Get<PropGrid>();
        if (cell is null)
            return;
        cell.Init(id, line.myNum, 1, line.gemKey);
        cell.AddLine(line);
        propList.Add(cell);
        PropDic[id] = cell;
    }

    public void GetDoubleRewardVido()
    {
        if (!AdsAgent.GetVideo())
        {
            TipsMgr.Show(TipsType.VideoFailed, "2");
            return;
        }
        Bus.AddListener(Define.EvtId_Video_CallBack, GetDoubleSuccess);
        AppLoggerAgent.Instance.OnEvent("Adv/DoubleBalance");
        AdsAgent.ShowAdvertisement("ResultsVideo");
    }

    public void GetDoubleSuccess()
    {
        if (IsDestroyed)
            return;
        isDoubled = true;
        DoubleBtn.Node.SetActive(false);
        GoManCityBtn.Node.SetActive(true);
        foreach (PropGrid cell in propList)
            cell.Double();
        Record.IncreaseStatisticsValue(StatisticsKey.SK_DoubleRewardTimes, 1);
        Bus.SendEvent(Define.EvtId_FunctionUnlock_Eve, EveType.DoubleReward);
    }

    private IEnumerator<Wait> IE_OpenAccounts()
    {
        Time.Scale = 1;
        yield return Wait.Seconds(0.5f);
        Bus.SendEvent(Define.EvtId_GameOver);
        if (myDropList.Count == 0)
        {
            isListed = true;
            PropList.SetActive(false);
            GoManCityBtn.Node.SetActive(true);
            yield break;
        }

        float delay = MathF.Min(1f / myDropList.Count, 0.02f);
        // Counted afresh each time: a line confirmed by the server meanwhile joins the list.
        for (int i = 0; i < myDropList.Count; i++)
        {
            InitProp(i);
            yield return Wait.Seconds(delay);
        }
        isListed = true;
        DoubleBtn.Node.SetActive(true);
        yield return Wait.Seconds(1);
        GoManCityBtn.Node.SetActive(true);
    }

    /// <summary>A line that arrives once the list has been shown is shown at once.</summary>
    private void AddLateLine(DropCfg line)
    {
        myDropList.Add(line);
        if (!isListed)
            return;
        PropList.SetActive(true);
        InitProp(myDropList.Count - 1);
        if (!isDoubled)
            DoubleBtn.Node.SetActive(true);
    }
}
