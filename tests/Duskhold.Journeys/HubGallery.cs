using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// Every window the safehouse opens, for a newcomer with nothing and for a veteran with plenty, and every pose of the
/// safehouse's camera.
/// </summary>
public sealed class HubGallery
{
    private const int FirstLevelKey = 2001;

    // The test clock's day: one task paid, one waiting to be claimed, one under way.
    private const string TodaysTasks = """
        {"Date":"2030-06-12","TaskList":[{"Id":"1010000","CurNum":3,"State":2},{"Id":"1030000","CurNum":60,"State":1},{"Id":"1020000","CurNum":0,"State":0}]}
        """;

    /// <summary>A window by the picture's name, the button that opens it, a control it shows and the one that shuts it.</summary>
    internal static readonly (string Name, string Opener, string Shown, string Closer)[] windows =
    [
        ("bag", "BagBtn", "BagBackBtn", "BagBackBtn"),
        ("roles", "RoleBtn", "RoleBackBtn", "RoleBackBtn"),
        ("weapons", "WeaponBtn", "WeaponBackBtn", "WeaponBackBtn"),
        ("catalogue", "MonstarBtn", "EnemyTitle", "CatalogueBackBtn"),
        ("tasks", "RenWuBtn", "TaskAchievementTab", "TaskUI/CloseBtn"),
        ("shop", "ShopBtn", "ShopPanel", "ShopCloseBtn"),
        ("sign-in", "SignBtn", "SignWindow_Sign/CloseBtn", "SignWindow_Sign/CloseBtn"),
        ("daily-deal", "DailyDealBtn", "PreviewPanel", "PreviewPanel/CloseBtn"),
        ("settings", "SettingsBtn", "SetWindow/CloseBtn", "SetWindow/CloseBtn"),
        ("ranking", "RankingBtn", "RankingUI", "RankingUI/CloseBtn"),
        ("records", "RecordsBtn", "RecordsBackground", "RecordsBackground/CloseBtn"),
        ("story", "FilmBtn", "FilmBackBtn", "FilmBackBtn"),
        ("survival", "SurvivalBtn", "SurvivalStartBtn", "SurvivalBackBtn"),
        ("defence", "DefBtn", "DefBackBtn", "DefBackBtn"),
    ];

    [Fact, Pictures("hub-tour")]
    public void EveryWindowOpensAndClosesForANewcomerAndAVeteranAndEveryCameraPoseShows()
    {
        foreach (bool full in (bool[])[false, true])
        {
            string account = full ? "full-" : "empty-";
            using var game = PlayedGame.InHub(new PlayOptions { Record = full ? Veteran() : Newcomer() });
            if (full)
                FillBag(game);
            // A veteran's levels announce what they opened on the way in.
            game.DismissAnnouncements();
            Settle(game);
            game.Picture(account + "menu");

            foreach (var (name, opener, shown, closer) in windows)
            {
                game.Click(opener);
                game.WaitFor(shown);
                game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: name + " to open");
                game.Wait(1);
                game.Picture(account + name);
                // An empty bag says so in words; a full one shows its cells instead.
                if (name == "bag")
                    Assert.Equal(!full, game.Shows("BagEmptyTab"));
                if (name == "tasks")
                    Assert.Equal(full, game.Shows("TaskClaimBtn"));
                game.Click(closer);
                game.WaitUntil(() => !game.Shows(shown), what: name + " to close");
                Settle(game);
            }

            TapTelevision(game);
            game.WaitFor("GiftBoxes");
            game.Wait(0.5f);
            game.Picture(account + "gift-boxes");
            game.Click("GiftBoxes/CloseBtn");
            game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");
            Settle(game);

            if (full)
                Poses(game);
        }
    }

    /// <summary>
    /// Each pose of the camera over the safehouse, as the router would ask for it, then back to the menu's own.
    /// </summary>
    private static void Poses(PlayedGame game)
    {
        Vector3 last = Camera.Main!.Node.Position;
        foreach (
            MainCityWindowEnum pose in (MainCityWindowEnum[])
                [
                    MainCityWindowEnum.Start,
                    MainCityWindowEnum.Main,
                    MainCityWindowEnum.Role,
                    MainCityWindowEnum.Bag,
                    MainCityWindowEnum.Set,
                    MainCityWindowEnum.RenWu,
                    MainCityWindowEnum.Monstar,
                    MainCityWindowEnum.GaiZao,
                ]
        )
        {
            HxEventCenter.Instance.SendEvent("MianCity_MainCamera_AniSetTrigger", pose);
            game.Wait(1.5f);
            // Each pose stands somewhere of its own, so every change of pose moves the camera.
            Vector3 now = Camera.Main!.Node.Position;
            Assert.True(Vector3.Distance(now, last) > 0.3f, pose + " moved the camera");
            last = now;
            game.Picture("pose-" + pose.ToString().ToLowerInvariant());
        }
        HxEventCenter.Instance.SendEvent("MianCity_MainCamera_AniSetTrigger", MainCityWindowEnum.Main);
        game.Wait(1);
    }

    /// <summary>Past the first level, so the guide no longer dims the hub, and nothing else.</summary>
    internal static Dictionary<int, object> Newcomer() => new() { [FirstLevelKey] = 3, [FirstLevelKey + 1] = 1 };

    /// <summary>
    /// Twenty levels won, rich, half the enemies met, the day's tasks under way and boxes of each kind held.
    /// </summary>
    internal static Dictionary<int, object> Veteran()
    {
        var record = new Dictionary<int, object>
        {
            [(int)RecorderKey.IV_Gold] = 250000,
            [4] = 5000,
            [(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Done,
            [(int)RecorderKey.SV_DailyTasks] = TodaysTasks,
            // The first weapon upgrade was guided long ago.
            [7100] = 1,
        };
        for (int level = 0; level < 20; level++)
            record[FirstLevelKey + level] = 3;
        record[FirstLevelKey + 20] = 1;
        // Best runs on a survival map and a defence map.
        record[452] = 37;
        record[502] = 49;
        record[552] = 12000;
        record[603] = 880;
        // Half the catalogue met in battle.
        for (int enemy = 0; enemy < 12; enemy++)
            record[4001 + enemy] = 5 + enemy * 7;
        for (int box = 0; box < 4; box++)
            record[6001 + box] = 3;
        return record;
    }

    internal static void FillBag(PlayedGame game)
    {
        BagMgr bag = BagMgr.Instance;
        foreach (int id in (int[])[20001, 21001, 22003, 20002, 23004, 24005, 20005, 21003, 22001, 23001, 24001])
            bag.AddItem(new BagItem { ItemId = id, NumPrame = 3 });
        foreach (int id in (int[])[10001, 11002, 15101, 15104])
            bag.AddItem(new BagItem { ItemId = id, NumPrame = 40 });
        for (int role = 1; role <= 13; role++)
            game.Record.SetRoleLevel(role, 5);
        for (int weapon = 1; weapon <= 15; weapon++)
            game.Record.SetWeaponLevel(weapon, 5);
    }

    internal static void Settle(PlayedGame game)
    {
        game.WaitFor("BagBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the menu to settle");
        game.Wait(0.5f);
    }

    internal static void TapTelevision(PlayedGame game)
    {
        game.WaitUntil(() => Scene.FindFirst<GiftWindow>()?.isCanOpen == true, what: "the boxes to be ready");
        Node tv = Scene.FindByTag(Tags.MainCityTv)!;
        Vector3 pixel = Camera.Main!.WorldToScreen(tv.Position + new Vector3(0, 0.75f, 0));
        game.ClickAt(new Vector2(pixel.X, pixel.Y));
    }
}
