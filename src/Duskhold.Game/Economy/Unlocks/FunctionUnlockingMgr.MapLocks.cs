using System.Globalization;

namespace Duskhold.Game.Economy;

// How a locked survival or defence map reads: both name the story level that opens them with its chapter and number.
public sealed partial class FunctionUnlockingMgr
{
    // A chapter is named as the defence map on its streets, 2001001 for the first; the first chapter's scene is 5.
    private const string ChapterName = "Name200100";
    private const int FirstStoryScene = 4;

    /// <summary>
    /// What opens a map, such as "Clear The Last Bus (Maple Heights-3) to unlock"; a condition that is no story level
    /// reads as it does everywhere else.
    /// </summary>
    public string GetMapUnlockTitle(string unlockTick)
    {
        var (kind, x, _) = UnlockCondition.Parse(unlockTick);
        if (kind is not (EveType.FilmPos or EveType.FilmLevel) || Tables.GetFilmArge(x) is not { } level)
            return GetUnlockTitle(unlockTick);
        string place = string.Format(
            CultureInfo.InvariantCulture,
            Text("StoryLevelAtPlace"),
            Text("Title" + x),
            Text(ChapterName + (level.SceneId - FirstStoryScene).ToString(CultureInfo.InvariantCulture)),
            level.InnerIndex
        );
        return string.Format(CultureInfo.InvariantCulture, Text("FunctionUnlock" + (int)kind), place);

        static string Text(string id) => Language.Instance.GetText(id);
    }
}
