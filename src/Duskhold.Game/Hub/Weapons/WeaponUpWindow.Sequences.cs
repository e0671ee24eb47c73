/*
 * Carries out what the player does in the window. The public handlers check that an action is
 * allowed, then start a routine that waits between its steps and changes the record partway
 * through. The level-up, synthesis and closing routines hold isOnClick for as long as they run,
 * and the handlers do nothing meanwhile. The checks rely on myLevel, myQuality and the grid cells,
 * so each routine that changes the record calls the Ref methods afterwards to bring these up to
 * date.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

// The level-up, the synthesis and the closing, each a short sequence during which the window's buttons rest.
public sealed partial class WeaponUpWindow
{
    /// <summary>The first of the quality materials; each quality has the next one.</summary>
    public const int FirstQualityMaterial = 15101;

    public void Upgrade()
    {
        if (isOnClick || myData is not { } row || myItemData is null)
            return;
        // Only an owned weapon below its cap can rise, whoever asks.
        if (!Record.HasWeapon(row.GDKIndex) || !CanLevel)
            return;
        // The cells themselves answer whether enough is held, so the grid must already show the
        // cost of the current level.
        if (!AllCan(UpgradeGridList))
        {
            Tip("UnableUpgradeTips");
            return;
        }
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 43);
        StartRoutine(IE_Upgrade(row));
    }

    public void Synthesis()
    {
        if (isOnClick || myData is not { } row || myItemData is null || myQuality >= TopQuality)
            return;
        if (!Record.HasWeapon(row.GDKIndex))
            return;
        if (!AllCan(SynthesisGridList))
        {
            Tip("UnableSynthesisTips");
            return;
        }
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 43);
        // The item row is handed over, so the roll uses the chances of the quality at which the
        // button was pressed.
        StartRoutine(IE_Synthesis(row, myItemData));
    }

    public void CloseWindow()
    {
        if (isOnClick)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        StartRoutine(IE_Close());
    }

    public void Left() => Step(-1);

    public void Right() => Step(1);

    /// <summary>
    /// Unlike OpenWindow, this needs the window to be open already, so a switch event cannot bring
    /// up a closed window.
    /// </summary>
    public void SwitchWeapon(WeaponStaticArgs row)
    {
        if (isOnClick || !IsOpen)
            return;
        StartRoutine(IE_Switch(row));
    }

    public void OpenSynthesisMatWindow()
    {
        // The last quality has no material of its own to make.
        if (isOnClick || myQuality >= TopQuality)
            return;
        // Quality 0 asks for material 15101 and quality 3, the last one let through, for 15104.
        Bus.SendEvent("SynthesisMatWindow_Open", FirstQualityMaterial + myQuality);
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponStaticArgs>(EvtId_OpenWindow, OpenWindow);
        this.Listen<WeaponStaticArgs>(EvtId_SwitchWeapon, SwitchWeapon);
        this.Listen(EvtId_Upgrade, Upgrade);
        // These two events only recheck the buttons against the cells; they do not refill the
        // grids.
        this.Listen(FactoryWindow_UseGrid.EvtId_RefUpBtn, RefUpBtn);
        this.Listen(FactoryWindow_UseGrid.EvtId_RefSynthesisIsCan, RefSynthesisIsCan);
    }

    protected override void bindUIListener()
    {
        // A toggle's place in the list is the quality it stands for, so the order of the children
        // matters.
        StartList.AddRange(StartContent.GetAllInChildren<Toggle>(includeInactive: true));
        SynthesisStartList.AddRange(SynthesisStartContent.GetAllInChildren<Toggle>(includeInactive: true));
        UpgradeBtn.Clicked += Upgrade;
        SynthesisBtn.Clicked += Synthesis;
        CloseBtn.Clicked += CloseWindow;
        LeftBtn.Clicked += Left;
        RightBtn.Clicked += Right;
        OpenSynthesisMatWindowBtn.Clicked += OpenSynthesisMatWindow;
        // Moves of zero seconds park the panels outside, so that the first opening has somewhere
        // to slide in from.
        WeaponArea.MoveLocalX(WeaponAreaOut, 0);
        DataArea.MoveLocalX(DataAreaOut, 0);
        BtnArea.MoveLocalY(BtnAreaOut, 0);
        foreach (Node effect in (ReadOnlySpan<Node>)[UpWeaponEff, UpgradeBtnEff, StartEff, SynthesisBtnEff])
            effect.SetActive(false);
        Window.SetActive(false);
    }

    /// <summary>
    /// Rebuilds the texts composed in code from the weapon on show; with no weapon chosen there is
    /// nothing to rebuild.
    /// </summary>
    protected override void setText()
    {
        base.setText();
        if (myData is not { } row || myItemData is null)
            return;
        NameTxt.Text = Language.Instance.GetText("Name" + row.FunctionUnlockID);
        // The chance and both gains name their kinds in words.
        if (myQuality < TopQuality)
        {
            RefProbability();
            RefSynthesisGrid();
        }
        // At the level cap RefUpgradeUI hides this label, so its text can stay.
        if (CanLevel)
            UpgradeUpDataText.Text = GainText(
                DataCenter.Instance.GetItmeNextLevelAddData(row.FunctionUnlockID, myQuality),
                dpsOnly: true
            );
    }

    /// <summary>
    /// Only the direction is sent, -1 or 1. This class keeps no list of weapons; another one comes
    /// in through OpenWindow or SwitchWeapon.
    /// </summary>
    private void Step(int step)
    {
        if (isOnClick)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(WeaponWindow.EvtId_SwitchWeapon, step);
    }

    private IEnumerator<Wait> IE_Upgrade(WeaponStaticArgs row)
    {
        isOnClick = true;
        UpgradeBtnEff.SetActive(true);
        yield return Wait.Seconds(0.5f);
        UpgradeBtnEff.SetActive(false);
        // myLevel keeps the old level until RefUpgradeUI reads the record again, so both lines add
        // one: at level 4, 5 is stored and 5 is logged.
        Record.SetWeaponLevel(row.GDKIndex, myLevel + 1);
        MobileAnalyticsMgr.Instance.LogEvent_LevelUp(row.name, myLevel + 1);
        // The cells still hold the cost of the old level. They must be charged before RefUpgradeUI
        // fills them with the next one.
        for (int i = 0; i < UpgradeGridList.Count && UpgradeGridList[i].Node.ActiveSelf; i++)
            UpgradeGridList[i].RemoveProp(row.name);
        Record.IncreaseStatisticsValue(StatisticsKey.SK_UpgradeWeaponTimes, 1);
        UpWeaponEff.SetActive(true);
        yield return Wait.Seconds(0.2f);
        RefUpgradeUI();
        if (myQuality <= 3)
            RefSynthesisGrid();
        Bus.SendEvent(WeaponWindow.EvtId_RefUpgrade);
        // The weapon's index ends the event name, so only listeners for this weapon are told.
        Bus.SendEvent(Define.EveId_Weapon_RefLevel + Index(row));
        yield return Wait.Seconds(0.3f);
        isOnClick = false;
        UpWeaponEff.SetActive(false);
    }

    private IEnumerator<Wait> IE_Synthesis(WeaponStaticArgs row, ItemData item)
    {
        isOnClick = true;
        SynthesisBtnEff.SetActive(true);
        yield return Wait.Seconds(0.5f);
        SynthesisBtnEff.SetActive(false);
        for (int i = 0; i < SynthesisGridList.Count && SynthesisGridList[i].Node.ActiveSelf; i++)
            SynthesisGridList[i].RemoveProp("");
        // The limit grows with past failures: with an initial 20, an increase of 5 and 3 failures
        // it is 35. A roll of 35 succeeds and 35.01 fails; from a limit of 100 on, no roll can
        // fail.
        int failures = Record.GetWeaponSynthesisNum(row.GDKIndex);
        if (Roll() > item.InitialProbability + item.IncreaseProbability * failures)
        {
            // The materials are spent; the next attempt is likelier.
            Record.SetWeaponSynthesisNum(row.GDKIndex, failures + 1);
            RedDotMgr.Instance.RefWeaponIsCan();
            RefQualityUI();
            // This early way out must release the buttons itself, or they would stay dead.
            isOnClick = false;
            yield break;
        }
        int old = Record.GetWeaponQuality(row.GDKIndex);
        // The old quality is sent, so the glow that flares away has the pattern the weapon is
        // leaving behind.
        Bus.SendEvent("WeaponUpEff_Open", row.GDKIndex, old);
        Record.SetWeaponQuality(row.GDKIndex, old + 1);
        // The count belongs to one quality; the next starts again from its own initial chance.
        Record.SetWeaponSynthesisNum(row.GDKIndex, 0);
        Record.IncreaseStatisticsValue(StatisticsKey.SK_SynthetiseWeaponTimes, 1);
        myQuality = old + 1;
        if (myQuality < StartList.Count)
        {
            // The effect moves onto the star just won: quality 2 uses the third toggle. Without
            // the zero position it would keep its offset from the previous parent.
            StartEff.SetParent(StartList[myQuality].Node, keepWorldPose: false);
            StartEff.LocalPosition = Vector3.Zero;
        }
        StartEff.SetActive(true);
        yield return Wait.Seconds(0.2f);
        // Quality goes first: it loads the item row of the new quality, whose MaxLevel the level
        // display then uses.
        RefQualityUI();
        RefUpgradeUI();
        Bus.SendEvent(WeaponWindow.EvtId_RefQuality);
        Bus.SendEvent(WeaponWindow.EvtId_RefUpgrade);
        Bus.SendEvent(Define.EveId_Weapon_RefQuality + Index(row));
        RedDotMgr.Instance.RefWeaponIsCan();
        yield return Wait.Seconds(0.4f);
        Bus.SendEvent(UpWeaponArea.EvtId_Open, row);
        StartEff.SetActive(false);
        isOnClick = false;
    }

    private IEnumerator<Wait> IE_Close()
    {
        isOnClick = true;
        UIMgr.Instance.SetIsMainUITween(0.1f);
        WeaponArea.MoveLocalX(WeaponAreaOut, SlideTime);
        DataArea.MoveLocalX(DataAreaOut, SlideTime);
        BtnArea.MoveLocalY(BtnAreaOut, SlideTime);
        CloseBtn.Node.MoveLocalY(0, SlideTime).Eased(Ease.InOutElastic);
        yield return Wait.Seconds(SlideTime);
        isOnClick = false;
        // Hidden only after the slide, or the panels would vanish at once instead of moving out.
        Window.SetActive(false);
    }

    /// <summary>
    /// The buttons are not held here. If another sequence starts during the short fade, OpenWindow
    /// refuses the new weapon and the old one simply fades back in.
    /// </summary>
    private IEnumerator<Wait> IE_Switch(WeaponStaticArgs row)
    {
        WeaponIcon.FadeTo(0.5f, 0.1f);
        NameTxt.FadeTo(0.5f, 0.1f);
        yield return Wait.Seconds(0.1f);
        OpenWindow(row);
        WeaponIcon.FadeTo(1, 0.1f);
        NameTxt.FadeTo(1, 0.1f);
    }

    /// <summary>
    /// Both sender and listener build event names from this number, so it is written the same way
    /// in every culture.
    /// </summary>
    private static string Index(WeaponStaticArgs row) => row.GDKIndex.ToString(CultureInfo.InvariantCulture);

    private static void Tip(string textId) =>
        Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, Language.Instance.GetText(textId));
}
