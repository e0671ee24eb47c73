/*
 * Plays the hub's armoury and its upgrade window: unlocking, equipping, levelling and synthesis,
 * and the model that stands in the room. A test seeds a player and calls Open, which stores the
 * weapon list in List; only then can Cell find a weapon's cell, while Row reads its configuration
 * at any time. Tests of upgrades press WeaponUpBtn and get the window from UpWindow. ClearBag and
 * Give come from BagFixture and set the materials. Outcomes are read from the saved record as well
 * as from what the windows show.
 */
using Duskhold.Playtest;
using static Duskhold.Game.Tests.Hub.BagFixture;

namespace Duskhold.Game.Tests.Hub;

public sealed class WeaponWindowTests
{
    private const string Main = "5000001",
        Second = "5000002",
        Revolver = "5000003",
        Sniper = "5000006",
        Minigun = "5000011";

    private const int Core = 15101;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private WeaponWindow_WeaponList List = null!;

    /// <summary>
    /// Entry 2004 at 1 opens the upgrades; the test of the weapon stand sets it to 0 and finds them
    /// shut. Entries 3 and 4 are the gold and the gems.
    /// </summary>
    private static PlayOptions Player(int gold = 0, int gems = 0) =>
        Seeded.PastFirstLevel(
            new()
            {
                [2004] = 1,
                [3] = gold,
                [4] = gems,
            }
        );

    [Fact]
    public void AGoldWeaponUnlocksIntoTheOwnedRowAndEquippingTheMainOnTheSecondTabSwapsThem()
    {
        using var game = PlayedGame.InHub(Player(gold: 3000));
        Open(game);
        WeaponWindow_WeaponGridBtn revolver = Cell(Revolver);
        Assert.Same(List.LockWeaponContent.Node, revolver.Node.Parent);

        game.Click(revolver.myBtn);
        game.Click("WeaponUnlockBtn");
        game.Step();
        // The revolver costs 2500 of the 3000. The record counts weapons from 0, so weapon 5000003
        // has index 2.
        Assert.Equal((500, 1), (game.Gold, game.Record.GetWeaponLevel(2)));
        // The cell found before the purchase is the one that moves to the owned row, so it can
        // still be used afterwards.
        Assert.Same(List.UnlockWeaponContent.Node, revolver.Node.Parent);
        Assert.False(revolver.Lock.ActiveSelf || revolver.newPos.ActiveSelf);
        Assert.True(game.Shows("WeaponEquBtn") && game.Shows("WeaponUpBtn") && !game.Shows("WeaponUnlockBtn"));

        int mainChanges = 0;
        Bus.AddListener(Define.EveId_Weapon_SetMainWeapon, () => mainChanges++);
        game.Click(List.Tabs[1].myBtn);
        Assert.Same(List.SecondGrid, List.CurrGrid);
        // Choosing the tab chooses the weapon already in that slot, so there is nothing to equip.
        Assert.False(game.Shows("WeaponEquBtn"));
        game.Click(Cell(Main).myBtn);
        game.Click("WeaponEquBtn");
        // The main weapon goes to the second slot and the second weapon takes its place, so
        // neither slot is left empty or holds the same weapon twice. The swap tells listeners of a
        // new main weapon just once.
        Assert.Equal(Second, game.Record.GetStringVal(RecorderKey.SV_OneWeapon));
        Assert.Equal(Main, game.Record.GetStringVal(RecorderKey.SV_TwoWeapon));
        Assert.Equal(1, mainChanges);
        Assert.False(game.Shows("WeaponEquBtn"));
    }

