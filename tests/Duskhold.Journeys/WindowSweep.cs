using Duskhold.Engine.Desktop.UI;
using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>
/// Every screen a player meets, from the login to the results, in each language at a square, a wide and a very wide
/// window, laid out in the faces the window draws with. Fails with every missing text, glyph or sprite and every label
/// that does not fit, listed together.
/// </summary>
public sealed class WindowSweep : IDisposable
{
    private static readonly string[] languages = ["zh-CN", "zh-TW", "en", "ja", "ko", "es"];

    // Pictures of every screen take a while, so the gallery keeps to one language of each kind of lettering.
    private static readonly string[] pictured = ["ja", "ko", "es"];
    private static readonly (int Width, int Height)[] shapes = [(1000, 750), (1334, 750), (1750, 750)];

    private readonly IFontMetrics estimated = Fonts.Metrics;

    // Each fault once, with the places it was seen in.
    private readonly Dictionary<string, List<string>> faults = [];
    private string language = "";
    private (int Width, int Height) home;

    public WindowSweep() => Fonts.Metrics = InstalledFonts.Open();

    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact, Pictures("sweep")]
    public void EveryScreenReadsWholeInEveryLanguageAtEveryShape()
    {
        string[] chosen = PlayedGame.Onlooker is null ? languages : pictured;
        for (int i = 0; i < chosen.Length; i++)
        {
            language = chosen[i];
            // Some windows lay themselves out for the screen they open on, so each is opened on each shape in turn
            // as well as looked at on all three.
            using (var game = new PlayedGame(Options(HubGallery.Newcomer(), i)))
            {
                StartScreens(game, "newcomer-");
                Hub(game, "newcomer-");
            }
            using (var game = new PlayedGame(Options(HubGallery.Veteran(), i + 1)))
            {
                StartScreens(game, "");
                Hub(game, "");
            }
            // The yard's levels stand in for the real ones, so the hub is looked at before they are declared.
            using var battle = new TestBattle();
            using (var game = PlayedGame.InHub(Options(HubGallery.Veteran(), i + 2)))
            {
                // In place of the level's plot and of its referee, which judge the real levels.
                Bus.AddListener(Define.EvtId_PlayEven, EndPlot);
                Bus.AddListener(Define.EvtId_UILevel_DoAccounts, JudgeStars);
                Battle(game);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(Describe)));
    }

    public void Dispose() => Fonts.Metrics = estimated;

    private PlayOptions Options(Dictionary<int, object> record, int shape)
    {
        home = shapes[shape % shapes.Length];
        return new()
        {
            SystemLanguage = language,
            Record = record,
            ScreenSize = home,
        };
    }

    private void StartScreens(PlayedGame game, string account)
    {
        game.WaitFor("UILogin", seconds: 30);
        game.Wait(0.5f);
        Look(game, account + "login");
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
        if (account.Length > 0)
            EveryUnlockCondition(game);
        foreach (var (name, opener, shown, closer) in HubGallery.windows)
        {
            game.Click(opener);
            game.WaitFor(shown);
            game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: name + " to open");
            game.Wait(0.5f);
            Look(game, account + name);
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
        game.Click("GiftBoxes/CloseBtn");
        game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");
        HubGallery.Settle(game);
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
        game.Click("BagBackBtn");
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

    private void Battle(PlayedGame game)
    {
        Fight(game);
        Look(game, "battle");
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        game.Wait(0.5f);
        Look(game, "pause");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn");
        game.Wait(1);
        Look(game, "results-lost");
        game.Click("GoManCityBtn");
        game.ReachHub();

        Fight(game);
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        Look(game, "results-won");
        game.Click("GoManCityBtn");
        game.ReachHub();

        TestBattle.Enter(TestBattle.SurvivalMap);
        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(1);
        Look(game, "survival-battle");
        Player.DoDamage(Player.MaxHp, "Trap", 0, 0, 1);
        game.WaitFor("ReviveGiveUpBtn", seconds: 10);
        game.Wait(0.5f);
        Look(game, "revive");
        game.Click("ReviveGiveUpBtn");
        game.WaitFor("GoManCityBtn", seconds: 10);
        game.Wait(1);
        Look(game, "survival-results");
        game.Click("GoManCityBtn");
        game.ReachHub();

        TestBattle.Enter("2001001");
        game.WaitFor("PauseBtn", seconds: 15);
        game.Wait(1);
        Look(game, "defence-battle");
    }

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    private static void EndPlot() => Bus.SendEvent(Define.EvtId_UILevel_OpenAddBuff);

    private static void JudgeStars() => DataCenter.Instance.m_UserArgs.Stars = [true, false, true];

    private static void Fight(PlayedGame game)
    {
        TestBattle.Enter();
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, IsStop: false }, seconds: 30);
        game.WaitFor("PauseBtn");
        game.Wait(1.5f);
    }

    /// <summary>The screen at each shape; in the gallery, a picture at the window's own.</summary>
    private void Look(PlayedGame game, string name)
    {
        if (PlayedGame.Onlooker is not null)
        {
            Note(name);
            game.Picture(language + "-" + name);
            return;
        }
        foreach (var (width, height) in shapes)
        {
            Screen.Resize(width, height);
            game.Step(2);
            Note($"{width}x{height} {name}");
        }
        Screen.Resize(home.Width, home.Height);
        game.Step(2);
    }

    private void Note(string where)
    {
        foreach (string fault in ScreenFaults.Find())
        {
            string key = language + " " + fault;
            if (!faults.TryGetValue(key, out List<string>? places))
                faults[key] = places = [];
            places.Add(where);
        }
    }

    private static string Describe(KeyValuePair<string, List<string>> fault) =>
        $"{fault.Key} [{string.Join(", ", fault.Value.Take(4))}{(fault.Value.Count > 4 ? ", …" : "")}]";
}
