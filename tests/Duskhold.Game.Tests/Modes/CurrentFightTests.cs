/*
 * Drives the fight manager through events on the shared event centre and through frame steps, and
 * checks when its running flag changes. The constructor resets process-wide state before it takes
 * the singleton and calls Init, so both tests begin from the same point.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class CurrentFightTests
{
    private readonly FightingObjectsManager fight;

    public CurrentFightTests()
    {
        ProcessState.Reset();
        fight = FightingObjectsManager.Instance;
        fight.Init();
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void TheRunningFlagFollowsTheFightOnlyWhileItsSceneIsLoaded()
    {
        // No fighting scene has loaded yet, so the start event must leave the flag alone.
        Bus.SendEvent(Define.EvtId_StartFighting);
        Assert.False(fight.IsRunning);

        // Counted after Init. The repeated load event must not add the scene's four listeners
        // twice.
        int before = Bus.ListenerCount;
        Bus.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Bus.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Assert.Equal(before + 4, Bus.ListenerCount);

        Bus.SendEvent(Define.EvtId_StartFighting);
        Bus.SendEvent(Define.EvtId_StartFighting);
        Assert.True(fight.IsRunning);
        Bus.SendEvent(Define.EvtId_EndFighting);
        Bus.SendEvent(Define.EvtId_EndFighting);
        Assert.False(fight.IsRunning);

        Bus.SendEvent(Define.EvtId_StartFighting);
        Bus.SendEvent(Define.EvtId_OnLeaveFightingScene);
        Assert.Equal(before, Bus.ListenerCount);
        // Leaving the scene removed the listeners, so this end event goes unheard and the flag
        // keeps its last value.
        Bus.SendEvent(Define.EvtId_EndFighting);
        Assert.True(fight.IsRunning);
    }

    [Fact]
    public void ACreatedPlayerStartsTheFightASecondLaterEvenIfItsSceneIsGone()
    {
        SceneLoader.Add(91, () => new Node("Yard"));
        Bus.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Bus.SendEvent(Define.EvtId_OnMainPlayerCreated);
        SceneLoader.Load(91);

        Run(0.9f);
        Assert.False(fight.IsRunning);
        Run(0.2f);
        Assert.True(fight.IsRunning);
    }

    private static void Run(float seconds)
    {
        // The slack absorbs float drift in the sum, so 0.9 seconds gives 18 steps and not 19.
        for (float run = 0; run < seconds - 1e-4f; run += 0.05f)
            FrameLoop.Step(0.05f);
    }
}