    [Fact]
    public void AGemWeaponUnlocksThroughTheServerAndShortGemsOnlyTip()
    {
        using var game = PlayedGame.InHub(Player(gems: 450));
        Open(game);
        game.Click(Cell(Minigun).myBtn);
        game.Click("WeaponUnlockBtn");
        // The unlock is granted by the server's reply, so the record is polled. The price is 400,
        // which leaves 50 of the 450.
        game.WaitUntil(() => game.Record.HasWeapon(10), what: "the gem unlock");
        Assert.Equal(50, game.Gems);

        List<string?> tips = [];
        Bus.AddListener<TipsType, string?>(Define.TipsMgr_OpenTips, (_, text) => tips.Add(text));
        game.Click(Cell("5000013").myBtn);
        game.Click("WeaponUnlockBtn");
        // With 50 gems left the press is turned down on the spot. The tip names the full price of
        // 500, and the weapon stays locked.
        Assert.Equal(string.Format(Language.Instance.GetText("UITM_GemNotEnough"), 500), Assert.Single(tips));
        Assert.False(game.Record.HasWeapon(12));

        // Every weapon still to win says how: a price or a condition, in words.
        WeaponWindow_RoleWeapon chosen = Scene.FindFirst<WeaponWindow_RoleWeapon>()!;
        foreach (WeaponWindow_WeaponGridBtn cell in List.WeaponDic[EquPosEnum.MainWeapon])
        {
            if (game.Record.HasWeapon(cell.myData!.GDKIndex))
                continue;
            cell.Sele();
            string told = chosen.UnlockTitle.Text;
            Assert.True(
                told.Length > 0 && !told.Contains("Undefined") && !told.Contains("#FF0000"),
                cell.myData.FunctionUnlockID + ": " + told
            );
        }
    }

    [Fact]
    public void ALevelUpPaysItsGoldAndNeitherTheCapNorAnUnownedWeaponCanBeLevelled()
    {
        using var game = PlayedGame.InHub(Player(gold: 1000));
        Open(game);
        game.Click("WeaponUpBtn");
        WeaponUpWindow window = UpWindow(game);
        // No cell was pressed, so the window opens on the weapon chosen at the start, the main
        // one.
        Assert.Same(Row(Main), window.myData);
        game.Click("WeaponLevelUpBtn");
        game.Wait(1.2f);
        // Going from level 1 to 2 costs 300 of the 1000.
        Assert.Equal((2, 700), (game.Record.GetWeaponLevel(0), game.Gold));
        Assert.Equal("LV.2", Cell(Main).Level.Text);

        // The guide's request at the cap, and for a weapon the player has not won, both change nothing.
        game.Record.SetWeaponLevel(0, 10);
        Bus.SendEvent(WeaponUpWindow.EvtId_OpenWindow, Row(Main));
        Assert.False(game.Shows("WeaponLevelUpBtn"));
        Bus.SendEvent(WeaponUpWindow.EvtId_Upgrade);
        game.Wait(1.2f);
        Bus.SendEvent(WeaponUpWindow.EvtId_OpenWindow, Row(Revolver));
        Bus.SendEvent(WeaponUpWindow.EvtId_Upgrade);
        game.Wait(1.2f);
        // The gold is compared as well, since a refused upgrade must not take its price either.
        Assert.Equal((10, 0, 700), (game.Record.GetWeaponLevel(0), game.Record.GetWeaponLevel(2), game.Gold));
    }

    [Fact]
    public void EachCostListUnlocksItsOwnButtonAsTheAmountsArriveWhileTheWindowIsOpen()
    {
        using var game = PlayedGame.InHub(Player(gold: 100));
        // Empties the bag so that the only cores in it are those given below.
        ClearBag();
        Open(game);
        game.Click("WeaponUpBtn");
        UpWindow(game);
        Assert.False(game.Shows("WeaponLevelUpBtn") || game.Shows("WeaponSynthesisBtn"));

        // The first cores arrive as a new stack, which the synthesis cell takes up under its id.
        Give(Core, 3);
        game.Step();
        // The cores are there, but 100 gold does not cover the synthesis, so it stays locked until
        // both are in hand.
        Assert.False(game.Shows("WeaponSynthesisBtn"));
        // Brings the gold to 3000, enough for the level-up's 300 and the synthesis's 600 alike.
        game.Record.AddGold(2900);
        game.Step();
        Assert.True(game.Shows("WeaponLevelUpBtn") && game.Shows("WeaponSynthesisBtn"));

        // A stack used up elsewhere locks the synthesis again, and the level-up stays open.
        BagMgr.Instance.RemoveItem(BagMgr.Instance.GetItemByMaterialID(Core)!.Guid, 3);
        game.Step();
        Assert.True(game.Shows("WeaponLevelUpBtn") && !game.Shows("WeaponSynthesisBtn"));
    }

