/*
 * Sweeps the game's text content for gaps. The checks start from whatever can ask for a text: the
 * language rows themselves, literal lookups in the source, the main menu's buttons, loading tips,
 * enum values and side missions. Each gathers its ids or rows and hands them to the inherited
 * Holds and HasText, with the offending id as the label where Holds is used. Lists that could come
 * back empty are asserted non-empty first, because a loop over nothing would pass without checking
 * anything.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Duskhold.Game.Tests.Sweep;

public class TextRules : ContentSweep
{
    [Fact]
    public void EveryTextIsTranslatedWithTheSamePlaceholders()
    {
        foreach (var row in Tables.languageList)
        {
            // End is the exclusive bound, so a language added before it is swept with no change
            // here.
            for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
            {
                Holds(!string.IsNullOrWhiteSpace(row.In(language)), (row.Id, language));
                // Placeholders are compared as sets, so a translation may reorder or repeat them:
                // "{0} of {1}" agrees with "{1}: {0}", while dropping {1} fails.
                Holds(Placeholders(row.In(language)).SetEquals(Placeholders(row.English)), (row.Id, language));
            }
        }

        static HashSet<string> Placeholders(string? text) =>
            [.. Regex.Matches(text ?? "", @"\{\d+\}|\*").Select(match => match.Value)];
    }

    [Fact]
    public void EveryTextThatTheCodeAsksForByNameExists()
    {
        // Climbs from the test output to the directory that holds the solution file, so the tests
        // have to run from somewhere beneath it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Duskhold.slnx")))
            root = root.Parent!;
        // Only calls with a literal id are found, such as GetText("abc"). Ids built at run time
        // escape this scan and need a check of their own, as the menu and the missions have below.
        var ids = Directory
            .EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"GetText\(""(\w+)""\)"))
            .Select(match => match.Groups[1].Value)
            .ToList();

        Assert.NotEmpty(ids);
        ids.ForEach(HasText);
    }

    // The menu's buttons name their text after their window as the menu opens, so no template holds the id. The
    // deal's button shows its own state instead.
    [Fact]
    public void EveryMainMenuButtonHasTheTextItsWindowNames()
    {
        var shelf = new Node();
        // The hub hangs under an inactive parent, which is why the searches below ask for inactive
        // children too.
        shelf.SetActive(false);
        Node hub = Resources.Instantiate(GameRoot.HubInterface, shelf);
        List<MainCityWindowEnum> windows =
        [
            .. hub.GetAllInChildren<MainWindow_LeftBtnGrid>(includeInactive: true)
                .Where(grid => grid is not MainDailyDealsGiftGrid)
                .Select(grid => grid.windowType),
            .. hub.GetAllInChildren<MainWindow_ModeBtnGrid>(includeInactive: true).Select(grid => grid.windowType),
            .. hub.GetAllInChildren<MainWindow_RightBtnGrid>(includeInactive: true).Select(grid => grid.windowType),
        ];
        Assert.NotEmpty(windows);
        foreach (MainCityWindowEnum window in windows)
            HasText(MainMenuTitle.TextId(window));
    }

    [Fact]
    public void TipsAttributesAndSlotsHaveTexts()
    {
        Assert.NotEmpty(Tables.LoadingTipsList);
        Tables.LoadingTipsList.ForEach(HasText);
        // Walking the enum itself means that a new member fails here until it has a text.
        foreach (var kind in Enum.GetValues<AdditionalTypeEnum>())
            Holds(Tables.Get_Bag_RoleType(kind) != Language.Undefined, kind);
        foreach (var slot in Enum.GetValues<EquPosEnum>())
            Holds(Tables.Get_Equ_PosType(slot) != Language.Undefined, slot);
    }

    [Fact]
    public void EverySideMissionReadsRightForItsCount()
    {
        List<SurviveTaskConfig> missions = Rows<SurviveTaskConfig>("SurviveTask");
        Assert.NotEmpty(missions);
        foreach (SurviveTaskConfig mission in missions)
        {
            // The id depends on the count as well as the type, which lets a mission for one thing
            // use a different text.
            string id = SurviveTaskUI.MissionTextId(mission.Type, mission.TargetNum);
            HasText(id);
            // Placeholder {0} receives the hours and {1} the count. A missing row formats to an
            // empty string and passes the pattern, so HasText above is what catches it.
            string english = string.Format(
                CultureInfo.InvariantCulture,
                Tables.languageList.Find(row => row.Id == id)?.English ?? "",
                mission.TargetHours,
                mission.TargetNum
            );
            // "Repair 1 turrets" reads as unfinished; a mission for one thing names it in the singular.
            Holds(!Regex.IsMatch(english, @"\b1 \w+s\b"), (mission.Id, english));
        }
    }
}
