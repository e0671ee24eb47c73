/*
 * Tests the pool of shared fight effects: playing, handing back, the timed countdown and the
 * change of fights. The constructor resets the process, declares a template, gives the pool its
 * rows and announces a loaded fight, so each test starts in a running fight with no effect in use.
 * An effect goes back either through RecycleCommonEft or when HxProcessor.Update has counted down
 * its RecycleTime.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class EffectPoolTests : IDisposable
{
    public EffectPoolTests()
    {
        ProcessState.Reset();
        Resources.AddTemplate("Tests/Glow", node => node.AddChild("Light"));
        Pool.Init();
        // Glow lasts one second and Spark none, which gives the countdown both cases.
        Pool.InitCommonEftData([Row("Glow", 1), Row("Spark", 0)]);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
    }

    private static EffectMgr Pool => EffectMgr.Instance;

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void AReturnedEffectIsUsedAgainAndAReturnTwiceQueuesItOnce()
    {
        var parent = new Node { Position = new(4, 0, 4) };
        EftItem first = Pool.PlayCommonEft("Glow", parent)!;
        Assert.Equal(new Vector3(4, 0, 4), first.EftGo.Position);

        Pool.RecycleCommonEft(first);
        Pool.RecycleCommonEft(first);
        EftItem second = Pool.PlayCommonEft("Glow", new Vector3(1, 2, 3))!;
        // Had the second return queued the item twice, this call would hand out the same object
        // again.
        EftItem third = Pool.PlayCommonEft("Glow", Vector3.Zero)!;

        Assert.Same(first, second);
        Assert.NotSame(second.EftGo, third.EftGo);
        Assert.Equal((new Vector3(1, 2, 3), 1f), (second.EftGo.Position, second.RecycleTime));
    }

    [Fact]
    public void TheCountdownTakesEffectsBackOncePerFrameAndAnEffectWithNoTimeAtTheFirstUpdate()
    {
        EftItem glow = Pool.PlayCommonEft("Glow", Vector3.Zero)!;
        Pool.PlayCommonEft("Spark", Vector3.Zero);

        HxProcessor.Instance.Update();
        Assert.Equal(1, Pool.InUseCount);

        // Another fight entry must not make the countdown run twice a frame.
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        // Counted twice a frame, 0.6 seconds would come to 1.2 and the one-second glow would be
        // gone here.
        Pump(0.6f);
        Assert.Equal(1, Pool.InUseCount);
        Pump(0.5f);
        Assert.Equal(0, Pool.InUseCount);

        // An owner that hands back what the countdown already took must not queue it again.
        Pool.RecycleCommonEft(glow);
        Assert.Same(glow, Pool.PlayCommonEft("Glow", Vector3.Zero));
        Assert.NotSame(glow, Pool.PlayCommonEft("Glow", Vector3.Zero));
    }

    [Fact]
    public void LeavingAFightForgetsItsEffectsAndTheNextFightMakesNewOnes()
    {
        EftItem old = Pool.PlayCommonEft("Glow", Vector3.Zero)!;
        Pool.RecycleCommonEft(Pool.PlayCommonEft("Glow", Vector3.Zero)!);

        HxEventCenter.Instance.SendEvent(Define.EvtId_OnLeaveFightingScene);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        EftItem fresh = Pool.PlayCommonEft("Glow", Vector3.Zero)!;

        Assert.Equal(1, Pool.InUseCount);
        Assert.NotSame(old, fresh);
        // The rows were not loaded again, so the time shows that they outlast the change of
        // fights.
        Assert.Equal(1f, fresh.RecycleTime);
    }

    private static void Pump(float seconds)
    {
        // This makes about twelve frames for 0.6 seconds. The pool's countdown hangs on
        // HxProcessor, which is called by hand after the engine's step.
        for (int frame = 0; frame < seconds / 0.05f; frame++)
        {
            FrameLoop.Step(0.05f);
            HxProcessor.Instance.Update();
        }
    }

    private static CommonEffect Row(string id, float seconds) =>
        new()
        {
            Id = id,
            Path = "Tests/",
            RecycleTime = seconds,
        };
}
