/*
 * Checks what the minimap's cameras draw and how the small and the big map take turns. Map sets
 * the game mode first and then initialises the widget, because the mode decides the starting
 * layers and the size of the player's marker. In survival LV1 to LV3 widen the cameras' culling
 * masks, which Layers turns into lists of layer numbers. Opening goes through the button or a
 * direct call, closing through a bus event.
 */
using Duskhold.Content.Models;
using Duskhold.Game.Tests.Hud;

namespace Duskhold.Game.Tests.World;

public sealed class MinimapTests : HudTest
{
    private readonly Node player;

    /// <summary>
    /// The tagged player must exist before a map is initialised: the map is never handed this node,
    /// yet it hangs the arrow marker under it.
    /// </summary>
    public MinimapTests() => player = new Node("Player") { Tag = Tags.Player, Position = new(12, 0, -7) };

    private MinMap Map(GameMode mode)
    {
        DataCenter.Instance.m_GameArgs.Mode = mode;
        var map = Widget<MinMap>(nameof(MinMap));
        map.Init("NoSuchScene");
        return map;
    }

    /// <summary>
    /// Turns a culling mask into its layer numbers, lowest first: a mask with bits 18 and 26 set
    /// gives [18, 26]. The test is for non-zero and not for positive, since bit 31 makes an int
    /// negative.
    /// </summary>
    private static int[] Layers(Camera camera) =>
        [.. Enumerable.Range(0, 32).Where(layer => (camera.CullingMask & 1 << layer) != 0)];

    [Fact]
    public void SurvivalRevealsTheMapLayerByLayerWithThePerk()
    {
        MinMap map = Map(GameMode.Survival);
        Assert.Equal([18, 26], Layers(map.minMapCamera!));
        Assert.Equal([18, 22, 26], Layers(map.bigMapCamera!));
        map.LV1();
        Assert.Equal([18, 19, 26], Layers(map.minMapCamera!));
        map.LV2();
        map.LV3();
        // The repeated call must change nothing, so a level may be reported again without harm to
        // the masks.
        map.LV3();
        Assert.Equal([18, 19, 20, 21, 26], Layers(map.minMapCamera!));
        Assert.Equal([18, 19, 20, 21, 22, 26, 27], Layers(map.bigMapCamera!));
        Assert.Equal(Vector3.One, player.FindDeep("Arrow")!.Parent!.LocalScale);
    }

    [Fact]
    public void TheRadarsSecondLevelShowsCratesAndItsThirdTrapsAndDrums()
    {
        MinMap map = Map(GameMode.Survival);
        Node crate = Mark(Define.P_SupplyPrefab),
            trap = Mark(Define.P_PropPrefab + Define.Pool_Trap),
            drum = Mark(Define.P_OilPrefab);
        // Joins both masks with the mark's bit, so a mark counts as shown only when the small and
        // the big map both draw it. A layer present in just one of them gives 0.
        bool Shown(Node mark) => (map.minMapCamera!.CullingMask & map.bigMapCamera!.CullingMask & 1 << mark.Layer) != 0;

        map.LV1();
        Assert.False(Shown(crate) || Shown(trap) || Shown(drum));
        Assert.False(map.legendCrates.ActiveSelf || map.legendHazards.ActiveSelf);
        map.LV2();
        Assert.True(Shown(crate) && map.legendCrates.ActiveSelf);
        Assert.False(Shown(trap) || Shown(drum) || map.legendHazards.ActiveSelf);
        map.LV3();
        Assert.True(Shown(trap) && Shown(drum) && map.legendHazards.ActiveSelf);
    }

