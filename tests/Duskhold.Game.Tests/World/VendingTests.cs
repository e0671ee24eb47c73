/*
 * Covers the vending machines from their placing on the map to a purchase in the shop.
 * AutoMatManager puts machines at points, AutoMatBuyButton appears beside one and runs the
 * cooldown between visits, and ShopUI sells the offers. Placed and OpenShop prepare the two
 * halves; the tests then let time run, click or send bus events, and read the outcome from Role,
 * Record and the events gathered in Told.
 */
using Duskhold.Content.Models;
using Duskhold.Game.Tests.Hud;

namespace Duskhold.Game.Tests.World;

public sealed class VendingTests : HudTest
{
    private static RecorderCenter Record => RecorderCenter.Instance;

    public VendingTests()
    {
        (Role.batteryMax, Role.drinkMax, Role.foodMax, Role.grenadeMax) = (5, 5, 3, 5);
        // With a lit flashlight a bought battery goes to the pocket rather than into the light.
        Role.LightPower = 100;
        // Survival is the starting mode. A test that needs another one sets it before the button's
        // Init, which picks the cooldown by mode.
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Survival;
        // A fixed seed makes the random picks the same on every run.
        HxRandomUtil.Instance.SetSeed(7);
    }

    /// <summary>
    /// The points stand 10 units apart and must be listed before Init, which places the machines on
    /// them.
    /// </summary>
    private static AutoMatManager Placed(int points, bool film)
    {
        var manager = new Node("Machines").Add(new AutoMatManager { isFilm = film });
        for (int i = 0; i < points; i++)
            manager.points.Add(new Node("Point" + i, manager.Node) { Position = new(i * 10, 0, 0) });
        manager.Init();
        return manager;
    }

    /// <summary>
    /// Ten points give the first and five of the other nine, which makes 6. Four points run out
    /// before five others are found, so all are used, and a story takes all nine without drawing.
    /// </summary>
    [Theory]
    [InlineData(10, false, 6)]
    [InlineData(4, false, 4)]
    [InlineData(1, false, 1)]
    [InlineData(9, true, 9)]
    public void AMapGetsItsFirstPointAndUpToFiveOthersOrEveryPointInAStory(int points, bool film, int machines)
    {
        AutoMatManager manager = Placed(points, film);
        Assert.Equal(machines, manager.GetAutoMats().Count);
        // As many different points as machines means that no point was drawn twice.
        Assert.Equal(machines, manager.randomPoints.Distinct().Count());
        Assert.Same(manager.points[0], manager.randomPoints[0]);
        // A local position of zero puts each machine exactly on the point it hangs from.
        Assert.All(manager.GetAutoMats(), machine => Assert.Equal(Vector3.Zero, machine.Node.LocalPosition));
    }

    [Fact]
    public void AStoryPlacementThatListsNoPointsPutsAMachineAtEachChild()
    {
        Node placement = Resources.Instantiate("Environment/AutoMat/1000101AutoMatManager");
        var manager = placement.Require<AutoMatManager>();
        manager.Init();
        Assert.Equal(placement.Children.Count, manager.GetAutoMats().Count);
        // Without this check a placement with no children would pass the comparison above as 0 =
        // 0.
        Assert.NotEmpty(manager.GetAutoMats());
    }

    [Fact]
    public void ClosingTheLightsDimsEveryMachineAndTellsTheAmbience()
    {
        AutoMatManager manager = Placed(3, false);
        Hear(Define.EvtId_Eax_CloseAutoMatSound);
        manager.CloseAllAmLight();
        Run(1.1f);
        AutoMat[] machines = [.. manager.GetAutoMats()];
        // The target colour comes from one machine and is compared with another's, so dimming only
        // the first would fail. The ambience is told once, not once per machine.
        Assert.Equal(machines[0].endColor, machines[2].mat!.Color);
        Assert.Equal(0, machines[1].glow!.Intensity);
        Assert.Equal(["Eax_CloseAutoMatSound"], Told);
    }

    /// <summary>
    /// The three steps take 90 s off in either mode: 240 - 90 = 150 and 120 - 90 = 30.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Film, 240, 150)]
    [InlineData(GameMode.Survival, 120, 30)]
    public void TheCooldownFollowsTheModeAndTheShopTimeAbilityShortensItThreeTimes(
        GameMode mode,
        float cooldown,
        float shortest
    )
    {
        DataCenter.Instance.m_GameArgs.Mode = mode;
        var button = Widget<AutoMatBuyButton>(nameof(AutoMatBuyButton));
        button.Init();
        Assert.Equal(cooldown, button.CdTime);
        // The ability arrives as the messages LV1, LV2 and LV3 sent to the button's node.
        for (int i = 0; i < 3; i++)
            button.Node.Send("LV" + (i + 1));
        Assert.Equal(shortest, button.CdTime);
    }

