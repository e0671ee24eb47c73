/*
 * Plays the role and weapon windows through their buttons and checks the results in the game's
 * record. Each test starts its own PlayedGame from a seeded record, so what it may buy and what it
 * already owns are fixed beforehand. One test walks through unlocking, levelling and quality in
 * two languages, one follows the guide to the first upgrade, and one carries bought choices into a
 * fight. The steps build on each other: a window's list must be initialised before its cells are
 * clicked, and a cell must be selected before the buttons that act on it.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The roles and the armoury from the main menu: winning, choosing and improving what the player fights with.</summary>
public sealed class Arsenal
{
    [Fact, Pictures("arsenal")]
    public void RolesAndWeaponsAreWonChosenAndImprovedInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            // Declared inside the loop, so the game is disposed at the end of each pass and the
            // next language starts again from the seed, with nothing yet unlocked.
            using var game = PlayedGame.InHub(
                Seeded.PastFirstLevel(
                    new()
                    {
                        [2004] = 1,
                        [3] = 20000,
                        [4] = 1000,
                    },
                    language
                )
            );
            BagMgr.Instance.AddItem(new BagItem { ItemId = 15101, NumPrame = 3 });

            game.WaitFor("RoleBtn");
            game.Click("RoleBtn");
            // The comparison with true also covers the time before the list exists, when the
            // expression is null and the wait simply goes on.
            game.WaitUntil(() => Scene.FindFirst<RoleWindow_RoleList>()?.isInit == true, what: "the role cells");
            game.Wait(1.5f);
            game.Picture(language + "-roles");
            RoleWindow_RoleList roles = Scene.FindFirst<RoleWindow_RoleList>()!;
            RoleWindow_RoleGrid gemRole = roles.LockRoleList.First(cell => cell.myData!.FunctionUnlockID == "4000010");
            game.Click(gemRole.myBtn);
            game.Wait(0.5f);
            game.Picture(language + "-locked-role");
            game.Click("RoleUnlockBtn");
            // The record counts from zero where the ids count from one: role 4000010 is read under
            // 9, and weapon 5000003 further down under 2.
            game.WaitUntil(() => game.Record.GetRoleLevel(9) > 0, what: "the gem role");
            game.Click("RoleUseBtn");
            Assert.Equal("4000010", game.Record.GetStringVal(RecorderKey.SV_CurRole));
            game.Wait(0.5f);
            game.Picture(language + "-chosen-role");
            game.Click("RoleBackBtn");
            game.Wait(1.5f);

            game.Click("WeaponBtn");
            game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapons");
            game.Wait(1.5f);
            game.Picture(language + "-weapons");
            WeaponWindow_WeaponList list = Scene.FindFirst<WeaponWindow_WeaponList>()!;
            // The chosen cell's glow lies over its picture, and under its dot and badges.
            Assert.Same(list.MainGrid!.Node, list.SeleUI.Parent);
            Assert.True(list.SeleUI.SiblingIndex < list.MainGrid.Point.SiblingIndex, "the glow covers the dot");
            WeaponWindow_WeaponGridBtn revolver = list.WeaponDic[EquPosEnum.MainWeapon]
                .First(cell => cell.myData!.FunctionUnlockID == "5000003");
            game.Click(revolver.myBtn);
            game.Wait(0.5f);
            game.Picture(language + "-locked-weapon");
            game.Click("WeaponUnlockBtn");
            Assert.True(game.Record.HasWeapon(2));

            // The revolver was the last cell clicked, so the main weapon's cell is selected again
            // first; the level, synthesis and quality checks below all read weapon 0.
            game.Click(list.MainGrid!.myBtn);
            game.Wait(0.5f);
            game.Click("WeaponUpBtn");
            game.WaitFor("WeaponLevelUpBtn");
            game.Wait(0.5f);
            game.Picture(language + "-level-up");
            game.Click("WeaponLevelUpBtn");
            game.Wait(1.2f);
            Assert.Equal(2, game.Record.GetWeaponLevel(0));

            WeaponUpWindow window = Scene.FindFirst<WeaponUpWindow>()!;
            // A fixed roll takes chance out of the synthesis. The attempt at 100 has to show up in
            // the synthesis count, and the one at 0 has to raise the quality to 1. Each roll is
            // set before the click that uses it.
            window.Roll = () => 100;
            game.Click("WeaponSynthesisBtn");
            game.Wait(0.6f);
            Assert.Equal(1, game.Record.GetWeaponSynthesisNum(0));
            window.Roll = () => 0;
            // Materials are added again so that the second attempt does not depend on what the
            // first one left in the bag.
            BagMgr.Instance.AddItem(new BagItem { ItemId = 15101, NumPrame = 3 });
            game.Wait(0.2f);
            game.Click("WeaponSynthesisBtn");
            game.WaitFor("UpWeaponAreaPanel");
            game.Wait(0.5f);
            Assert.Equal(1, game.Record.GetWeaponQuality(0));
            game.Picture(language + "-quality-raised");
            // The popup closes on a tap anywhere, or on Esc, which leaves the improvements under it open.
            if (language == "en")
            {
                game.Press(Key.Escape);
                game.Wait(0.5f);
                Assert.False(game.Shows("UpWeaponAreaPanel"), "Esc left the raised quality open");
                Assert.True(game.Shows("WeaponUpCloseBtn"), "Esc also closed the improvements");
            }
            else
            {
                game.Click(Scene.FindFirst<UpWeaponArea>()!.BGBtn);
                game.Wait(0.5f);
            }

            // At the top quality and its cap, nothing is left to pay for.
            game.Record.SetWeaponQuality(0, 4);
            game.Record.SetWeaponLevel(0, 50);
            // The two values above went straight into the record, not through the window, so the
            // event opens the window on this weapon again before its buttons are checked.
            HxEventCenter.Instance.SendEvent(WeaponUpWindow.EvtId_OpenWindow, list.MainGrid.myData!);
            game.Wait(0.5f);
            Assert.False(game.Shows("WeaponLevelUpBtn") || game.Shows("WeaponSynthesisBtn"));
            game.Picture(language + "-top-weapon");
            game.Click("WeaponUpCloseBtn");
            game.Wait(0.5f);
            game.Click("WeaponBackBtn");
            game.Wait(1.5f);
        }
    }

    [Fact, Pictures("weapon-guide")]
    public void TheFirstWeaponUpgradeIsGuidedOnce()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [2004] = 2, [2005] = 1 }));
        // Read before the guide starts, as the base for both later checks: the second step adds
        // 300 and the third spends it.
        int gold = game.Gold;
        // What the won levels opened is announced first; the guide holds back until each card has been touched away.
        game.WaitFor("NewFunctionBG");
        Assert.False(game.Shows("WeaponGuideBtn1"));
        game.DismissAnnouncements();
        game.WaitFor("WeaponGuideBtn1");
        game.Wait(0.5f);
        game.Picture("step-1");
        game.Click("WeaponGuideBtn1");
        game.WaitFor("WeaponGuideBtn2");
        game.Wait(1);
        game.Picture("step-2");
        game.Click("WeaponGuideBtn2");
        game.WaitFor("WeaponGuideBtn3");
        Assert.Equal(gold + 300, game.Gold);
        game.Wait(0.5f);
        game.Picture("step-3");
        game.Click("WeaponGuideBtn3");
        game.Wait(1.2f);
        // The gold is back at its starting amount because the 300 granted by the guide paid for
        // level 2. Record entry 7100 is 1 once the guide is done.
        Assert.Equal((2, gold, 1), (game.Record.GetWeaponLevel(0), game.Gold, game.Record.GetIntVal(7100)));

        game.Restart();
        // Gives the guide time to appear, so that its absence after the restart means something.
        game.Wait(1);
        Assert.False(game.Shows("WeaponGuideBtn1"));
    }

    [Fact]
    public void RolesAndWeaponsBoughtWithGoldAndGemsGoIntoBattle()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [3] = 20000, [4] = 1000 }));
        game.WaitFor("RoleBtn");
        game.Click("RoleBtn");
        game.WaitUntil(() => Scene.FindFirst<RoleWindow_RoleList>()?.isInit == true, what: "the role cells");
        game.Wait(1);
        RoleWindow_RoleList roles = Scene.FindFirst<RoleWindow_RoleList>()!;
        // The order matters: the role bought last is still selected after the loop, so RoleUseBtn
        // puts 4000010 into use.
        foreach (string id in (string[])["4000005", "4000010"])
        {
            game.Click(roles.LockRoleList.First(cell => cell.myData!.FunctionUnlockID == id).myBtn);
            game.Click("RoleUnlockBtn");
            game.WaitUntil(() => game.Shows("RoleUseBtn"), what: "role " + id);
        }
        game.Click("RoleUseBtn");
        game.Click("RoleBackBtn");
        game.Wait(1.5f);

        game.Click("WeaponBtn");
        game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapons");
        game.Wait(1);
        WeaponWindow_WeaponList list = Scene.FindFirst<WeaponWindow_WeaponList>()!;
        // As with the roles, the last id is the one equipped after the loop, so 5000011 is
        // expected in the record and later in the player's hand.
        foreach (string id in (string[])["5000003", "5000011"])
        {
            game.Click(list.WeaponDic[EquPosEnum.MainWeapon].First(cell => cell.myData!.FunctionUnlockID == id).myBtn);
            game.Click("WeaponUnlockBtn");
            game.WaitUntil(() => game.Shows("WeaponEquBtn"), what: "weapon " + id);
        }
        game.Click("WeaponEquBtn");
        // The four purchases leave 9500 gold and 300 gems. Equipping the weapon must cost nothing
        // more.
        Assert.Equal((20000 - 8000 - 2500, 1000 - 300 - 400), (game.Gold, game.Gems));
        Assert.Equal("5000011", game.Record.GetStringVal(RecorderKey.SV_OneWeapon));
        game.Click("WeaponBackBtn");
        game.Wait(1.5f);

        game.StartFirstStoryLevel();
        game.Wait(2);
        RoleBase player = FightingObjectsManager.Instance.TheMainRole!;
        Assert.Equal("4000010", player.roleArgs.FunctionUnlockID);
        Assert.Equal("5000011", player.currectWeapon!.staticInfo.FunctionUnlockID);

        // The fight is judged by the rise over this count, so kills already in the record do not
        // matter.
        int kills = game.Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes);
        // At most 120 rounds of half a second, about a minute, ending early at the first kill.
        // Running out of rounds is caught by the check after the loop.
        for (
            int round = 0;
            round < 120 && game.Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes) == kills;
            round++
        )
        {
            // Fires only with an enemy within 20, which saves ammunition; otherwise time still has
            // to pass for one to come near.
            if (EnemyMgr.Instance.GetNearestEnemy(20) is not null)
                game.Hold(Key.Space, 0.5f);
            else
                game.Wait(0.5f);
        }
        Assert.True(game.Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes) > kills);
        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
    }
}
