/*
 * Covers the ambient sounds that EaxManager drives: the lightning strike, thunder, vending machine
 * music and rain, and also the roofs that WuDingController hides. The Ambience helper builds a
 * manager for a chosen number of machines and sound setting; tests then send bus events, let time
 * run and look at volumes and active nodes. The roof test builds its own house and player instead,
 * and moves the player through physics steps.
 */
using Duskhold.Content.Sounds;
using Duskhold.Game.Tests.Hud;

namespace Duskhold.Game.Tests.World;

public sealed class AmbienceTests : HudTest
{
    /// <summary>
    /// The order matters: the sound setting and the machine points are in place before the two Init
    /// calls, and EaxManager is handed the manager that holds the points. The points sit 10 apart
    /// along X, which a later test reads back.
    /// </summary>
    private EaxManager Ambience(int machines, int soundSetting = 1)
    {
        RecorderCenter.Instance.initSetting();
        RecorderCenter.Instance.SetSettingSound(soundSetting);
        var manager = new Node("Machines").Add(new AutoMatManager());
        for (int i = 0; i < machines; i++)
            manager.points.Add(new Node("Point" + i, manager.Node) { Position = new(i * 10, 0, 0) });
        manager.Init();
        var eax = Resources.Instantiate(AmbiencePack.Eax).Require<EaxManager>();
        eax.Init("3001001", manager);
        return eax;
    }

    [Fact]
    public void WithSoundOffOnlyTheLightningStrikeIsLeft()
    {
        EaxManager eax = Ambience(2, soundSetting: 0);
        Assert.False(eax.offOn.ActiveSelf);
        // Having no parent, the strike does not go inactive together with offOn.
        Assert.Null(eax.leiDian!.Node.Parent);
        Bus.SendEvent(Define.EvtId_Eax_GodKill_0V3, new Vector3(4, 0, 9));
        Assert.Equal(new Vector3(4, 0, 9), eax.leiDian.Node.Position);

        Bus.SendEvent(Define.EvtId_Eax_OpenEaxSound);
        Assert.True(eax.offOn.ActiveSelf);
    }

    [Fact]
    public void ThunderLeavesTheFightsDrawsAlone()
    {
        Ambience(0);
        HxRandomUtil.Instance.SetSeed(7);
        // The first draw after seeding equals that of Random(7). Had a flash drawn from the shared
        // generator, the draw below would be a later number, and a fight replayed from its seed
        // would go differently.
        int expected = new Random(7).Next(0, 1000);
        for (int flash = 0; flash < 5; flash++)
            Bus.SendEvent(Define.EvtId_Eax_SanDian);
        Assert.Equal(expected, HxRandomUtil.Instance.Range(0, 1000));
    }

    [Fact]
    public void MachineMusicStartsAfterSixSecondsAndFadesOutWithTheLights()
    {
        EaxManager eax = Ambience(3);
        Assert.Equal(3, eax.autoShopAudios.Count);
        Assert.Equal([0f, 10, 20], eax.autoShopAudios.Select(music => music.Node.Position.X).Order());
        // Stops at 5.5 seconds, just short of the six; the next second carries it past.
        Run(5.5f);
        Assert.False(eax.autoShopAudios[0].Node.ActiveSelf);
        Run(1);
        Assert.True(eax.autoShopAudios[0].Node.ActiveSelf);

        Bus.SendEvent(Define.EvtId_Eax_CloseAutoMatSound);
        Run(0.5f);
        // Half a second into the fade the volume lies between its ends; by 1.2 seconds the fade is
        // over and the node is switched off.
        Assert.InRange(eax.autoShopAudios[1].Volume, 0.1f, 0.9f);
        Run(0.7f);
        Assert.False(eax.autoShopAudios[1].Node.ActiveSelf);
        Assert.Empty(Ambience(0).autoShopAudios);
    }

    [Fact]
    public void ARainThatEndsAtOnceFadesBackFromWhereItWasAndGoesQuiet()
    {
        EaxManager eax = Ambience(0);
        Bus.SendEvent(Define.EvtId_Eax_StartRain_0f, 3f);
        Run(2.5f);
        // The rain is cut off during its fade-in, so the level reached is measured and not
        // assumed.
        float reached = eax.rianSound!.Volume;
        Assert.InRange(reached, 0.2f, 0.8f);
        Bus.SendEvent(Define.EvtId_Eax_EndRain_0f, 3f);
        Run(0.1f);
        // The fade-out has to start at that level: a tenth of a second of a three-second fade
        // takes off little, and a restart from full volume would land above the range.
        Assert.InRange(eax.rianSound.Volume, reached - 0.05f, reached);
        Assert.True(eax.rianSound.Node.ActiveSelf);
        Run(3);
        Assert.Equal(0, eax.rianSound.Volume);
        Assert.False(eax.rianSound.Node.ActiveSelf);
    }

    [Fact]
    public void ARoofHidesAFifthOfASecondAfterThePlayerStepsInAndAQuickExitKeepsIt()
    {
        var roofs = new[] { new Node("RoofA"), new Node("RoofB") };
        var house = new Node("House") { Layer = Layers.Sensor };
        house.Add(new BoxCollider { Size = new(6, 4, 6), IsTrigger = true });
        house.Add(new WuDingController { wudingType = 1, wudings = [.. roofs] });
        var player = new Node("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Position = new(20, 0, 0),
        };
        player.Add(new SphereCollider { Radius = 0.5f });
        // Lets one step pass with the player outside, so that the move to the origin counts as
        // entering. The box reaches 3 to either side along X, and the player waits at 20.
        Step();

        player.Position = Vector3.Zero;
        Step(2);
        player.Position = new(20, 0, 0);
        Step();
        // Waits well past the fifth of a second, to show that leaving early cancelled the pending
        // hide and did not just delay it.
        Run(0.5f);
        Assert.All(roofs, roof => Assert.True(roof.ActiveSelf));

        player.Position = Vector3.Zero;
        Step();
        Run(0.3f);
        Assert.All(roofs, roof => Assert.False(roof.ActiveSelf));
        player.Position = new(20, 0, 0);
        Step();
        // Coming back out needs no wait: the roofs return within a single step.
        Assert.All(roofs, roof => Assert.True(roof.ActiveSelf));
    }
}