    [Fact]
    public void AVisitDisablesTheButtonUntilTheCooldownRunsDownAndTheLightsComeBack()
    {
        AutoMatManager manager = Placed(2, false);
        var button = Widget<AutoMatBuyButton>(nameof(AutoMatBuyButton));
        button.Init();
        // Init sets the cooldown by mode, so the short one has to be written after it. The same
        // holds for the second Init below.
        button.CdTime = 2;
        manager.CloseAllAmLight();
        button.CDStart();
        Run(1);
        Assert.False(button.buyBtn.Interactable);
        // Halfway through the 2 s the image is about half full, so it empties as the wait runs
        // down.
        Assert.InRange(button.cdImage.FillAmount, 0.4f, 0.55f);
        Run(1.1f);
        Assert.True(button.buyBtn.Interactable);
        Assert.False(button.cdImage.Node.ActiveSelf);
        // The lights start to return when the cooldown ends and need about another second to reach
        // white.
        Run(1.1f);
        Assert.Equal(Color.White, manager.GetAutoMats()[0].mat!.Color);

        // A defence map keeps its wave panel asleep, so the clock alone must open the machine again.
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Defense;
        button.Init();
        button.CdTime = 2;
        button.CDStart();
        Run(1);
        Assert.False(button.buyBtn.Interactable);
        Run(1.1f);
        Assert.True(button.buyBtn.Interactable);
    }

