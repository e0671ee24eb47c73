using System.Globalization;

namespace Duskhold.Game.Modes;

// A story level's results: its stars, the story's progress and the reward in gold or, at three stars, in gems.
public sealed partial class Accounts
{
    public const int EnergyItem = 9003;
    public const int GemItem = 9002;
    public const int GoldItem = 9001;
    public const int FirstClearEnergy = 5;

    public void ShowFilm()
    {
        FilmArgs? film = Data.GetFilmArge(LevelKey);
        if (film is null)
            return;
        Window.SetActive(true);
        FilmAcc.SetActive(true);
        Bus.SendEvent(Define.EvtId_HideBossWarning);
        AppLoggerAgent.Instance.OnPassFail(isFinsh);
        AppLoggerAgent.Instance.OnSubEnd(film.Index.ToString(CultureInfo.InvariantCulture));
        LocalStorage.DeleteKey(AppLoggerKey.RunningFilm);

        if (!isFinsh)
        {
            FilmFaild.SetActive(true);
            PropList.SetActive(false);
            AudioMgr.Instance.PlayUISound(UISound.faildAccounts);
            OpenAccounts();
            return;
        }

        FilmFinish.SetActive(true);
        // The final boss's win closes the story, so the page says so instead of leaving it at one more level done.
        StoryEnd?.SetActive(film == Data.StoryEnd);
        if (film.GDKIndex == 3 && Record.GetIntVal(RecorderKey.IV_Tips_WeaponUp) == 0)
            RedDotMgr.Instance.isCanWeaponUp = true;
        else
            UIMgr.Instance.isFilmWin = true;
        AudioMgr.Instance.PlayUISound(UISound.clearAccounts);
        string gemKey = "gem_" + film.Name;
        int level = Record.GetFilmLevel(film.GDKIndex);

        int stars = 3;
        if (level == 4)
        {
            foreach (Node mark in StartList)
                mark.SetActive(true);
        }
        else
        {
            stars = RecordStars(film);
            RecordProgress(film, level, stars);
        }
        PayFilm(film, level == 4 ? 0 : stars, gemKey);
        OpenAccounts();
    }

    /// <summary>Stores and shows the star tasks met; an entry the referee did not report counts as lost.</summary>
    private int RecordStars(FilmArgs film)
    {
        List<bool> met = Data.m_UserArgs.Stars ?? [];
        int tasks = Math.Min(film.TargetType.Split('#').Length, 3);
        var text = new List<string>(tasks);
        int won = 0;
        for (int i = 0; i < tasks; i++)
        {
            bool star = i < met.Count && met[i];
            text.Add(star ? "1" : "0");
            if (i < StartList.Length)
                StartList[i].SetActive(star);
            if (star)
                won++;
        }
        Record.SetFilmLevelStart(film.GDKIndex, string.Join('_', text));
        return won;
    }

    private void RecordProgress(FilmArgs film, int level, int stars)
    {
        bool firstClear = level == 1 && Record.GetIntVal(RecorderKey.IV_FilmCurIndex) == film.GDKIndex + 1;
        if (firstClear)
        {
            Record.AddEnergy(FirstClearEnergy);
            Data.m_UserArgs.IsEnergy = true;
            myDropList.Add(Line(EnergyItem, FirstClearEnergy));
            AttributionAgent.Instance.TraceEvent($"Film_{film.Index:d3}");
            AttributionAgent.Instance.OnFinishFilm(film.Index);
            Bus.SendEvent(Define.EvtId_FunctionUnlock, "1#" + film.FunctionUnlockID);
            Record.SetFilmLevel(film.GDKIndex, stars + 1);
        }
        else if (stars + 1 > level)
            Record.SetFilmLevel(film.GDKIndex, stars + 1);
    }

    /// <param name="stars">0 for a level that had its three stars before: it pays gold only.</param>
    private void PayFilm(FilmArgs film, int stars, string gemKey)
    {
        IsRewardGem = false;
        RewardNum = film.Reward;
        if (stars == 3)
        {
            Bus.SendEvent(Define.EvtId_FunctionUnlock, "101#" + film.FunctionUnlockID);
            RewardNum = 0;
            if (Data.GetIDRCCfg(gemKey) is { } row)
            {
                if (Record.IDRCHasNum(gemKey, 1))
                    (IsRewardGem, RewardNum) = (true, row.Value);
                Bus.SendEvent(Define.EvtId_FunctionUnlock_103);
            }
        }

        if (RewardNum > 0 && IsRewardGem)
            PayGems(gemKey, RewardNum);
        else if (RewardNum > 0)
        {
            Record.AddGold(RewardNum);
            Data.m_UserArgs.PickupGold += RewardNum;
        }
        AddGoldProp();

        int next = film.GDKIndex + 1;
        if (next < Data.FilmArgsList.Count && Record.GetFilmLevel(next) == 0)
            Record.UnlockFilm(next);
    }

    /// <summary>
    /// The server pays the gems. Their line is listed only once it has said yes, and the list does not wait for it;
    /// a refusal shows the server's reason.
    /// </summary>
    private void PayGems(string gemKey, int amount) =>
        Record.DoIDRC(
            gemKey,
            false,
            code =>
            {
                if (IsDestroyed)
                    return;
                if (code != "0")
                {
                    TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + code));
                    return;
                }
                Data.m_UserArgs.IsGem = true;
                AddLateLine(Line(GemItem, amount, gemKey));
            }
        );

    private static DropCfg Line(int item, int amount, string? gemKey = null) =>
        new()
        {
            Id = "",
            Num = "",
            LinkId = item.ToString(CultureInfo.InvariantCulture),
            myNum = amount,
            gemKey = gemKey,
        };
}
