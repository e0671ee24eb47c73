namespace Duskhold.Journeys;

// The start screens and the hub, with the popups that open over its windows.
public sealed partial class WindowSweep
{
    private void StartScreens(PlayedGame game, string account)
    {
        game.WaitFor("IntroFilm", seconds: 30);
        game.Wait(6);
        Look(game, account + "intro");
        game.WaitFor("UILogin", seconds: 30);
        game.Wait(0.5f);
        Look(game, account + "login");
        if (account.Length > 0)
        {
            game.Click("UILogin/HelpBtn");
            game.WaitFor("CustomerService");
            game.Wait(0.5f);
            Look(game, "help");
            game.Click("CustomerService/CloseBtn");
            game.Click("UILogin/PlayerBtn");
            game.WaitFor("UserCenter");
            game.Wait(0.5f);
            Look(game, "profile");
            game.Click("UserCenter/CloseBtn");
        }
        game.WaitFor("UILoading1");
        game.Wait(0.5f);
        Look(game, account + "loading");
        game.ReachHub();
    }

    private void Hub(PlayedGame game, string account)
    {
        game.Wait(1);
        Look(game, account + "arrival");
        game.DismissAnnouncements();
        if (account.Length == 0)
            HubGallery.FillBag(game);
        HubGallery.Settle(game);
        Look(game, account + "menu");
        MenuControlsApart(game, account + "menu");
        if (account.Length > 0)
            EveryUnlockCondition(game);
        foreach (var (name, opener, shown, closer) in HubGallery.windows)
        {
            game.Click(opener);
            game.WaitFor(shown);
            game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: name + " to open");
            game.Wait(0.5f);
            Look(game, account + name);
            if (name == "catalogue" && account.Length == 0)
                EveryEnemy(game);
            if (name == "story" && account.Length == 0)
                EveryLevel(game);
            if (name == "roles" && account.Length > 0)
                RoleTips(game);
            if (name == "weapons" && account.Length > 0)
                WeaponTip(game);
            EveryTab(game, account + name);
            game.Click(closer);
            game.WaitUntil(() => !game.Shows(shown), what: name + " to close");
            HubGallery.Settle(game);
        }
        if (account.Length == 0)
            Popups(game);
        HubGallery.TapTelevision(game);
        game.WaitFor("GiftBoxes");
        game.Wait(0.5f);
        Look(game, account + "gift-boxes");
        if (account.Length == 0)
            OpenBox(game);
        game.Click("GiftBoxes/CloseBtn");
        game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");
        HubGallery.Settle(game);
        if (account.Length > 0)
            WelcomePack(game);
    }

    /// <summary>The menu's lists lay out from their contents, so none grows into the buttons around it.</summary>
    private void MenuControlsApart(PlayedGame game, string name)
    {
        Node menu = Scene.FindFirst<MainWindow>()!.Node;
        foreach (var (width, height) in shapes)
        {
            Screen.Resize(width, height);
            game.Step(2);
            foreach (string fault in ScreenFaults.OverlappingControls(menu))
                Add(fault, $"{width}x{height} {name}");
        }
        Screen.Resize(home.Width, home.Height);
        game.Step(2);
    }

    /// <summary>The tabs of a window by the window's picture name: each shows texts of its own.</summary>
    private static readonly Dictionary<string, string[]> tabs = new()
    {
        ["bag"] = ["BagWindow_TypeGrid"],
        ["tasks"] = ["TaskAchievementTab"],
        ["shop"] = ["ShopTypeGrid"],
        ["ranking"] = ["RankSurvivalKillsBtn", "RankSurvivalScoreBtn", "MyDataTabBtn"],
    };

    private void EveryTab(PlayedGame game, string window)
    {
        int shown = 0;
        foreach (string tab in tabs.GetValueOrDefault(window.Replace("newcomer-", ""), []))
        {
            // Found again before each click: a tab may rebuild the list that holds the tabs.
            int count = Reachable(tab).Count;
            for (int i = 0; i < count && i < Reachable(tab).Count; i++)
            {
                game.Click(Reachable(tab)[i]);
                game.Wait(0.3f);
                Look(game, $"{window}-tab-{++shown}");
            }
            // Windows remember their tab, and the popups begin from the first.
            if (count > 1)
                game.Click(Reachable(tab)[0]);
        }
    }

    private static List<Node> Reachable(string name) =>
        [.. Controls.Named(name).Where(node => Controls.AimAt(node) is not null)];

    /// <summary>Each enemy's page in the catalogue, where the list of places it is seen in grows long.</summary>
    private void EveryEnemy(PlayedGame game)
    {
        EnemyTitle title = Scene.FindFirst<EnemyTitle>()!;
        foreach (EnemyToggle entry in title.enemybtns)
        {
            if (entry.eb is not { } enemy)
                continue;
            title.UpdateEnemyInfo(enemy, isRefText: true);
            game.Step();
            Note("catalogue " + enemy.Name);
        }
    }

    /// <summary>
    /// Each chapter of the story, paged to with its arrow, and each level's information and star tasks in it, where
    /// the long names and goals are.
    /// </summary>
    private void EveryLevel(PlayedGame game)
    {
        FilmRegionList pager = Scene.FindFirst<FilmRegionList>()!;
        FilmToogle? first = pager.CurrBtn;
        while (pager.CurrIndex > 0)
        {
            game.Click("FilmLeftBtn");
            game.Wait(0.5f);
        }
        for (int page = 0; page < pager.FilmList.Count; page++)
        {
            if (page > 0)
                game.Click("FilmRightBtn");
            game.Wait(0.5f);
            Look(game, $"story-chapter-{page + 1}");
            List<Node> cells = pager.FilmList[page].GridList;
            for (int i = 0; i < cells.Count; i++)
            {
                if (cells[i].Get<FilmToogle>() is not { } cell)
                    continue;
                pager.SeleBtn(cell);
                game.Step();
                Note($"story level {page + 1}-{i + 1}");
            }
        }
        // The window remembers its level, and the start button leads to the one a player chose.
        if (first is not null)
        {
            pager.SeleBtn(first);
            game.Wait(0.5f);
        }
    }

    /// <summary>What opens over the veteran's windows: a reward, the new name, and upgrades.</summary>
    private void Popups(PlayedGame game)
    {
        game.Click("SignBtn");
        game.WaitFor("SignWindow_Sign/SignTextBtn");
        game.Wait(0.5f);
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        Look(game, "reward");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"), what: "the reward to close");
        DoubledSign(game);
        game.Click("SignWindow_Sign/CloseBtn");
        HubGallery.Settle(game);

        game.Click("SettingsBtn");
        game.WaitFor("SetWindow/CloseBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the settings to open");
        game.Click("SetNameTextBtn");
        game.WaitFor("SetNameBackground");
        game.Wait(0.3f);
        Look(game, "rename");
        game.Click("CancelNameTextBtn");
        game.WaitUntil(() => !game.Shows("SetNameBackground"), what: "the name panel to close");
        // Switched over while the settings are open, every label takes the new words and fits them again.
        int own = Array.IndexOf(languages, language);
        for (int other = 0; other <= languages.Length; other++)
        {
            int chosen = other < languages.Length ? other : own;
            game.Click(Reachable("SetWindow_SetLangueBtn")[chosen]);
            game.Wait(0.3f);
            Look(game, "settings-in-" + languages[chosen]);
        }
        Assert.Equal(((LangugeType)own).ToString(), Language.Instance.LanguageStr);
        game.Click("SetWindow/CloseBtn");
        HubGallery.Settle(game);

        game.Click("WeaponBtn");
        game.WaitFor("WeaponUpBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the weapons to open");
        game.Click("WeaponUpBtn");
        game.WaitFor("WeaponLevelUpBtn");
        game.Wait(0.5f);
        Look(game, "weapon-upgrade");
        game.Click("WeaponUpCloseBtn");
        game.Wait(0.5f);
        game.Click("WeaponBackBtn");
        HubGallery.Settle(game);

        game.Click("BagBtn");
        game.WaitFor("BagBackBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the bag to open");
        BagWindow_EquList list = Scene.FindFirst<BagWindow_EquList>()!;
        game.Click(list.EquGuidDic.Values.First());
        game.Wait(0.5f);
        Look(game, "bag-item");
        game.Click("BagUpBtn");
        game.WaitFor("UpgradeWindow");
        game.Wait(0.5f);
        Look(game, "gear-upgrade");
        game.Click("UpgradeWindow/CloseBtn");
        game.Wait(0.5f);
        Crafting(game, list);
        game.Click("BagBackBtn");
        HubGallery.Settle(game);

        ShopPurchase(game);

        // Each currency's counter offers the ways to get more of it; a tap beside the popup closes it.
        foreach (string counter in (string[])["GoldCounter", "GemCounter", "EnergyCounter"])
        {
            game.Click(counter);
            game.WaitFor("BuyPopup");
            game.Wait(0.3f);
            Look(game, "buy-" + counter.Replace("Counter", "").ToLowerInvariant());
            game.ClickAt(new Vector2(Screen.Size.X * 0.9f, Screen.Size.Y * 0.8f));
            game.WaitUntil(() => !game.Shows("BuyPopup"), what: "the popup to close");
        }
        HubGallery.Settle(game);
    }

    /// <summary>The first box, its wait ended by a video, opened with what it held; then what the boxes may hold.</summary>
    private void OpenBox(PlayedGame game)
    {
        GiftGrid wooden = Scene.FindAll<GiftGrid>()[0];
        if (wooden.myGiftType == GiftType.Start)
        {
            game.Click(wooden.VideoBtn);
            game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video to end the wait");
        }
        game.Click(wooden.OpenGiftBtn);
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        Look(game, "box-opened");
        HashSet<string> seen = [];
        foreach (PropGrid cell in Scene.FindAll<PropGrid>())
            ItemPopup(game, cell, cell.itemCfg, seen, "box");
        Assert.NotEmpty(seen);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"), what: "the box's reward to close");
        game.Click(wooden.btnRewardPreview);
        game.WaitFor("PreviewPanel");
        game.Wait(0.3f);
        Look(game, "box-preview");
        game.Click("PreviewBG");
        game.WaitUntil(() => !game.Shows("PreviewPanel"), what: "the preview to close");
    }

    /// <summary>A material bought for gold, with what it brings; then one asked for with too little gold left.</summary>
    private void ShopPurchase(PlayedGame game)
    {
        game.Click("ShopBtn");
        game.WaitFor("ShopPanel");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the shop to open");
        game.Click(Scene.FindFirst<ShopWindow_TypeList>()!.listTypeGrid.First(tab => tab.MyType == ShopType.Material));
        game.Wait(0.3f);
        List<ShopPropGrid> offers = Scene
            .FindAll<ShopPropGrid>()
            .FindAll(offer =>
                offer.myData is { Type: 0, isBuy: false } && Controls.AimAt(offer.BuyBtn.Node) is not null
            );
        Assert.True(offers.Count >= 2, "two materials on sale for gold");
        game.Click(offers[0].BuyBtn);
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        Look(game, "shop-bought");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"), what: "the reward to close");
        game.Record.SubGold(game.Gold);
        game.Click(offers[1].BuyBtn);
        game.WaitFor("TipsOkBtn");
        game.Wait(0.3f);
        Look(game, "shop-too-little-gold");
        game.Click("TipsOkBtn");
        game.WaitUntil(() => !game.Shows("TipsOkBtn"), what: "the tip to close");
        GiftItems(game);
        game.Click("ShopCloseBtn");
        game.WaitUntil(() => !game.Shows("ShopPanel"), what: "the shop to close");
        HubGallery.Settle(game);
    }

    /// <summary>
    /// The menu's cards name the next thing to win and how; every condition the table holds is put on both cards in
    /// turn, since an account only ever shows one.
    /// </summary>
    private void EveryUnlockCondition(PlayedGame game)
    {
        Label card = Scene.FindFirst<MainWindow_ModeBtnList>()!.UnlcokTipsTitle;
        MainWindow_UnlockList teaser = Scene.FindFirst<MainWindow_UnlockList>()!;
        foreach (FunctionUnlocking row in DataCenter.Instance.FunctionUnlockingDic.Values)
        {
            if (string.IsNullOrEmpty(row.UnlockTick))
                continue;
            string condition = FunctionUnlockingMgr.Instance.GetUnlockTitle(row.UnlockTick);
            foreach (Label title in (Label[])[card, teaser.RoleTitle, teaser.WeaponTitle])
                title.Text = condition;
            // Labels that fit their text grow at the next layout.
            game.Step();
            Note("unlock " + row.ID);
        }
    }
}