    [Fact]
    public void TheButtonShowsAtTheMachineThePlayerStandsAtAndNotAtOneHeLeft()
    {
        AutoMatManager manager = Placed(1, false);
        var button = Widget<AutoMatBuyButton>(nameof(AutoMatBuyButton));
        button.Init();
        var player = new Node("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Position = new(30, 0, 0),
        };
        player.Add(new SphereCollider { Radius = 0.5f });
        // One frame passes with the player 30 units away, so the move to the machine counts as
        // stepping into its zone.
        Step();

        player.Position = new(0, 0, -1);
        Step(2);
        Assert.True(button.buyBtn.Node.ActiveSelf);
        Assert.Same(manager.GetAutoMats()[0], button.target);

        // The HUD hides the button for its panels and asks for it back after.
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Close);
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Show);
        Assert.True(button.buyBtn.Node.ActiveSelf);

        player.Position = new(30, 0, 0);
        Step(2);
        Assert.False(button.buyBtn.Node.ActiveSelf);
        // The same request that brought the button back a moment ago must do nothing now that the
        // player has left the machine.
        Bus.SendEvent(Define.EvtId_AutoMatBuyButton_Show);
        Assert.False(button.buyBtn.Node.ActiveSelf);
    }

    /// <summary>
    /// Gold and role are recorded before the event, because the shop works out prices and what can
    /// be bought as it opens. The 0.4 s afterwards gives the panel time to appear.
    /// </summary>
    private ShopUI OpenShop(int gold, string roleId = "4000001")
    {
        Record.SetIntVal(RecorderKey.IV_Gold, gold);
        Record.SetStringVal(RecorderKey.SV_CurRole, roleId);
        var shop = Widget<ShopUI>(nameof(ShopUI));
        Bus.SendEvent(Define.EvtId_ShopUI_OpenShop);
        Run(0.4f);
        return shop;
    }

    [Fact]
    public void TheBargainHunterPaysHalf()
    {
        ShopUI shop = OpenShop(5000, AutoMatShopProp_GeneralMerchandise.BargainRole);
        // A battery costs other roles 200, as the purchase test below shows, so 100 is half.
        Assert.Equal((100, 100, 250), (shop.propShop1.price, shop.propShop2.price, shop.propShop5.price));
        Assert.True(shop.propShop1.price50.ActiveSelf);
        Assert.Equal("250", shop.propShop5.priceText.Text);
        Assert.Equal(MaterialPropType.Grenade, shop.propShop5.currectPropType);
    }

    /// <summary>
    /// 150 gold falls short of the battery's 200, and exactly 200 is enough.
    /// </summary>
    [Theory]
    [InlineData(150, false)]
    [InlineData(200, true)]
    public void AnOfferIsBuyableOnlyWithItsPriceInGold(int gold, bool buyable)
    {
        ShopUI shop = OpenShop(gold);
        AutoMatShopProp_GeneralMerchandise battery = shop.propShop1;
        Assert.Equal(buyable, battery.buyPropBtn.Node.ActiveSelf);
        Assert.Equal(!buyable, battery.noBuyProp.ActiveSelf);
        Assert.Equal(buyable ? Color.White : AutoMatShopProp.Red, battery.priceText.Color);
        // Lack of gold must not be shown as lack of room, so the full text stays off in both
        // cases.
        Assert.False(battery.fullText.ActiveSelf);
        Assert.False(shop.propShop5.buyPropBtn.Node.ActiveSelf);
    }

    [Fact]
    public void BuyingTheLastBatteryChargesItsPriceGivesItAndSellsOut()
    {
        Hear(Define.EveID_Star_UseShop);
        ShopUI shop = OpenShop(1000);
        Assert.Equal(["EveID_Star_UseShop"], Told);
        AutoMatShopProp_GeneralMerchandise battery = shop.propShop1;
        // The stock is cut to one by hand, and RefCanBuy has to run for the offer to take notice.
        battery.canBuyNum = 1;
        battery.RefCanBuy();
        Click(battery.buyPropBtn);

        Assert.Equal(800, Record.GetGold());
        Assert.Equal(1, Role.BatteryNum);
        Assert.Equal(AutoMatShopProp.Red, battery.propNumberText.Color);
        // 800 gold would pay for more and the pocket has room, so it is the empty stock that
        // removes the button.
        Assert.False(battery.buyPropBtn.Node.ActiveSelf);
        Assert.Equal(1, Record.GetStatisticsValue(StatisticsKey.SK_BuyBatteryTimes));
        // The record changes with the click; the label on the panel is given 1.1 s to catch up.
        Run(1.1f);
        Assert.Equal("800", shop.goldText.Text);
    }

    [Fact]
    public void TakingTheFreeItemRechecksThePaidOffersForRoom()
    {
        // Four of at most five batteries leave room for exactly one.
        Role.BatteryNum = 4;
        ShopUI shop = OpenShop(1000);
        AutoMatShopProp_FreeGoods free = shop.propShopSuiji;
        // The free item is normally drawn, so the test sets it and refreshes the offer to match.
        free.currectPropType = MaterialPropType.Battery;
        free.RefCanBuy();
        Assert.True(shop.propShop1.buyPropBtn.Node.ActiveSelf);

        Click(free.buyPropBtn);
        Assert.Equal(5, Role.BatteryNum);
        // The free battery filled the last place. The paid offer must notice that without being
        // touched itself, and the gold stays at 1000 because the item cost nothing.
        Assert.False(shop.propShop1.buyPropBtn.Node.ActiveSelf);
        Assert.True(shop.propShop1.fullText.ActiveSelf);
        Assert.Equal(1000, Record.GetGold());
    }

    [Fact]
    public void AFreeItemThePlayerCannotCarryShowsTheFullText()
    {
        // Three is the most food the role may carry here, so even a free portion has no place.
        Role.FoodNum = 3;
        ShopUI shop = OpenShop(0);
        AutoMatShopProp_FreeGoods free = shop.propShopSuiji;
        free.currectPropType = MaterialPropType.Food;
        free.RefCanBuy();
        Assert.True(free.fullText.ActiveSelf);
        Assert.False(free.buyPropBtn.Node.ActiveSelf);
    }

    /// <summary>
    /// Draw takes the roll as an argument, so these cases do not depend on the seed.
    /// </summary>
    [Theory]
    [InlineData(3, MaterialPropType.Drug)]
    [InlineData(105, MaterialPropType.Food)]
    [InlineData(230, MaterialPropType.Grenade)]
    public void TheRareFreeItemsHaveTheirOwnDraws(int roll, MaterialPropType item) =>
        Assert.Equal(item, AutoMatShopProp_FreeGoods.Draw(roll));

    [Fact]
    public void FreeAmmunitionIsConfirmedOncePerVisitAndFiveTimesPerBattle()
    {
        Hear(Define.EvtId_AmmoFull);
        ShopUI shop = OpenShop(0);
        // Six visits meet a limit of five. The first was opened by OpenShop, the later ones by the
        // event, and on the sixth the button is missing and the purchase is skipped.
        for (int visit = 0; visit < 6; visit++)
        {
            if (visit > 0)
            {
                Bus.SendEvent(Define.EvtId_ShopUI_OpenShop);
                Run(0.4f);
            }
            if (shop.ammoMax.buyPropBtn.Node.ActiveSelf)
            {
                Click(shop.ammoMax.buyPropBtn);
                // The first click only opens the question; the ammunition is given after the
                // second one confirms it.
                Assert.True(shop.buyAmmoBg.ActiveSelf);
                Click(shop.sureAmmoBtn);
            }
            // Holds after each visit: the button goes once the ammunition is taken, and on the
            // last visit it was not offered.
            Assert.False(shop.ammoMax.buyPropBtn.Node.ActiveSelf);
        }
        Assert.Equal(5, Told.Count);
        Assert.Equal("0", shop.ammoMax.propNumberText.Text);
        Assert.Equal(AutoMatShopProp.Red, shop.ammoMax.propNumberText.Color);
    }

    [Fact]
    public void ClosingTellsTheHudAndHidesThePanelHalfASecondLater()
    {
        Hear(Define.EvtId_Even_CloseBuy);
        ShopUI shop = OpenShop(0);
        Time.Scale = 0;
        Run(0.4f);
        // The panel must stand at full size even with game time stopped.
        Assert.Equal(Vector3.One, shop.shopPlane.LocalScale);
        Click(shop.exitBtn);
        // The HUD hears of the close at the click itself. The panel is checked only after time
        // runs again, since it takes about half a second to hide.
        Assert.Equal(["Even_CloseBuy"], Told);
        Time.Scale = 1;
        Run(0.6f);
        Assert.False(shop.shopPlane.ActiveSelf);
    }

    private static void Click(Button button)
    {
        // Presses and releases at the middle of the button, so the click travels through the input
        // handling instead of calling the button's handler directly.
        Press(3, CentreOf(button.Node));
        Release(3);
    }
}
