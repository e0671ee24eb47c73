namespace Duskhold.Game.Economy;

/// <summary>
/// The ranking panel: three survival boards as the server gave them at login, the player's own bar under them, and a
/// second tab with the player's records.
/// </summary>
public sealed class RankingUI : BaseUI
{
    /// <summary>The panel rests this far below its place and slides up to it.</summary>
    public const float ShownY = 750;

    private static readonly string[] Headings = ["Rank_Kills", "Rank_Times", "Rank_Score"];

    public Button rankBut = null!,
        mydateBut = null!;
    public Node rankSel = null!,
        mydateSel = null!;
    public Button survivalTimeBut = null!,
        survivalMonBut = null!,
        survivalIntBut = null!;
    public Node timeMask = null!,
        monMask = null!,
        intMask = null!;
    public Node itemGO = null!;
    public Node itemRoot = null!;

    /// <summary>Authored hidden; rows are copied from it as a board needs them.</summary>
    public RankingItemUI itemTemplate = null!;
    public RankingItemUI myRankingData = null!;

    /// <summary>Words in the list when a board has no scores yet, in place of a blank well.</summary>
    public Node? emptyNote;

    /// <summary>The player's records page, when the game has one.</summary>
    public Node? myDateUI;
    public Label souseText = null!;

    public List<RankingItemUI> rankingItem = [];
    public RankingItemUI? myRankingData2;
    public RankType rankingType;
    public RankingType rankType = RankingType.SurvivalTimeMax;

    protected override void bindUIListener()
    {
        rankBut.Wired = ShowRanking;
        mydateBut.Wired = ShowMyDate;
        survivalTimeBut.Wired = () => GetTypeFuntion(RankingType.SurvivalTimeMax);
        survivalMonBut.Wired = () => GetTypeFuntion(RankingType.SurvivalKillMax);
        survivalIntBut.Wired = () => GetTypeFuntion(RankingType.SurvivalScoreMax);
    }

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_SetWindow_RefNameID, RefName);
        // The value column's heading follows the language like every other text.
        this.Listen(Define.EveID_RefText, SetHeading);
    }

    public override void Open()
    {
        ShowRanking();
        Node.MoveLocalY(ShownY, MoveTime).Eased(Ease.InOutElastic);
        GetTypeFuntion(RankingType.SurvivalTimeMax);
    }

    public override void Close() => Node.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);

    public void ShowRanking()
    {
        rankingType = RankType.Ranking;
        rankSel.SetActive(true);
        mydateSel.SetActive(false);
        itemGO.SetActive(true);
        myDateUI?.SetActive(false);
    }

    public void ShowMyDate()
    {
        rankingType = RankType.MyDate;
        rankSel.SetActive(false);
        mydateSel.SetActive(true);
        itemGO.SetActive(false);
        myDateUI?.SetActive(true);
    }

    /// <summary>Shows the board of that kind.</summary>
    public void GetTypeFuntion(RankingType type)
    {
        rankType = type;
        timeMask.SetActive(type == RankingType.SurvivalTimeMax);
        monMask.SetActive(type == RankingType.SurvivalKillMax);
        intMask.SetActive(type == RankingType.SurvivalScoreMax);
        SetHeading();
        updateRankList(UIMgr.Instance.GetRanking(type));
    }

    public void updateRankList(List<RankingData>? list)
    {
        myRankingData2 = null;
        string me = LocalStorage.UserId;
        int shown = 0;
        for (; list is not null && shown < list.Count && list[shown].Score > 0; shown++)
        {
            if (shown == rankingItem.Count)
                rankingItem.Add(NewRow(shown));
            RankingItemUI row = rankingItem[shown];
            row.Node.SetActive(true);
            RankingData data = list[shown];
            if (myRankingData2 is null && me.Length > 0 && data.userId == me)
            {
                row.SetRankPlayerDate(data);
                myRankingData.SetRankPlayerDate(data);
                myRankingData2 = row;
            }
            else
                row.SetDate(data);
        }
        for (int i = shown; i < rankingItem.Count; i++)
            rankingItem[i].Node.SetActive(false);
        emptyNote?.SetActive(shown == 0);
        if (myRankingData2 is null)
            myRankingData.SetPlayerDate(rankType);
    }

    private RankingItemUI NewRow(int index)
    {
        Node copy = itemTemplate.Node.Copy(itemRoot);
        copy.Name = "RankingItem" + index;
        copy.SetActive(true);
        return copy.Require<RankingItemUI>();
    }

    private void SetHeading() => souseText.Text = Language.Instance.GetText(Headings[(int)rankType]);

    private void RefName()
    {
        myRankingData.SetName();
        myRankingData2?.SetName();
    }
}
