namespace Duskhold.Game.Modes;

/// <summary>The current fight: its player character and whether it runs.</summary>
public sealed partial class FightingObjectsManager : HxSingleton<FightingObjectsManager>
{
    /// <summary>Set by the battle's set-up and never cleared: between fights it is the last fight's character.</summary>
    public RoleBase? TheMainRole;

    public bool IsFighting;

    public bool IsRunning
    {
        get => IsFighting;
        set => IsFighting = value;
    }

    public override void Init()
    {
        Log.Info("-----FightingObjectsManager Init-----");
        HxEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFightingScene);
    }

    private void eh_enterFightingScene()
    {
        // The bus refuses a listener it holds already, so a second load without a leave adds nothing.
        HxEventCenter bus = HxEventCenter.Instance;
        bus.AddListener(Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated);
        bus.AddListener(Define.EvtId_StartFighting, eh_startFight);
        bus.AddListener(Define.EvtId_EndFighting, eh_endFight);
        bus.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    private void eh_leaveFightingScene()
    {
        HxEventCenter bus = HxEventCenter.Instance;
        bus.RemoveListener(Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated);
        bus.RemoveListener(Define.EvtId_StartFighting, eh_startFight);
        bus.RemoveListener(Define.EvtId_EndFighting, eh_endFight);
        bus.RemoveListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    // The wait runs on the persistent host, so that it outlives a change of scene.
    private void eh_mainPlayerCreated() => HxGlobalScript.s_Singleton.StartRoutine(startDP());

    private IEnumerator<Wait> startDP()
    {
        yield return Wait.Seconds(1);
        startDisplay();
    }

    private static void startDisplay() => HxEventCenter.Instance.SendEvent(Define.EvtId_StartFighting);

    private void eh_startFight()
    {
        if (!IsRunning)
            IsRunning = true;
    }

    private void eh_endFight()
    {
        if (IsRunning)
            IsRunning = false;
    }
}
