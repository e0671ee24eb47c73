namespace Duskhold.Game.Modes;

// Death, revive, a won story level and the hand-off to the results.
public sealed partial class UILevel
{
    private bool isDying;
    private bool accountsSent;

    /// <summary>The fight's outcome is decided: nothing can die, pause or end it again.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// Decides the fight's outcome, the first time only. The first win, loss, death without revive or leave decides;
    /// a later one would pay the results twice or turn a loss into a win.
    /// </summary>
    public bool TryEnd()
    {
        if (IsOver)
            return false;
        IsOver = true;
        role?.StartInvincible();
        // The closing message comes over the fight with the controls still in: the names over heads go first.
        uiAni.HideOverWorld();
        // A story won while the player was falling still counts, and the death panel must not cover its results.
        if (isDying)
            revi?.Node.SetActive(false);
        return true;
    }

    public void eh_DeadIng(int type)
    {
        if (IsOver || isDying)
            return;
        isDying = true;
        Peer.Write(Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI), "isStart", false);
        Bus.SendEvent(Define.EvtId_MinMap_CloseBigMap);
        bigMask.SetActive(true);
        Time.Scale = 0.2f;
        StartRoutine(DeadPash(type));
    }

    public void eh_RevivePash()
    {
        isDying = false;
        ShowControls();
        bigMask.SetActive(false);
    }

    /// <summary>A story level is won: the player can no longer be hurt and the clock stops.</summary>
    public void VictoryFilm()
    {
        role?.StartInvincible();
        role?.CloseAllBuff();
        Peer.Write(Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI), "isStart", false);
        Peer.Call(FindAutoMat(), "CloseAllAmLight");
    }

    /// <summary>The results window's closing sequence has ended.</summary>
    public void IntoGoAccounts()
    {
        HideControls();
        GoAccounts();
    }

    /// <summary>Asks the mode's referee and the results window for the results, once.</summary>
    public void GoAccounts()
    {
        if (accountsSent)
            return;
        accountsSent = true;
        IsOver = true;
        Log.Info("开始结算");
        Bus.SendEvent(Define.EvtId_UILevel_DoAccounts);
        switch (Data.m_GameArgs.Mode)
        {
            case GameMode.Film:
                Bus.SendEvent(Define.EvtId_Accounts_Mode_Film);
                break;
            case GameMode.Survival:
                Bus.SendEvent(
                    Define.EvtId_Accounts_Mode_Level,
                    killStatic?.GetKillScore() ?? 0,
                    killStatic?.GetKillNum() ?? 0
                );
                break;
            case GameMode.Defense:
                // Left during the opening, before the referee has come: nothing was fought, so nothing is paid or
                // shown, and the pause that led here must not keep time stopped under the mask.
                if (Scene.FindFirst<ModeMgr_Def>() is null)
                {
                    Time.Scale = 1;
                    Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
                    break;
                }
                Bus.SendEvent(Define.EvtId_Accounts);
                break;
        }
    }

    // A death without revive or a leave from the pause panel: it ends the fight unless something else did first.
    private void eh_GoAccounts()
    {
        if (TryEnd())
            GoAccounts();
    }

    private IEnumerator<Wait> DeadPash(int type)
    {
        yield return Wait.Seconds(0.4f);
        if (IsOver)
            yield break;
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Close);
        uiAni.PlayBack();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
        yield return Wait.Seconds(0.2f);

        // An outcome that came in while the player fell has its own results; opening the death panel would freeze them.
        if (IsOver)
            yield break;
        Time.Scale = 0;
        AudioMgr.Instance.PlayUISound(UISound.openDead);
        revi?.Dead(type);
    }
}
