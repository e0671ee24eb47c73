using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>What the player wears in the safehouse follows the role into the next session and into battle.</summary>
public sealed class Hub
{
    [Fact, Pictures("hub")]
    public void AWornAndUpgradedHelmetRaisesTheRolesHealthInTheHubAndInBattleAfterARestart()
    {
        // Gold for exactly one level: the second upgrade is refused.
        using var game = PlayedGame.InHub(
            Seeded.PastFirstLevel(
                new()
                {
                    [(int)RecorderKey.IV_Gold] = 300,
                    [(int)RecorderKey.IV_BagGuidIndex] = 1,
                    [(int)RecorderKey.SV_BagData] = """{"BagItemList":[{"Guid":1,"ItemId":20003,"NumPrame":1}]}""",
                    [(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Done,
                }
            )
        );
        BagWindow_EquList list = OpenBag(game);
        int bare = Health();
        game.Click(list.EquGuidDic[1]);
        game.Wait(0.5f);
        game.Click("BagEquBtn");
        game.Wait(0.5f);
        Assert.Equal(1, game.Record.GetEquGuid((int)EquPosEnum.Helmet));
        int worn = Health();
        Assert.Equal(bare + 12, worn);

        game.Click(list.EquGuidDic[1]);
        game.Wait(0.5f);
        game.Click("BagUpBtn");
        game.WaitFor("UpgradeWindow");
        game.Wait(0.5f);
        game.Click("UpgradeBtn");
        game.Wait(0.8f);
        Assert.Equal((2, 0), (BagMgr.Instance.GetItemByGuid(1)!.NumPrame, game.Gold));
        Assert.Equal(worn + 1, Health());
        game.Picture("upgraded-helmet");
        game.Click("UpgradeBtn");
        game.WaitFor("TipsOkBtn");
        game.Picture("upgrade-refused");
        Assert.Equal((2, 0), (BagMgr.Instance.GetItemByGuid(1)!.NumPrame, game.Gold));
        game.Click("TipsOkBtn");
        game.Wait(0.3f);
        game.Click("UpgradeWindow/CloseBtn");
        game.Wait(0.3f);
        game.Click("BagBackBtn");
        game.Wait(1);

        game.Restart();
        OpenBag(game);
        Assert.Equal(worn + 1, Health());
        game.Picture("after-restart");
        game.Click("BagBackBtn");
        game.Wait(1.5f);

        game.StartFirstStoryLevel();
        game.Wait(1);
        RoleBase player = FightingObjectsManager.Instance.TheMainRole!;
        Assert.Equal(worn + 1, player.MaxHp);
        Assert.Equal(player.MaxHp, player.currectHP);
        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
    }

    private static int Health() => Scene.FindFirst<BagWindow_RoleData>()!.TypeFillList[AdditionalTypeEnum.HP].currNum;

    /// <summary>Esc, held for a few frames as the game polls it, and a second for what it closes to slide away.</summary>
    private static void PressEscape(PlayedGame game)
    {
        game.Press(Key.Escape);
        game.Wait(1);
    }

    /// <summary>Opens a dialog over a window: the first Esc closes only the dialog, the second the window.</summary>
    private static void EscClosesTheDialogThenTheWindow(
        PlayedGame game,
        MainCity city,
        string opener,
        string dialog,
        MainCityWindowEnum window
    )
    {
        game.Click(opener);
        game.WaitFor(dialog);
        game.Wait(0.5f);
        PressEscape(game);
        Assert.False(game.Shows(dialog), $"Esc left {dialog} open");
        Assert.Equal(window, city.CurrWindow);
        PressEscape(game);
        Assert.Equal(MainCityWindowEnum.Main, city.CurrWindow);
    }

    private static BagWindow_EquList OpenBag(PlayedGame game)
    {
        game.WaitFor("BagBtn");
        game.Click("BagBtn");
        game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
        game.Wait(2);
        return Scene.FindFirst<BagWindow_EquList>()!;
    }

    [Fact]
    public void EscLeavesAWindowAndClosesOneDialogAtATimeInTheSafehouse()
    {
        using var game = PlayedGame.InHub(
            Seeded.PastFirstLevel(
                new()
                {
                    [(int)RecorderKey.IV_BagGuidIndex] = 1,
                    [(int)RecorderKey.SV_BagData] = """{"BagItemList":[{"Guid":1,"ItemId":20003,"NumPrame":1}]}""",
                    [(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Done,
                }
            )
        );
        MainCity city = Scene.FindFirst<MainCity>()!;
        game.WaitFor("WeaponBtn");
        game.Wait(1);
        game.Click("WeaponBtn");
        game.WaitFor("WeaponBackBtn");
        game.Wait(1);
        Assert.Equal(MainCityWindowEnum.Weapon, city.CurrWindow);
        // The upgrade is still locked: its notice answers Esc as its OK, and the weapons stay.
        EscClosesTheDialogThenTheWindow(game, city, "WeaponUpBtn", "TipsOkBtn", MainCityWindowEnum.Weapon);

        // The upgrade dialog over the bag goes first; the bag stays until the next press.
        BagWindow_EquList list = OpenBag(game);
        game.Click(list.EquGuidDic[1]);
        game.Wait(0.5f);
        EscClosesTheDialogThenTheWindow(game, city, "BagUpBtn", "UpgradeWindow", MainCityWindowEnum.Bag);

        // The reward over the sign-in closes on a tap anywhere, and on Esc, before the sign-in does.
        game.Click("SignBtn");
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        PressEscape(game);
        Assert.False(game.Shows("AddPropClose"), "Esc left the reward open");
        Assert.True(game.Shows("SignWindow_Sign/CloseBtn"), "Esc closed the sign-in under the reward");
        PressEscape(game);
        Assert.False(game.Shows("SignWindow_Sign/CloseBtn"), "Esc left the sign-in open");

        // So do a currency's offers, which close on a tap beside them.
        game.Click("GoldCounter");
        game.WaitFor("BuyPopup");
        game.Wait(0.5f);
        PressEscape(game);
        Assert.False(game.Shows("BuyPopup"), "Esc left the offers open");

        // An item's popup, shut by a tap beside it, is shut by Esc too; the shop under it stays.
        game.OpenShop();
        game.Wait(1);
        game.Click(Scene.FindFirst<Shop_Gift_PropGrid>()!);
        game.WaitFor("PropTypeItem");
        game.Wait(0.5f);
        PressEscape(game);
        Assert.False(game.Shows("PropTypeItem"), "Esc left the item's popup open");
        Assert.Equal(MainCityWindowEnum.Shop, city.CurrWindow);
        PressEscape(game);
        Assert.Equal(MainCityWindowEnum.Main, city.CurrWindow);

        game.Click("RenWuBtn");
        game.WaitFor("TaskUI/CloseBtn");
        game.Wait(1);
        PressEscape(game);
        Assert.False(game.Shows("TaskUI/CloseBtn"), "Esc left the tasks open");
        Assert.Equal(MainCityWindowEnum.Main, city.CurrWindow);
    }

    [Fact]
    public void AModeWithNoMapOpenIsShadedAndLockedOnTheMenuUntilOneOpens()
    {
        foreach (bool veteran in (bool[])[false, true])
        {
            using var game = PlayedGame.InHub(new PlayOptions { Record = veteran ? HubGallery.Veteran() : [] });
            game.DismissAnnouncements();
            HubGallery.Settle(game);
            Assert.False(game.Shows("FilmBtn/Locked"));
            Assert.Equal(!veteran, game.Shows("SurvivalBtn/Locked"));
            Assert.Equal(!veteran, game.Shows("DefBtn/Locked"));
        }
    }
}