    [Fact]
    public void CratesTrapsAndDrumsAreDrawnAboveThePlanTheyStandOn()
    {
        // A tall building and a car on the street: the plan's highest tiles.
        var scene = new Node("Scene");
        MapPlan.Draw(
            scene,
            [new(new(0, 0, 0), new(8, 12, 8), 0, false), new(new(12, 0, 0), new(4, 1.5f, 2), 30, true)]
        );
        // This is the mesh's own highest point, set against the marks' world heights, so the
        // comparison holds as long as the plan lies unmoved and unscaled at the origin. A mark
        // level with it fails too.
        float planTop = scene.Find("MapPlan")!.Get<MeshRenderer>()!.Mesh!.Max.Y;
        foreach (
            string template in (string[])
                [Define.P_SupplyPrefab, Define.P_PropPrefab + Define.Pool_Trap, Define.P_OilPrefab]
        )
            Assert.True(Mark(template).Position.Y > planTop, template + " is drawn level with the plan or under it");
    }

    /// <summary>The map's mark of a template, which the main camera never draws.</summary>
    private static Node Mark(string template)
    {
        Node mark = Resources.Require<Template>(template).Instantiate().FindDeep("MinMap")!;
        // The type needs its full name here because the method Layers of this class hides it.
        Assert.Equal(0, 1 << mark.Layer & Duskhold.Game.Framework.Layers.WorldMask);
        return mark;
    }

    /// <summary>
    /// Neither mode needs a perk: the full set of layers is there straight after Init, without a
    /// call to LV1, LV2 or LV3. The second value is the expected scale of the arrow's parent.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Film, 1)]
    [InlineData(GameMode.Defense, 0.5f)]
    public void StoryAndDefenceShowEverythingAndDefenceHalvesTheMarker(GameMode mode, float marker)
    {
        MinMap map = Map(mode);
        Assert.Equal([18, 19, 20, 21, 26], Layers(map.minMapCamera!));
        Assert.Equal([18, 19, 20, 21, 22, 26, 27], Layers(map.bigMapCamera!));
        Assert.Equal(new Vector3(marker), player.FindDeep("Arrow")!.Parent!.LocalScale);
        // No bit outside the world mask may remain, which keeps the marks of the map out of the
        // player's own view.
        Assert.Equal(0, Camera.Main!.CullingMask & ~Duskhold.Game.Framework.Layers.WorldMask);
    }

    [Fact]
    public void TheSmallMapFollowsThePlayerAndTheBigMapSwapsTheCameras()
    {
        MinMap map = Map(GameMode.Survival);
        player.Position = new(40, 0, 25);
        Step();
        // The camera takes x and z from the player and stays at height 90, so it looks at him from
        // above wherever he goes.
        Assert.Equal(new Vector3(40, 90, 25), map.minMapCamera!.Node.Position);

        Bus.SendEvent(Define.EvtId_MinMap_OpenTips);
        Assert.True(map.OpenMapTips.ActiveSelf);
        // Presses the real button at its centre, so the test also covers the way from pointer to
        // handler. Opening must clear the hint raised just before.
        Press(5, CentreOf(map.OpenBigMpaBtn.Node));
        Release(5);
        Assert.True(map.bigMap.ActiveSelf);
        Assert.False(map.OpenMapTips.ActiveSelf);
        Assert.True(map.bigMapCamera!.Node.ActiveSelf && map.bigMapCameraMask!.Node.ActiveSelf);
        Assert.False(map.minMapCamera.Node.ActiveSelf);

        // The HUD's pause closes it.
        Bus.SendEvent(Define.EvtId_MinMap_CloseBigMap);
        Assert.False(map.bigMap.ActiveSelf);
        Assert.True(map.minMapCamera.Node.ActiveSelf);
        Assert.False(map.bigMapCamera.Node.ActiveSelf);
        Assert.True(map.OpenBigMpaBtn.Node.ActiveSelf);
    }

    [Fact]
    public void AHiddenMapIgnoresTheHudsRequestToClose()
    {
        MinMap map = Map(GameMode.Survival);
        // The big map is opened while the widget is active and the widget hidden afterwards.
        // ActiveSelf reads the big map's own flag, which hiding the parent leaves alone, so it
        // would turn false only if the request had been obeyed.
        map.OpenBigMap();
        map.Node.SetActive(false);
        Bus.SendEvent(Define.EvtId_MinMap_CloseBigMap);
        Assert.True(map.bigMap.ActiveSelf);
    }
}