    [Fact]
    public void ASynthesisFailsSpendingItsMaterialsThenSucceedsAtExactlyTheRaisedChance()
    {
        using var game = PlayedGame.InHub(Player(gold: 5000));
        ClearBag();
        // Enough for two attempts at 3 cores each.
        Give(Core, 6);
        Open(game);
        game.Click("WeaponUpBtn");
        WeaponUpWindow window = UpWindow(game);
        Assert.Equal(60, window.probability);

        // Roll is replaced to fix the outcome: 70 lies above the chance of 60, so this attempt
        // fails.
        window.Roll = () => 70;
        game.Click("WeaponSynthesisBtn");
        game.Wait(1);
        // The quality stays at 0 and the failed attempt is counted. That count is what lifts the
        // chance from 60 to 80.
        Assert.Equal((0, 1), (game.Record.GetWeaponQuality(0), game.Record.GetWeaponSynthesisNum(0)));
        // The failure still costs 600 gold and 3 cores.
        Assert.Equal((4400, 3), (game.Gold, BagMgr.Instance.GetItemByMaterialID(Core)!.NumPrame));
        Assert.Equal(80, window.probability);

        // A roll equal to the chance succeeds; a strict comparison would fail here.
        window.Roll = () => 80;
        game.Click("WeaponSynthesisBtn");
        game.Wait(1.5f);
        // Success raises the quality and sets the count of failures back to 0, so the next chance
        // is the plain 45 of the new quality.
        Assert.Equal((1, 0), (game.Record.GetWeaponQuality(0), game.Record.GetWeaponSynthesisNum(0)));
        // The last 3 cores are spent, and an emptied stack leaves the bag altogether.
        Assert.Null(BagMgr.Instance.GetItemByMaterialID(Core));
        Assert.Equal(45, window.probability);
        Assert.True(game.Shows("UpWeaponAreaPanel"));
        // One star more than the quality is lit: 2 at quality 1.
        Assert.Equal(2, Cell(Main).StartList.Count(star => star.Interactable));

        // The used-up stack no longer pays for the next synthesis.
        Assert.False(game.Shows("WeaponSynthesisBtn"));
        // The next quality asks for 4 cores where the first asked for 3.
        Assert.Equal("0/4", window.SynthesisGridList[0].NumTxt.Text);
    }

    [Fact]
    public void TheArrowsWrapAroundTheOwnedWeapons()
    {
        using var game = PlayedGame.InHub(Player());
        Open(game);
        game.Click("WeaponUpBtn");
        WeaponUpWindow window = UpWindow(game);
        // This player owns just two weapons. Left from the first wraps to the last, and right from
        // the last wraps back to the first.
        game.Click("WeaponUpLeftBtn");
        game.Wait(0.3f);
        Assert.Same(Row(Second), window.myData);
        game.Click("WeaponUpRightBtn");
        game.Wait(0.3f);
        Assert.Same(Row(Main), window.myData);
    }

    [Fact]
    public void AChangeOfLanguageRereadsTheUnlockTextTheTabsAndTheGains()
    {
        using var game = PlayedGame.InHub(Player(gold: 1000));
        Open(game);
        game.Click("WeaponUpBtn");
        WeaponUpWindow window = UpWindow(game);
        // Changed with both windows already open, so their texts have to be drawn again in place.
        game.Record.SetSettingCurLanguage("Chinese");
        game.Step();

        Language texts = Language.Instance;
        Assert.Equal(texts.GetText("EquMainWeapon"), List.Tabs[0].typeTxt.Text);
        // The literal text guards the line before, which would also pass if GetText and the tab
        // had both kept the old language.
        Assert.Equal("主武器", List.Tabs[0].typeTxt.Text);
        Assert.StartsWith(texts.GetText("AdditionalType1"), window.UpgradeUpDataText.Text, StringComparison.Ordinal);
        Assert.Equal(string.Format(texts.GetText("InitialProbabilityText"), 60), window.InitialProbabilityText.Text);
        // Chosen after the change; the revolver is still locked, so its unlock text with the price
        // of 2500 is shown.
        Cell(Revolver).Sele();
        Assert.Equal(
            string.Format(texts.GetText("FunctionUnlock3"), 2500),
            Scene.FindFirst<WeaponWindow_RoleWeapon>()!.UnlockTitle.Text
        );
    }

