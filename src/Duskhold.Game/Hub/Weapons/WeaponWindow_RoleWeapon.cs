/*
 * Presents the selected weapon and offers the buttons that fit its state. SeleWeapon stores the
 * row, then the helper methods work out from the record which buttons, price, unlock condition and
 * dot to show. RefText also sets price through ShowPrice, and Unlock later charges or checks that
 * amount, so the texts must be refreshed for a weapon before it can be bought. A gold purchase
 * finishes at once, while a gem purchase waits for a reply; both end in UnlockSteps. Carrying and
 * improving are only requested by event.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>The chosen weapon up close, with what can be done with it: carry it, improve it, or win it.</summary>
public sealed class WeaponWindow_RoleWeapon : BaseUI
{
    /// <summary>How far the panel rises as the window opens.</summary>
    public const float SlideIn = 280;

    /// <summary>The story level whose opening lets weapons be improved.</summary>
    public const string UpgradeUnlockId = "1000104";

    public Button EquipmentBtn = null!;
    public Button UpgradeBtn = null!;
    public Button UnlockBtn = null!;
    public Node Point = null!;
    /// <summary>
    /// While true, a press on the improve button only shows what is still needed.
    /// </summary>
    public bool isLock;
    public Node LockUp = null!;
    public Label UnlockTitle = null!;
    public Node Fill = null!;
    public Image FillImg = null!;
    public Label FillNum = null!;
    public Label UnlockPrice = null!;
    public Image UnlockCurrency = null!;

    // The weapon's name and story; the weapon itself stands in the room, on the hub's weapon stand.
    public Label ShowName = null!;
    public Label ShowInfo = null!;

    public WeaponStaticArgs? myData;
    /// <summary>
    /// The position now being filled, which decides whether a carried weapon can still be moved
    /// there.
    /// </summary>
    public EquPosEnum currEquePosEnum = EquPosEnum.MainWeapon;
    /// <summary>
    /// Set only for unlock types 1 and 2, the same two that Unlock reads it for; with other types
    /// it keeps its last value.
    /// </summary>
    public int price;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public override void Open() => Node.MoveLocalY(SlideIn, MoveTime).Eased(Ease.InOutElastic);

    public void SeleWeapon(WeaponStaticArgs row)
    {
        myData = row;
        bool owned = Record.HasWeapon(row.GDKIndex);
        RefEquipBtn();
        // Only types 1 and 2 can be bought with this button; from 3 on, the title just says how
        // the weapon is won.
        UnlockBtn.Node.SetActive(!owned && row.unlockType < 3);
        UpgradeBtn.Node.SetActive(owned);
        UnlockTitle.Node.SetActive(!owned);
        // Must follow the line that shows the title, because RefText may hide it again when there
        // is no condition to tell.
        RefText();
        SetPoint();
    }

    public void SetEquPosEnum(EquPosEnum position)
    {
        currEquePosEnum = position;
        RefEquipBtn();
    }

    public void RefText()
    {
        if (myData is not { } row)
            return;
        Language texts = Language.Instance;
        ShowName.Text = texts.GetText("Name" + row.FunctionUnlockID);
        ShowInfo.Text = texts.GetText("Introduce" + row.FunctionUnlockID);
        bool owned = Record.HasWeapon(row.GDKIndex);
        // Cleared before the cases, which set only what they need; otherwise the last weapon's bar
        // or price would linger.
        Fill.SetActive(false);
        UnlockPrice.Text = "";
        if (owned)
            return;
        UnlockTitle.Node.SetActive(true);
        switch (row.unlockType)
        {
            case 1:
                ShowPrice(Cell.Int(row.unlockParams), "FunctionUnlock3", "9001");
                break;
            case 2:
                // The table's sign is dropped, so -300 and 300 both show 300; a missing row gives
                // 0.
                ShowPrice(
                    Math.Abs(DataCenter.Instance.GetIDRCCfg(row.unlockParams)?.Value ?? 0),
                    "FunctionUnlock4",
                    "9002"
                );
                break;
            // If the row is missing the guard fails and the default case hides the title. Type 5
            // works the same way.
            case 3 when DataCenter.Instance.FunctionUnlockingDic.GetValueOrDefault(row.unlockParams) is { } unlock:
                UnlockTitle.Text = FunctionUnlockingMgr.Instance.GetUnlockTitle(unlock.UnlockTick);
                UnlockProgress.Show(unlock.UnlockTick, Fill, FillImg, FillNum);
                break;
            case 5 when DataCenter.Instance.AllShopGiftDic.GetValueOrDefault(Cell.Int(row.unlockParams)) is { } gift:
                UnlockTitle.Text = string.Format(texts.GetText("StorePurchaseUnlockTips"), texts.GetText(gift.Title));
                break;
            default:
                UnlockTitle.Node.SetActive(false);
                break;
        }
    }

    public void SetPoint()
    {
        string id = myData?.FunctionUnlockID ?? "";
        // Each carried weapon has its own flag, the first being tried before the second; a weapon
        // that is not carried shows no dot.
        bool on =
            id == Record.GetStringVal(RecorderKey.SV_OneWeapon)
                ? RedDotMgr.Instance.GetIsPoint1()
                : id == Record.GetStringVal(RecorderKey.SV_TwoWeapon) && RedDotMgr.Instance.GetIsPoint2();
        Point.SetActive(on);
    }

    public void Equipment()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(WeaponWindow.EvtId_UseBtn);
    }

    /// <summary>
    /// The lock is tested before ownership, so a locked press always gets its explanation. This
    /// also runs by event, without the button, which is why ownership is checked again.
    /// </summary>
    public void Upgrade()
    {
        if (isLock)
        {
            string tick = DataCenter.Instance.FunctionUnlockingDic.GetValueOrDefault(UpgradeUnlockId)?.UnlockTick ?? "";
            Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, FunctionUnlockingMgr.Instance.GetUnlockTitle(tick));
            return;
        }
        if (myData is null || !Record.HasWeapon(myData.GDKIndex))
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 39);
        Bus.SendEvent(WeaponUpWindow.EvtId_OpenWindow, myData);
    }

    public void Unlock()
    {
        if (myData is not { } row || Record.HasWeapon(row.GDKIndex))
            return;
        switch (row.unlockType)
        {
            // Cases are tried in order, so the plain case 1 below is reached only when the gold
            // does not suffice.
            case 1 when Record.IsGoldEnough(price):
                Record.SubGold(price);
                UnlockSteps(row);
                break;
            case 1:
                Tip(string.Format(Language.Instance.GetText("UITM_GoldNotEnough"), price));
                break;
            // A row already used up was paid for, so the server is asked whatever the purse holds now.
            case 2 when Record.IsGemEngouh(price) || !Record.IDRCHasTimes(row.unlockParams):
                // The reply may come after another weapon has been chosen, so it unlocks the one paid for.
                Record.DoIDRC(row.unlockParams, false, code => OnGemReply(row, code));
                break;
            case 2:
                Tip(string.Format(Language.Instance.GetText("UITM_GemNotEnough"), price));
                break;
        }
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponStaticArgs>(WeaponWindow.EvtId_UseWeaponBtnSele, SeleWeapon);
        this.Listen<EquPosEnum>(WeaponWindow.EvtId_SetEquPosEnum, SetEquPosEnum);
        this.Listen(WeaponWindow.EvtId_RefIsPoint, SetPoint);
        this.Listen(WeaponWindow.EvtId_UpgradeBtn, Upgrade);
        this.Listen(Define.EveID_RefText, RefText);
    }

    protected override void bindUIListener()
    {
        // Set before the first weapon is selected, since the carry button depends on it: the main
        // weapon then opens with that button hidden.
        currEquePosEnum = EquPosEnum.MainWeapon;
        EquipmentBtn.Clicked += Equipment;
        UpgradeBtn.Clicked += Upgrade;
        UnlockBtn.Clicked += Unlock;
        // Read once at binding; nothing else in this class changes it.
        isLock = Record.GetFilmLevel(3) == 0;
        LockUp.SetActive(isLock);
        // Starts on the main weapon. If the record names none, the panel waits for a selection.
        if (WeaponWindow.Carried(RecorderKey.SV_OneWeapon) is { } main)
            SeleWeapon(main);
    }

    private void RefEquipBtn()
    {
        if (myData is not { } row)
            return;
        // A carried weapon offers the button only for the other position: the first weapon hides
        // it at MainWeapon and shows it at SecondWeapon. Any other weapon needs only to be owned.
        bool shown =
            row.FunctionUnlockID == Record.GetStringVal(RecorderKey.SV_OneWeapon)
                ? currEquePosEnum != EquPosEnum.MainWeapon
            : row.FunctionUnlockID == Record.GetStringVal(RecorderKey.SV_TwoWeapon)
                ? currEquePosEnum != EquPosEnum.SecondWeapon
            : Record.HasWeapon(row.GDKIndex);
        EquipmentBtn.Node.SetActive(shown);
    }

    // The unlock row pays once: used up, it was paid by an unlock whose answer never arrived, and the weapon is owed.
    private void OnGemReply(WeaponStaticArgs row, string code)
    {
        // Any other code is turned into a text id, "SvrOptCode" followed by the code, and nothing
        // is unlocked.
        if (code is Protocol.OptCode.Done or Protocol.OptCode.UsedUp)
            UnlockSteps(row);
        else
            Tip(Language.Instance.GetText(string.Format("SvrOptCode{0}", code)));
    }

    private void UnlockSteps(WeaponStaticArgs row)
    {
        // A second reply for a weapon already won changes nothing.
        if (Record.HasWeapon(row.GDKIndex))
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
        // Recorded before the events go out, so that listeners who ask the record find the weapon
        // owned.
        Record.UnlockWeapon(row.GDKIndex);
        Bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Weapon, row.FunctionUnlockID);
        Bus.SendEvent(Define.EveId_Weapon_Unlock + row.GDKIndex.ToString(CultureInfo.InvariantCulture), true);
        // The weapon on show may not be the one just won, so the current selection is refreshed
        // rather than replaced. A late reply can also find the panel destroyed, and then its nodes
        // must not be touched.
        if (!IsDestroyed && myData is not null)
            SeleWeapon(myData);
    }

    private void ShowPrice(int amount, string format, string currency)
    {
        // Kept for Unlock, so the amount charged is the amount shown.
        price = amount;
        UnlockTitle.Text = string.Format(
            Language.Instance.GetText(format),
            amount.ToString(CultureInfo.InvariantCulture)
        );
        UnlockPrice.Text = amount.ToString(CultureInfo.InvariantCulture);
        UnlockCurrency.Sprite = SpriteMgr.Instance?.GetSprite(currency);
    }

    private static void Tip(string text) => Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, text);
}
