using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskhold.Playtest;

/// <summary>How a player gets from a new start into each place, and the fixed way back to the hub from wherever.</summary>
public static partial class Outings
{
    private const int NewUserKey = 1;
    private const int FirstStoryLevelKey = 2001;
    private const int FirstSurvivalMapKey = 3001;
    private const int FirstDefenceMapKey = 3051;
    private const int ChosenRoleKey = 10003;

    // Each seed plays in one of the game's languages, so that every text a random click brings up is met in all six.
    private static readonly string[] languages = ["en", "zh-CN", "zh-TW", "ja", "ko", "es"];

    /// <summary>Starts a game on a fresh data folder and plays it into the place, ready for the player.</summary>
    public static PlayedGame Start(Outing outing, int seed)
    {
        var options = new PlayOptions
        {
            RandomSeed = seed,
            SystemLanguage = languages[(uint)seed % (uint)languages.Length],
            Record = { [ChosenRoleKey] = "4000001" },
        };
        if (outing == Outing.Tutorial)
            options.Record[NewUserKey] = 1;
        if (outing == Outing.LaterStory)
            WinStoryBefore(options, LaterLevel(seed));
        else if (outing is Outing.WellOff or Outing.LaterSurvival or Outing.LaterDefence)
            Outfit(options, seed);
        else if (outing != Outing.Story)
        {
            // Some way into the story, so that the first level's guide no longer holds the hub.
            options.Record[FirstStoryLevelKey] = 3;
            options.Record[FirstStoryLevelKey + 1] = 1;
            options.Record[FirstSurvivalMapKey] = 1;
            options.Record[FirstDefenceMapKey] = 1;
        }
        var game = new PlayedGame(options);
        try
        {
            game.Expect("Audio not config");
            Enter(game, outing, seed);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves by the controls a player would look for: results, the pause panel's way out, a skip, a close or back
    /// button, and Esc for the rest. The tutorial has no way out, so there its pause panel must open and close.
    /// </summary>
    public static void GoHome(PlayedGame game, Outing outing)
    {
        // A new profile made at the login screen begins with the tutorial as well.
        if (SceneLoader.Current == TutorialScene)
        {
            LeavePaused(game);
            return;
        }
        for (double due = Time.RealNow + 120; !AtHome(); )
        {
            if (Time.RealNow > due)
                throw new PlayException(
                    $"No way back to the hub after play in {outing}, from scene {SceneLoader.Current}, window {Scene.FindFirst<MainCity>()?.CurrWindow}. "
                        + $"On screen: {Controls.Describe()}. Roots: {string.Join(", ", Scene.Roots.Where(root => root.IsActive).Select(root => root.Name).Take(30))}"
                );
            if (App.QuitRequested)
                game.Restart();
            // The random play may have logged out: the login screen is left by its first profile.
            else if (
                FirstReachable(
                    "GoManCityBtn",
                    "LeaveFightTextBtn",
                    "FilmSkipTextBtn",
                    "TipsOkBtn",
                    "Profile1",
                    "LoginStartBtn"
                ) is
                { } way
            )
                ClickNow(game, way);
            // A guide that dims all but its own step is followed to its end, as the player is asked to.
            else if (HeldByGuide() is { } step)
                ClickNow(game, step);
            else if (SceneLoader.Current == Define.SceneId_MainCity && UIMgr.Instance.IsMainUITween)
            {
                // A window is still coming or going: its buttons take no press, and one sliding out is gone before
                // the hub takes presses again, so it is no way back.
            }
            // The login screen's help and profile panels close as the hub's popups do.
            else if (
                SceneLoader.Current is Define.SceneId_MainCity or Define.SceneId_Login
                && CloseButton() is { } close
            )
                ClickClose(game, close);
            else
                game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }

    private const int TutorialScene = 10;

    // The story has four chapters of ten levels; the later place is one of the thirty after the first chapter.
    private const int FirstChapterLevels = 10;
    private const int StoryLevels = 40;

    /// <summary>The story order of the level the later story place plays for a seed.</summary>
    public static int LaterLevel(int seed) =>
        FirstChapterLevels + (int)((uint)seed * 7u % (uint)(StoryLevels - FirstChapterLevels));

    /// <summary>
    /// Seeds the record as if every level before the given one had been won with two stars, and the guides of a first
    /// upgrade and a first synthesis, which come early in the story, followed.
    /// </summary>
    private static void WinStoryBefore(PlayOptions options, int level)
    {
        Dictionary<int, object> record = options.Record;
        record[(int)RecorderKey.IV_Tips_WeaponUp] = 1;
        record[(int)RecorderKey.IV_Tips_EquSyn] = 1;
        record[(int)RecorderKey.IV_FilmCurIndex] = level + 1;
        for (int i = 0; i < level; i++)
        {
            record[(int)RecorderKey.IV_FilmMapLevels1 + i] = 3;
            record[(int)RecorderKey.SV_FilmMapLevelStart + i] = "1_1_0";
        }
        record[(int)RecorderKey.IV_FilmMapLevels1 + level] = 1;
    }

    /// <summary>
    /// Seeds a well-off account: most of the story won, a fortune in gold and gems, copies of gear of each slot to
    /// upgrade and combine, materials and cores to make things from, gift boxes, and some roles and guns owned at a few
    /// levels.
    /// </summary>
    private static void Outfit(PlayOptions options, int seed)
    {
        WinStoryBefore(options, LaterLevel(seed));
        Dictionary<int, object> record = options.Record;
        record[(int)RecorderKey.IV_Gold] = 500000;
        record[(int)RecorderKey.IV_Gem] = 50000;
        record[(int)RecorderKey.IV_Energy] = 999;
        // Every survival map open, and every defence map at each of its difficulties, for random play to start.
        for (int map = 0; map < Maps; map++)
        {
            record[FirstSurvivalMapKey + map] = 1;
            record[FirstDefenceMapKey + map] = Difficulties;
        }
        var bag = new StringBuilder("{\"BagItemList\":[");
        int guid = 0;
        foreach (int gear in wellOffGear)
        {
            // Three copies of each, at the first levels, so that one takes in the others.
            for (int copy = 1; copy <= 3; copy++)
                bag.Append(
                    CultureInfo.InvariantCulture,
                    $"{{\"Guid\":{++guid},\"ItemId\":{gear},\"NumPrame\":{copy}}},"
                );
        }
        foreach (int material in wellOffMaterials)
            bag.Append(CultureInfo.InvariantCulture, $"{{\"Guid\":{++guid},\"ItemId\":{material},\"NumPrame\":60}},");
        bag.Length--;
        bag.Append("]}");
        record[(int)RecorderKey.SV_BagData] = bag.ToString();
        record[(int)RecorderKey.IV_BagGuidIndex] = guid;
        // Gift boxes of each kind, still waiting, so that a box can be opened early by its video.
        for (int box = 0; box < GiftMgr.BoxKinds; box++)
            record[(int)RecorderKey.IV_GiftIndexs + box] = 3;
        foreach (int role in ownedRoles)
            record[(int)RecorderKey.IV_RoleLevels1 + role] = 5;
        for (int gun = 0; gun < OwnedGuns; gun++)
            record[(int)RecorderKey.IV_WeaponLevels1 + gun] = 5;
    }

    // Half the roles and two thirds of the guns, by their record index: the rest are there to be bought.
    private static readonly int[] ownedRoles = [0, 4, 5, 6, 7, 9];
    private const int OwnedGuns = 10;
    private const int Maps = 4;
    private const int Difficulties = 4;
    private static readonly int[] wellOffGear =
    [
        20001,
        21001,
        22003,
        20002,
        23004,
        24005,
        20005,
        21003,
        22001,
        23001,
        24001,
    ];
    private static readonly int[] wellOffMaterials = [10001, 10003, 11002, 15101, 15104];

    private static void Enter(PlayedGame game, Outing outing, int seed)
    {
        if (outing == Outing.Tutorial)
        {
            game.WaitUntil(
                () => SceneLoader.Current == TutorialScene && FightingObjectsManager.Instance.TheMainRole is not null,
                seconds: 90,
                "the tutorial"
            );
            return;
        }
        game.ReachHub();
        switch (outing)
        {
            case Outing.Story:
                game.WaitFor("FilmGuideOpenBtn");
                game.Click("FilmGuideOpenBtn");
                game.WaitFor("FilmGuideStartBtn");
                game.Wait(1);
                game.Click("FilmGuideStartBtn");
                break;
            case Outing.LaterStory:
                DismissAnnouncementsOver(game, "FilmBtn");
                game.Click("FilmBtn");
                game.WaitFor("FilmStartBtn");
                game.Wait(1.5f);
                game.Click("FilmStartBtn");
                break;
            case Outing.Survival:
            case Outing.LaterSurvival:
                if (outing == Outing.LaterSurvival)
                    DismissAnnouncementsOver(game, "SurvivalBtn");
                game.WaitFor("SurvivalBtn");
                game.Wait(1);
                game.Click("SurvivalBtn");
                game.WaitFor("SurvivalStartBtn");
                game.Wait(1);
                if (outing == Outing.LaterSurvival)
                    BattleSeries.NextMaps(game, (int)((uint)seed % Maps));
                game.Click("SurvivalStartBtn");
                break;
            case Outing.Defence:
            case Outing.LaterDefence:
                if (outing == Outing.LaterDefence)
                    DismissAnnouncementsOver(game, "DefBtn");
                game.WaitFor("DefBtn");
                game.Wait(1);
                game.Click("DefBtn");
                game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
                game.Wait(1);
                if (outing == Outing.LaterDefence)
                    ChooseDefence(game, seed);
                game.Click(Scene.FindFirst<FuBenWindow_StartBtn>()!);
                break;
            case Outing.Login:
                game.WaitFor("SettingsBtn");
                game.Wait(1);
                game.Click("SettingsBtn");
                game.Click("ReturnToLoginTextBtn");
                game.WaitUntil(() => SceneLoader.Current == Define.SceneId_Login, what: "the login screen");
                game.WaitFor("Profile1");
                return;
            default:
                return;
        }
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity, seconds: 30, "the battle to load");
        // From the second chapter a level opens on an offer of boosts for gold, which the random play answers.
        game.WaitUntil(
            () => game.Shows("PauseBtn") || game.Shows("DialogueBG") || game.Shows("AddBuffGrid"),
            seconds: 60,
            "the battle"
        );
    }

    /// <summary>The features the earlier levels unlocked are announced on arrival, one after another, over the button.</summary>
    private static void DismissAnnouncementsOver(PlayedGame game, string button)
    {
        for (int i = 0; i < 10 && !Controls.Named(button).Any(node => Controls.AimAt(node) is not null); i++)
            game.DismissAnnouncements(1);
    }

    /// <summary>The seed chooses the defence map and, among its difficulties, the one to fight at.</summary>
    private static void ChooseDefence(PlayedGame game, int seed)
    {
        BattleSeries.NextMaps(game, (int)((uint)seed % Maps));
        List<FuBenWindow_Difficulty> difficulties = [.. Scene.FindAll<FuBenWindow_Difficulty>()];
        difficulties.Sort((a, b) => a.myIndex.CompareTo(b.myIndex));
        if (difficulties.Count > 0)
            game.Click(difficulties[(int)((uint)seed / Maps % (uint)difficulties.Count)].myButton);
        game.Wait(0.5f);
    }

    private static void LeavePaused(PlayedGame game)
    {
        // A line of dialogue may come over the panel; it is skipped first.
        for (
            double due = Time.RealNow + 30;
            FirstReachable("ResumeBtn") is null || !game.Shows("LevelOptions");
            game.Wait(0.5f)
        )
        {
            if (Time.RealNow > due)
                throw new PlayException($"The tutorial's pause panel does not open. On screen: {Controls.Describe()}");
            if (FirstReachable("FilmSkipTextBtn", "PauseBtn") is { } way)
                ClickNow(game, way);
            else
                game.Press(Key.Escape);
        }
        game.Click("ResumeBtn");
        game.WaitUntil(() => !game.Shows("LevelOptions"), seconds: 5, "the pause panel to close");
    }

    private static bool AtHome() =>
        SceneLoader.Current == Define.SceneId_MainCity
        && !App.QuitRequested
        && Scene.FindFirst<MainCity>() is { CurrWindow: MainCityWindowEnum.Main }
        && !UIMgr.Instance.IsMainUITween
        && CloseButton() is null
        // The hub takes clicks again: nothing covers its way into a mode.
        && Controls.Named("SurvivalBtn").Any(node => Controls.AimAt(node) is not null);

    private static Node? FirstReachable(params string[] names)
    {
        foreach (string name in names)
        {
            foreach (Node node in Controls.Named(name))
            {
                if (node.Get<Control>()?.Interactable != false && Controls.AimAt(node) is not null)
                    return node;
            }
        }
        return null;
    }

    /// <summary>The step a guide shows when nothing but its steps can be reached, or null.</summary>
    private static Node? HeldByGuide()
    {
        Node? step = null;
        foreach (Control control in Controls.Reachable())
        {
            if (!control.Interactable)
                continue;
            if (!GuideStep().IsMatch(control.Node.Name))
                return null;
            step ??= control.Node;
        }
        return step;
    }

    /// <summary>A reachable button that closes a window or a popup in the hub, or the shade that covers the screen around a popup.</summary>
    private static Node? CloseButton()
    {
        foreach (Control control in Scene.FindAll<Control>())
        {
            Node node = control.Node;
            if (
                control.Interactable
                && (Closing().IsMatch(node.Name) || Shade().IsMatch(node.Name) && CoversScreen(node))
                && Controls.AimAt(node) is not null
            )
                return node;
        }
        return null;
    }

    /// <summary>
    /// Clicks where the control can be reached now, without waiting for it to stand still: a panel on its way out
    /// can still be reached for a moment and is then gone, and the loop above tries again after half a second.
    /// </summary>
    private static void ClickNow(PlayedGame game, Node node)
    {
        if (Controls.AimAt(node) is { } aim)
            game.ClickAt(aim);
    }

    /// <summary>A shade is clicked beside its popup, where the popup's own buttons cannot take the click.</summary>
    private static void ClickClose(PlayedGame game, Node close)
    {
        if (Closing().IsMatch(close.Name))
        {
            ClickNow(game, close);
            return;
        }
        foreach (Vector2 corner in shadeCorners)
        {
            Vector2 point = corner * Screen.Size;
            if (HitTest.At(point) == close)
            {
                game.ClickAt(point);
                return;
            }
        }
        game.Press(Key.Escape);
    }

    private static readonly Vector2[] shadeCorners =
    [
        new(0.02f, 0.02f),
        new(0.98f, 0.98f),
        new(0.02f, 0.98f),
        new(0.98f, 0.02f),
    ];

    private static bool CoversScreen(Node node)
    {
        UiBounds bounds = node.Rect.ScreenBounds;
        return bounds.Contains(Vector2.One) && bounds.Contains(Screen.Size - Vector2.One);
    }

    [GeneratedRegex("(CloseBtn|BackBtn|Cancel\\w*Btn|ShopExitBtn|CloseBigMapBtn|TipsOkBtn)$")]
    private static partial Regex Closing();

    [GeneratedRegex("Guide\\w*Btn\\d*$")]
    private static partial Regex GuideStep();

    [GeneratedRegex("(BG|Background)$")]
    private static partial Regex Shade();
}