    [Fact]
    public void TheChosenWeaponStandsInTheRoomWithItsQualitysGlowWhileTheArmouryIsOpen()
    {
        PlayOptions player = Player();
        // Entry 901 gives the main weapon quality 1 and 906 gives the sniper rifle quality 3, as
        // the glows and stars checked below bear out.
        player.Record[901] = 1;
        // The sniper rifle's stand model goes by a name that is not its id.
        player.Record[806] = 1;
        player.Record[906] = 3;
        using var game = PlayedGame.InHub(player);
        MainWeaponPrefab stand = Scene.FindFirst<MainWeaponPrefab>()!;
        Node role = Scene.FindFirst<MainRolePrefab>()!.Node;
        Open(game);
        // The stand's models are keyed by the row's name, so looking one up by weapon id would
        // miss.
        Assert.Same(stand.WeaponDic[Row(Main).name], stand.WeaponObj);
        // The glow's index is the weapon's quality.
        Assert.True(stand.WeaponObj!.ActiveSelf && stand.Guang[1].ActiveSelf);
        Assert.False(role.ActiveSelf);
        // The cell's stars fill from the left.
        Assert.Equal(
            [true, true, false, false, false],
            Cell(Main).StartList.OrderBy(star => star.Node.SiblingIndex).Select(star => star.Interactable)
        );

        game.Click(Cell(Sniper).myBtn);
        Node sniper = stand.WeaponDic[Row(Sniper).name];
        Assert.Same(sniper, stand.WeaponObj);
        // Only one weapon stands at a time, so choosing another has to put out both the old model
        // and its glow.
        Assert.False(stand.WeaponDic[Row(Main).name].ActiveSelf || stand.Guang[1].ActiveSelf);
        Assert.True(sniper.ActiveSelf && stand.Guang[3].ActiveSelf);

        game.Click("WeaponBackBtn");
        game.Wait(1.5f);
        // Leaving clears the stand and gives the place back to the role, which was hidden while
        // the armoury was open.
        Assert.False(sniper.ActiveSelf || stand.Guang[3].ActiveSelf);
        Assert.True(role.ActiveSelf);

        // Put away and brought back, the weapon lights its glow again.
        Open(game);
        Assert.True(sniper.ActiveSelf && stand.Guang[3].ActiveSelf);
    }

    /// <summary>
    /// Each refusal is tried alone: the revolver is not owned, and with entry 2004 at 0 the
    /// upgrades are shut. Only the owned weapon with upgrades open gets the window.
    /// </summary>
    [Theory]
    [InlineData(1, Revolver, false)]
    [InlineData(0, Main, false)]
    [InlineData(1, Main, true)]
    public void PressingTheWeaponOnItsStandOpensOnlyWhatTheUpgradeButtonWould(int upgradesOpen, string id, bool opens)
    {
        PlayOptions player = Player();
        player.Record[2004] = upgradesOpen;
        using var game = PlayedGame.InHub(player);
        Open(game);
        game.Click(Cell(id).myBtn);
        game.Click("WeaponShowcase");
        game.Wait(0.3f);
        Assert.Equal(opens, game.Shows("WeaponUpCloseBtn"));
    }

    private void Open(PlayedGame game)
    {
        Bus.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Weapon);
        // The list may not exist yet and builds its cells over time, so it is looked up on each
        // try and kept only once isInit is true.
        game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapon cells");
        List = Scene.FindFirst<WeaponWindow_WeaponList>()!;
        game.Wait(1);
    }

    /// <summary>
    /// Call it after the press that opens the window: it waits for the close button, then a little
    /// longer for the content to settle.
    /// </summary>
    private static WeaponUpWindow UpWindow(PlayedGame game)
    {
        game.WaitFor("WeaponUpCloseBtn");
        game.Wait(0.3f);
        return Scene.FindFirst<WeaponUpWindow>()!;
    }

    private static WeaponStaticArgs Row(string id) => DataCenter.Instance.WeaponStaticArgsDic[id];

    /// <summary>
    /// Looks only in the main weapon's list, which also serves on the second tab, where the main
    /// weapon's cell from it is pressed. First throws if the id is not there.
    /// </summary>
    private WeaponWindow_WeaponGridBtn Cell(string id) =>
        List.WeaponDic[EquPosEnum.MainWeapon].First(cell => cell.myData!.FunctionUnlockID == id);
}
