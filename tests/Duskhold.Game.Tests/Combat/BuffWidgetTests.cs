/*
 * Tests two fight widgets, the buff icons and the blinding blots, through the events that drive
 * them. Each test instantiates a prefab and then sends events on Bus, so the widget has to exist
 * first in order to hear them. The constructor and Dispose reset the process-wide state around
 * each test.
 */
using Duskhold.Content;
using Duskhold.Content.Windows;

namespace Duskhold.Game.Tests.Combat;

public sealed class BuffWidgetTests : IDisposable
{
    public BuffWidgetTests()
    {
        ProcessState.Reset();
        // Registering has to follow the reset, which would otherwise wipe the catalogue the
        // prefabs come from.
        ContentCatalog.Register();
        Language.Instance.LanguageInit();
    }

    public void Dispose() => ProcessState.Reset();

    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void EachCodeSwitchesItsOwnIconAndZeroHidesThemAll()
    {
        BuffManager icons = Resources.Instantiate(BuffWidgets.Icons).Require<BuffManager>();
        foreach (int code in (int[])[1, 3, 9, 11, 4, 99])
            Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, code);
        // Three icons are lit at once, so showing one does not hide the rest.
        Assert.Equal(
            [true, false, false, false, true, true],
            [
                icons.HungerBuff!.IsActive,
                icons.poisoningBuff!.IsActive,
                icons.chaosBuff!.IsActive,
                icons.growBuff!.IsActive,
                icons.shiHuaBuff!.IsActive,
                icons.BrokenTendon!.IsActive,
            ]
        );
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        Assert.False(icons.HungerBuff.IsActive || icons.shiHuaBuff.IsActive || icons.BrokenTendon.IsActive);
    }

    [Fact]
    public void BlindingGrowsTheBlotsAndSeeingAgainFadesThemAway()
    {
        GrowBlind blind = Resources.Instantiate(BuffWidgets.Blots).Require<GrowBlind>();
        Bus.SendEvent(Define.EvtId_OpenGrowBlind);
        // Thirty steps of 1/30 make one second, by which time the blots must be at full size to
        // within 0.01.
        for (int i = 0; i < 30; i++)
            FrameLoop.Step(1 / 30f);
        Assert.All(blind.images, blot => Assert.Equal(Vector3.One, blot.Node.LocalScale, new Vec3Near(0.01f)));

        Bus.SendEvent(Define.EvtId_CloseGrowBlindWait);
        for (int i = 0; i < 30; i++)
            FrameLoop.Step(1 / 30f);
        Assert.All(blind.images, blot => Assert.False(blot.Node.IsActive));
    }
}
