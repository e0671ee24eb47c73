/*
 * Drives three effects that last longer than a single shot: a flame with a start and an end phase,
 * a sight line measured anew as the scene changes, and a trail of fading copies. The first two are
 * started by calling OnShow by hand, while the trail starts by itself once frames run. Each test
 * also checks the clean-up, be it the return to the pool, the disabled line or the vanished
 * copies.
 */
namespace Duskhold.Game.Tests.Combat;

/// <summary>What weapons show while they fire, and the after-images of a dashing figure.</summary>
public sealed class WarmUpTests : ShotRange
{
    [Fact]
    public void AFlameWindsDownOverAMomentAndGoesBackWithoutASoundWhenSoundIsOff()
    {
        RecorderCenter.Instance.initSetting();
        RecorderCenter.Instance.SetSettingSound(0);
        PoolSub flames = Pool(
            "FlamethrowerPrewarmEffect",
            node =>
                node.Add(
                    new FlamethrowerController
                    {
                        effectA = Hidden(node.AddChild("Jet")),
                        effectB = Hidden(node.AddChild("Dying")),
                        hideGo = Hidden(node.AddChild("Pilot")),
                        time = 0.2f,
                        audioPath = "SFX_Weapon_Flamethrower_Loop_pfb",
                    }
                )
        );
        var flame = flames.Spawn(null).Require<FlamethrowerController>();

        flame.OnShow();
        Run(0.3f);
        Assert.True(flame.effectA.ActiveSelf && flame.hideGo!.ActiveSelf);
        flame.ComeBack();
        Run(0.4f);
        // ComeBack does not end the flame at once: the jet goes out and effectB takes over, and
        // the node is switched off only later.
        Assert.Equal((false, true), (flame.effectA.ActiveSelf, flame.effectB.ActiveSelf));
        Run(1);

        Assert.False(flame.Node.ActiveSelf);
        Assert.False(flame.m_Audio!.IsPlaying);
        // Getting the same object from the next Spawn proves that the flame went back to its pool
        // and was not destroyed.
        Assert.Same(flame, flames.Spawn(null).Get<FlamethrowerController>());
    }

    [Fact]
    public void ASightEndsAtTheFirstWallOrEnemyAndOtherwiseAtItsFarEnd()
    {
        var sight = new Node("Sight") { Position = new(0, 1.5f, 0) };
        Node from = sight.AddChild("From");
        var line = new Infrared
        {
            line = sight.Add(new LineRenderer()),
            aGo = from,
            bGo = from.AddChild("To", new(0, 0, 30)),
        };
        sight.Add(line);

        line.OnShow();
        FrameLoop.Step(Tick);
        // With nothing in the way the line ends at bGo, 30 ahead at height 1.5.
        Assert.Equal(new Vector3(0, 1.5f, 30), line.line.Points[1]);
        // The enemy appears after OnShow, so the shorter line shows that the end is worked out
        // again on a later frame. Its near face is at 6 - 0.4 = 5.6.
        Zombie(0, 6);
        FrameLoop.Step(Tick);
        Assert.Equal(5.6f, line.line.Points[1].Z, 3);
        line.OnUnSpawn();
        Assert.False(line.line.Enabled);
    }

    /// <summary>
    /// The figure has just one mesh, so leaving out index 0 leaves nothing to copy.
    /// </summary>
    [Theory]
    // whether the first mesh is left out, copies made in half a second
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void AnAfterImageLeavesACopyEveryTenthOfASecondThatFadesAway(bool removeFirst, int copies)
    {
        var figure = new Node("Figure");
        Vertex corner = new(Vector3.Zero, Vector3.UnitZ, Color.White);
        var skin = figure.Add(
            new SkinnedRenderer
            {
                Mesh = new Mesh([
                    corner,
                    corner with
                    {
                        Position = Vector3.UnitX,
                    },
                    corner with
                    {
                        Position = Vector3.UnitY,
                    },
                ]),
            }
        );
        skin.Bind([figure]);
        var trail = figure
            .AddChild("Trail")
            .Add(
                new CanYing
                {
                    endTime = 0.5f,
                    isRemove = removeFirst,
                    remove = 0,
                }
            );

        Run(0.58f);
        // One copy fewer is accepted, since frame times rarely fall exactly on a tenth. For 0
        // copies the lower bound is -1, which still demands an empty list.
        Assert.InRange(trail.objs.Count, copies - 1, copies);
        Run(2.1f);
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "CanYing" && !root.IsDestroyed);
    }

    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }
}
