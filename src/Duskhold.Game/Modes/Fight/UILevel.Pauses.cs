namespace Duskhold.Game.Modes;

// The level-up picker, the vending shop and the pause panel each stop time while they are open.
public sealed partial class UILevel
{
    // The panel is hidden a moment after it closes; a pause in that moment must keep it.
    private Routine? optionsHiding;

    // A pause opened over the shop, the level-up picker or the buff offers finds time already stopped and the
    // controls put away: resuming gives that panel back its screen rather than starting the fight behind it.
    private bool pausedOverPanel;

    // Esc works the pause button and the panel's resume together; only the first press of a pause counts.
    private bool paused;

    /// <summary>Once the fight is decided nothing may stop time again, or its results would never come.</summary>
    public void eh_ShowLevelUp()
    {
        if (IsOver)
            return;
        grenadeUI?.CloseJoyStick();
        HideControls();
        Time.Scale = 0;
        levelUp?.Show();
    }

    /// <summary>Called by the level-up picker when the player has chosen.</summary>
    public void CloseLevelUp()
    {
        ShowControls();
        Time.Scale = 1;
    }

    /// <summary>The vending machine's buy button.</summary>
    public void OpenShop()
    {
        if (IsOver || isDying)
            return;
        AudioMgr.Instance.PlayUISound(UISound.autoMatInto);
        Peer.Write(Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI), "isStart", false);
        Bus.SendEvent(Define.EvtId_MinMap_CloseBigMap);
        ambb?.SetActive(false);
        bigMask.SetActive(true);
        Bus.SendEvent(Define.EvtId_ShopUI_OpenShop);
        HideControls();
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_UseAutoMatTimes, 1);
        Time.Scale = 0;
    }

    public void CloseShop()
    {
        ambb?.SetActive(true);
        Peer.Call(ambb, BattleWidgets.AutoMatBuyButton, "CDStart");
        Peer.Call(FindAutoMat(), "CloseAllAmLight");
        ShowControls();
        bigMask.SetActive(false);
        Time.Scale = 1;
        AudioMgr.Instance.PlayUISound(UISound.autoMatInto, 0.3f);
        Peer.Write(Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI), "isStart", true);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }

    /// <summary>Called by the vending buy button when its cooldown ends.</summary>
    public void OpenAutoMatLight() => Peer.Call(FindAutoMat(), "OpenAllAmLight");

    /// <summary>
    /// The pause button. A dialogue lies over the panel and types no word while time stands still, so the panel would
    /// be out of reach under it: while one shows the button does nothing, and the dialogue's own skip is the way on.
    /// </summary>
    public void PashAndOptionOnClick()
    {
        if (
            paused
            || IsOver
            || isDying
            || uiFilmType?.isFinsh == true
            || Scene.FindFirst<Plot_Dialogue>() is { IsShowing: true }
        )
            return;
        paused = true;
        optionsHiding?.Stop();
        pausedOverPanel = Time.Scale == 0;
        if (!pausedOverPanel)
            HideControls();
        bigMask.SetActive(true);
        AudioMgr.Instance.PlayUISound(UISound.pushGameInto);
        Time.Scale = 0;
        levelOptions.Open();
    }

    public void CloseOptions()
    {
        if (!paused)
            return;
        if (!pausedOverPanel)
        {
            ShowControls();
            bigMask.SetActive(false);
            Time.Scale = 1;
        }
        pausedOverPanel = false;
        paused = false;
        AudioMgr.Instance.PlayUISound(UISound.pushGameExit);
        optionsHiding = StartRoutine(CloseOptoionsPlane());
    }

    // Real time: a pause closed over the shop or the level-up picker leaves time stopped, and the faded panel would
    // otherwise stay up unseen and take the clicks meant for the panel under it.
    private IEnumerator<Wait> CloseOptoionsPlane()
    {
        yield return Wait.RealSeconds(0.5f);
        levelOptions.Node.SetActive(false);
    }

    private void HideControls()
    {
        Bus.SendEvent(Define.EvtId_MinMap_CloseBigMap);
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Close);
        uiAni.PlayBack();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
    }

    private void ShowControls()
    {
        uiAni.PlayFoward();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Show);
    }
}
