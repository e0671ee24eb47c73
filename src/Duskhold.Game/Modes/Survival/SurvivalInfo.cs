/*
 * Shows one survival map at a time and lets the arrows step through the rest. bindUIListener must
 * run first: it fills the map list, the shown map and the cost row that the other methods read.
 * Both it and the arrows end in RefData, which repaints the panel and then broadcasts the map on
 * the event centre, so the start and load buttons and the drop grid follow without being
 * referenced here. With no maps, myData stays null and the drawing methods return early.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The map panel of the survival window: the shown map's picture, name, best score, cost and lock.</summary>
public sealed class SurvivalInfo : BaseUI
{
    public const string EvtId_SetData = "SurvivalStartBtn_SetData";
    public const string EvtId_OpenPropList = "SurvivalWindow_PropListWindow_Open";

    public Button LeftBtn = null!,
        RightBtn = null!;
    public Node NewImg = null!;
    public bool IsNew;
    public Node Lock = null!;
    public Label LockTick = null!;
    public Label UseEney = null!;
    public IDRCCfg? cfg;
    public Image Icon = null!,
        BG_Icon = null!;
    public Label Name = null!,
        Title = null!,
        Score = null!;
    public List<LevelInfoArgs> levelInfoList = [];
    public int CurrIndex;
    public LevelInfoArgs? myData;
    public Button? OpenPropListBtn;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void bindUIListener()
    {
        levelInfoList = SurvivalMaps.Of(DataCenter.Instance.LevelInfoArgsList);
        myData = levelInfoList.Count > 0 ? levelInfoList[0] : null;
        cfg = DataCenter.Instance.GetIDRCCfg("energy_entersurvive");
        // Must come before RefData, which reads IsNew to decide whether the shown map is to be
        // marked as seen.
        SetIsPoint();
        RefData();
        LeftBtn.Clicked += SeleLeft;
        RightBtn.Clicked += SeleRight;
    }

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, RefText);

    public override void Open()
    {
        base.Open();
        BG_Icon.Node.SetActive(true);
        float uix = UIMgr.Instance.UIX;
        // The arrows mirror each other: with a UIX of 40 the left one moves to 270 and the right
        // one to -270. Close brings both back to 0.
        LeftBtn.Node.MoveLocalX(uix + 230, MoveTime).Eased(Ease.InOutElastic);
        RightBtn.Node.MoveLocalX(-230 - uix, MoveTime).Eased(Ease.InOutElastic);
    }

    public override void Close()
    {
        BG_Icon.Node.SetActive(false);
        Node.MoveLocalY(2 * Screen.ReferenceHeight, MoveTime).Eased(Ease.OutSine);
        LeftBtn.Node.MoveLocalX(0, MoveTime).Eased(Ease.InOutElastic);
        RightBtn.Node.MoveLocalX(0, MoveTime).Eased(Ease.InOutElastic);
    }

    public void SeleLeft() => Select(-1);

    public void SeleRight() => Select(1);

    public void SetIsPoint()
    {
        IsNew = RedDotMgr.Instance.IsNew(RedDotOnce.SurviveMap, "");
        NewImg.SetActive(IsNew);
    }

    public void RefData()
    {
        if (myData is not { } map)
            return;
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(map.FunctionUnlockID);
        BG_Icon.Sprite = Icon.Sprite;
        bool unlocked = SurvivalMaps.IsUnlocked(map);
        // The lock's condition text is decided before the texts are written, so that it never shows the last map's.
        LockTick.Node.SetActive(!unlocked && map.IsOpen == 1);
        RefText();
        OpenPropList();
        Lock.SetActive(!unlocked);
        if (unlocked)
        {
            Score.Text = RecorderCenter.Instance.GetLevelMaxScores(map.GDKIndex).ToString(CultureInfo.InvariantCulture);
            if (IsNew)
            {
                // Only an unlocked map is marked as seen, so stepping past a locked one keeps its
                // mark. SetIsPoint then asks RedDotMgr again instead of clearing IsNew itself.
                RedDotMgr.Instance.SetOld(RedDotOnce.SurviveMap, map.FunctionUnlockID);
                SetIsPoint();
            }
        }
        else
            Score.Text = "0";
        // The run buttons keep this map as the one a press acts on and recheck whether they may be
        // pressed, so a change of myData that skips RefData would leave them on the previous map.
        Bus.SendEvent(EvtId_SetData, map);
    }

    /// <summary>
    /// Kept apart from RefData so that EveID_RefText can redraw the texts without touching the red
    /// dot or broadcasting the map again.
    /// </summary>
    public void RefText()
    {
        if (myData is not { } map)
            return;
        Name.Text = Text("Name" + map.FunctionUnlockID);
        // The text id joins the label node's own name to the row's name, so renaming that node in
        // the layout changes which text is looked up.
        Title.Text = UIMgr.Instance.SetStrReplace(Text(Title.Node.Name + map.Name));
        if (LockTick.Node.ActiveSelf)
            LockTick.Text = SurvivalMaps.UnlockText(map);
        // The sign of the cost row is dropped, so -5 reads as 5, and a missing row reads as 0.
        UseEney.Text = string.Format(CultureInfo.InvariantCulture, Text("UseEneyText"), Math.Abs(cfg?.Value ?? 0));
    }

    public void OpenPropList()
    {
        if (myData is { } map)
            Bus.SendEvent(EvtId_OpenPropList, map.DropList);
    }

    private void Select(int by)
    {
        if (levelInfoList.Count == 0)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 7);
        // Step wraps round: with three maps, going left from index 0 gives (-1 % 3 + 3) % 3 = 2.
        // The empty list is turned away above because Step would answer 0, which is no valid index
        // there.
        CurrIndex = SurvivalMaps.Step(CurrIndex, by, levelInfoList.Count);
        myData = levelInfoList[CurrIndex];
        RefData();
    }

    private static string Text(string id) => Language.Instance.GetText(id);
}
