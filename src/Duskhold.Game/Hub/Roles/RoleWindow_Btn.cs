/*
 * Draws the actions open to the chosen role and carries them out. SeleRole stores the row and
 * RefBtnType redraws the panel from the player's record, leaving eveType and price behind for
 * UnlockRole to read on a click. Gold is checked and taken on the spot, while gems wait for the
 * server's reply in OnGemReply. Both ways end in Unlock, which records the role, tells the other
 * panels over the event bus and redraws.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>What can be done with the chosen role: play it, dress it, or win it, with the price or the condition.</summary>
public sealed class RoleWindow_Btn : BaseUI
{
    /// <summary>How far the panel rises as the window opens.</summary>
    public const float SlideIn = 250;

    public Button Btn_UseRole = null!;
    public Button Btn_SetEqu = null!;
    public Button Btn_UnLock = null!;
    public Node LockType = null!;
    public Label LockTypeTxt = null!;
    public Node Fill = null!;
    public Image FillImg = null!;
    public Label FillNum = null!;
    public Label GemNum = null!;
    public Image GemIcon = null!;

    public RoleArgs? myData;
    /// <summary>
    /// RefBtnType sets it for a gold, gem or condition row, and UnlockRole picks the way of paying
    /// by it.
    /// </summary>
    public EveType eveType;
    /// <summary>
    /// The amount last put on the unlock button by ShowPrice, in gold or gems according to eveType.
    /// </summary>
    public int price;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public override void Open() => Node.MoveLocalY(SlideIn, MoveTime).Eased(Ease.InOutElastic);

    public void SeleRole(RoleArgs row)
    {
        myData = row;
        RefBtnType();
    }

    /// <summary>
    /// Runs on a new choice, on a text refresh and after a use or an unlock. The unlock button and
    /// the lock panel are hidden first, so that only the branch taken below turns one of them on.
    /// With no row it stops there and leaves the other two buttons as they were.
    /// </summary>
    public void RefBtnType()
    {
        Btn_UnLock.Node.SetActive(false);
        LockType.SetActive(false);
        if (myData is not { } row)
            return;
        // A level above zero means the player has the role, and then exactly one of the two
        // buttons shows: dressing for the role in use, use for another.
        if (Record.GetRoleLevel(row.GDKIndex) > 0)
        {
            bool inUse = row.FunctionUnlockID == Record.GetStringVal(RecorderKey.SV_CurRole);
            Btn_UseRole.Node.SetActive(!inUse);
            Btn_SetEqu.Node.SetActive(inUse);
            return;
        }
        Btn_UseRole.Node.SetActive(false);
        Btn_SetEqu.Node.SetActive(false);
        // A condition or gift whose id is not in its table fails its guard and matches no case, so
        // neither a price nor the lock panel appears.
        switch ((ERWUnlockType)row.UnlockType)
        {
            case ERWUnlockType.Gold:
                eveType = EveType.Gold;
                ShowPrice(Cell.Int(row.UnlockParams), "FunctionUnlock3", "9001");
                break;
            case ERWUnlockType.Gem:
                eveType = EveType.Gem;
                // The sign is dropped because the amount is shown and compared as a positive
                // price: a Value of -300 gives 300. A missing row gives 0.
                ShowPrice(
                    Math.Abs(DataCenter.Instance.GetIDRCCfg(row.UnlockParams)?.Value ?? 0),
                    "FunctionUnlock4",
                    "9002"
                );
                break;
            case ERWUnlockType.Condition
                when DataCenter.Instance.FunctionUnlockingDic.GetValueOrDefault(row.UnlockParams) is { } unlock:
                LockType.SetActive(true);
                LockTypeTxt.Text = FunctionUnlockingMgr.Instance.GetUnlockTitle(unlock.UnlockTick);
                eveType = UnlockCondition.Parse(unlock.UnlockTick).Kind;
                // Show also switches the bar on or off by the kind of condition, which undoes the
                // hiding done by the gift case.
                UnlockProgress.Show(unlock.UnlockTick, Fill, FillImg, FillNum);
                break;
            case ERWUnlockType.Gift
                when DataCenter.Instance.AllShopGiftDic.GetValueOrDefault(Cell.Int(row.UnlockParams)) is { } gift:
                LockType.SetActive(true);
                LockTypeTxt.Text = string.Format(
                    Language.Instance.GetText("StorePurchaseUnlockTips"),
                    Language.Instance.GetText(gift.Title)
                );
                Fill.SetActive(false);
                break;
        }
    }

    public void UseRole()
    {
        if (myData is not { } row || row.FunctionUnlockID == Record.GetStringVal(RecorderKey.SV_CurRole))
            return;
        if (Record.GetRoleLevel(row.GDKIndex) <= 0)
            return;
        AppLoggerAgent.Instance.OnUse(AppLoggerKey.GetUseRoleKey(row.FunctionUnlockID), 1);
        // Written before the refresh and the event, since RefBtnType compares the row with this
        // value to swap the buttons.
        Record.SetStringVal(RecorderKey.SV_CurRole, row.FunctionUnlockID);
        RefBtnType();
        // The list answers by moving its in-use tag to the cell selected there.
        Bus.SendEvent(RoleWindow.EvtId_UseRole);
    }

    public void SetEqu()
    {
        // A jump during a window's move would leave two windows moving against each other.
        if (UIMgr.Instance.IsMainUITween)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(MainCity.EvtId_JumpWindow, MainCityWindowEnum.Bag);
    }

    public void UnlockRole()
    {
        if (myData is not { } row || Record.GetRoleLevel(row.GDKIndex) > 0)
            return;
        if (eveType == EveType.Gold)
        {
            // Gold needs no server reply, so the check, the payment and the unlock happen in one
            // go, and the return skips the sound at the end.
            if (Record.IsGoldEnough(price))
            {
                Record.SubGold(price);
                Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
                Unlock(row);
                return;
            }
            Tip(string.Format(Language.Instance.GetText("UITM_GoldNotEnough"), price));
        }
        else if (eveType == EveType.Gem)
        {
            string gemRow = string.Format("gem_unlock_{0}", row.Name);
            // A row already used up was paid for, so the server is asked whatever the purse holds now. The reply may
            // come after another role has been chosen, so it unlocks the one paid for.
            if (Record.IsGemEngouh(price) || !Record.IDRCHasTimes(gemRow))
                Record.DoIDRC(gemRow, false, code => OnGemReply(row, code));
            else
                Tip(string.Format(Language.Instance.GetText("UITM_GemNotEnough"), price));
        }
        // Reached by every path but a paid gold unlock, so it sounds for a shortfall and also when
        // a gem request has been made.
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 36);
    }

    protected override void addEventListener()
    {
        this.Listen<RoleArgs>(RoleWindow.EvtId_BtnSeleRole, SeleRole);
        // The price, condition and gift lines are built from looked-up texts, so a text refresh
        // has to rebuild them.
        this.Listen(Define.EveID_RefText, RefBtnType);
    }

    protected override void bindUIListener()
    {
        Btn_UseRole.Clicked += UseRole;
        Btn_SetEqu.Clicked += SetEqu;
        Btn_UnLock.Clicked += UnlockRole;
        // The list marks the role in use while building without sending EvtId_BtnSeleRole, so the
        // panel fetches that role itself.
        myData = RoleWindow.CurrentRole();
        RefBtnType();
    }

    // The unlock row pays once: used up, it was paid by an unlock whose answer never arrived, and the role is owed.
    private void OnGemReply(RoleArgs row, string code)
    {
        if (code is not (Protocol.OptCode.Done or Protocol.OptCode.UsedUp))
        {
            // The reply code completes the key of the message: a code of "7" looks up
            // "SvrOptCode7".
            Tip(Language.Instance.GetText(string.Format("SvrOptCode{0}", code)));
            return;
        }
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
        Unlock(row);
    }

    private void Unlock(RoleArgs row)
    {
        // A second reply for a role already won changes nothing.
        if (Record.GetRoleLevel(row.GDKIndex) > 0)
            return;
        // Recorded ahead of the events, so that whoever hears them already finds the role owned.
        // The red dot goes before the unlock event, whose handling marks a bought role as old
        // again through EscNew.
        Record.UnlockRole(row.GDKIndex);
        Bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Role, row.FunctionUnlockID);
        // The id is part of the event's name, so only listeners for this role hear it; true says
        // it was bought.
        Bus.SendEvent(RoleWindow.EvtId_UnlockRole + row.FunctionUnlockID, true);
        // A gem reply can outlive the panel: the record and the events still go through, and only
        // the redraw is skipped.
        if (!IsDestroyed)
            RefBtnType();
    }

    private void ShowPrice(int amount, string format, string currency)
    {
        // Kept from the same amount that is shown, so UnlockRole charges gold by the figure the
        // player saw.
        price = amount;
        Btn_UnLock.Node.SetActive(true);
        GemNum.Text = string.Format(Language.Instance.GetText(format), amount.ToString(CultureInfo.InvariantCulture));
        GemIcon.Sprite = SpriteMgr.Instance?.GetSprite(currency);
    }

    private static void Tip(string text) => Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, text);
}
