/*
 * Tests the survival panel's clocks by calling CountDown and Refill directly, without waiting for
 * real frames. StepsUntilWave advances the wave timer and returns how many steps that took, which
 * the tests use both to measure wave lengths and to reach a given wave. Gold, level-up offers,
 * ammunition refills and the shortened wait are then read from the panel or from bus events.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.Defence;

public sealed class WaveHudTests : BattleTest
{
    private readonly UIDefModelType panel;

    public WaveHudTests()
    {
        panel = new Node("Panel").Add<UIDefModelType>();
        panel.timeText = new Node("Time").Add<Label>();
        panel.Init();
    }

    /// <summary>Steps the timer a second and a little at a time until the given wave has begun; the steps it took.</summary>
    private int StepsUntilWave(int wanted)
    {
        int steps = 0;
        // The cap ends the loop if the wave never comes, so the caller's assertion fails instead
        // of the run hanging.
        while (panel.wave < wanted && steps < 100_000)
        {
            panel.CountDown(1.01f);
            steps++;
        }
        return steps;
    }

    [Fact]
    public void WavesGrowLongerThenShrinkFromTheThirtySeventh()
    {
        Assert.Equal(10, StepsUntilWave(1));
        List<int> lengths = [];
        for (int next = 2; next <= 40; next++)
            lengths.Add(StepsUntilWave(next));
        // The lengths of waves 1 .. 39.
        Assert.Equal([80, 80, 80, 80, 80, 80, 100, 100, 100, 120], lengths[..10]);
        Assert.Equal([120, 150], lengths[10..12]);
        Assert.Equal([150, 140, 130, 120], lengths[35..39]);
        panel.wave = 60;
        panel.UpdateEmemy();
        // Falling by 10 a wave from 150 at wave 36 would give -90 at wave 60, so 20 is the lower
        // limit.
        Assert.Equal(20, panel.waveTime);
    }

    [Fact]
    public void EachWaveWarnsOncePaysItsGoldAndOffersALevelUpOnlyForTheFirstEighteen()
    {
        Func<int> levelUps = Counts(Define.EvtId_UILevel_ShowLevelup);
        // Wave 26 has just begun, so the warnings of waves 1 .. 25 have come.
        StepsUntilWave(26);
        Assert.Equal((18, 25), (levelUps(), panel.GetWave()));
        int[] gold = [100, 100, 120, 120, 150, 150, 150, 180, 180, 200, 200, 250, 250, 250];
        // The 14 listed amounts, five of 300, five of 400 and one of 500 cover the 25 waves.
        Assert.Equal(gold.Sum() + 300 * 5 + 400 * 5 + 500, panel.GetRewardGold());
    }

    [Fact]
    public void AmmunitionRefillsAfterTheWaitAndThenEveryPausePlusTheWait()
    {
        Func<int> refills = Counts(Define.EvtId_AmmoFull);
        List<float> at = [];
        Bus.AddListener(Define.EvtId_AmmoFull, () => at.Add(Elapsed));
        for (int i = 0; i < 30 * 66; i++)
        {
            // Advanced before Refill, so the listener records a time that includes this tick.
            Elapsed += Tick;
            panel.Refill(Tick);
        }
        // About 5, 25, 45 and 65 seconds make the four.
        Assert.Equal(4, refills());
        Assert.InRange(at[0], 4.9f, 5.1f);
        Assert.InRange(at[1] - at[0], 19.9f, 20.2f);
    }

    private float Elapsed { get; set; }

    [Fact]
    public void ClearingTheMapCutsTheWaitForTheNextWave()
    {
        StepsUntilWave(1);
        foreach (int _ in (int[])[1, 2])
            Bus.SendEvent(Define.EvtId_AddOneDefEnemy);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 40);
        // One of the two enemies is still alive, so the full 80 stands; the second kill clears the
        // map and cuts it to 30.
        Assert.Equal(80, panel.waveTime);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 40);
        Assert.Equal(30, panel.waveTime);
    }
}
