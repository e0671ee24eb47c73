/*
 * Fills one chapter's detail panel from the level chosen there. Init adds the chapter number to
 * the event name, so SetData hears only that chapter's choices. SetData stores the level, writes
 * it into the shared user arguments, sets pictures and stars, then calls RefText for the words.
 * RefText also runs alone on the text event, working from the stored level.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>A chapter page's details of the chosen level: picture, story, goal, star tasks and what it costs.</summary>
public sealed class FilmInfo : BaseUI
{
    public Image? Icon;
    public Image? BGIcon;
    public Label FilmTitle = null!;
    public Label FilmTarget = null!;
    public List<Label> StartTickList = [];
    public List<Toggle> StartList = [];
    public string NullStr = "???";
    public int Index;
    public Label? FilmNameTxt;
    public FilmArgs? myFilmArgs;
    public Label? UseEney;
    public IDRCCfg? cfg;
    public Node? First;

    private const int ThreeStars = 4;

    public void Init(int chapter)
    {
        Index = chapter;
        cfg = DataCenter.Instance.GetIDRCCfg("energy_enterfilm");
        this.Listen<FilmArgs>(Define.EvtId_FilmInfo_SetData + Num(chapter), SetData);
        this.Listen(Define.EveID_RefText, RefText);
    }

    /// <summary>
    /// Runs on a new cell choice in the pager, and once from FilmRegion.Init for the preselected
    /// level, with no click behind it.
    /// </summary>
    public void SetData(FilmArgs level)
    {
        myFilmArgs = level;
        UserArgs args = DataCenter.Instance.m_UserArgs;
        args.selcetLevelSceneID = level.SceneId;
        args.levelXmlName = level.FunctionUnlockID;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        if (Icon is not null)
            Icon.Sprite = SpriteOf(level.FunctionUnlockID);
        // Index counts from zero and the picture names from one, so chapter 0 looks up 3001001.
        if (BGIcon is not null)
            BGIcon.Sprite = SpriteOf("300100" + Num(Index + 1));
        RecorderCenter record = RecorderCenter.Instance;
        First?.SetActive(record.GetFilmLevel(level.GDKIndex) != ThreeStars);
        string flags = record.GetFilmLevelStart(level.GDKIndex);
        string[] stars = (string.IsNullOrEmpty(flags) ? "0_0_0" : flags).Split('_');
        // A record of 1_0_1 enables the first and third toggles; a toggle past the end of the
        // record is disabled.
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = i < stars.Length && stars[i] == "1";
        RefText();
    }

    public void RefText()
    {
        // The text event can arrive before a level is set.
        if (myFilmArgs is not { } level)
            return;
        Language texts = Language.Instance;
        if (RecorderCenter.Instance.GetFilmLevel(level.GDKIndex) != 0)
        {
            // Kept with its ordinary spaces: no-break spaces would make the label wrap inside words.
            FilmTitle.Text = texts.GetText(level.Name + "Info");
            if (StarTaskText.Objective(level) is { } objective)
                FilmTarget.Text = objective;
            string[] kinds = level.TargetType.Split('#');
            string[] parameters = level.TargetList.Split('#');
            // Kinds and parameters pair by position: types 3#7 with list 60 give kind 3 the
            // parameter 60 and kind 7 an empty one.
            for (int i = 0; i < kinds.Length && i < StartTickList.Count; i++)
            {
                string parameter = i < parameters.Length ? parameters[i] : "";
                if (StarTaskText.Describe(Cell.Int(kinds[i]), parameter) is { } line)
                    StartTickList[i].Text = line;
            }
        }
        else
        {
            FilmTitle.Text = NullStr;
            FilmTarget.Text = NullStr;
            foreach (Label line in StartTickList)
                line.Text = NullStr;
        }
        if (FilmNameTxt is not null)
            FilmNameTxt.Text = texts.GetText("Name200100" + Num(Index + 1));
        // The cost shows without its sign, so -5 reads as 5, and a missing entry reads as 0.
        if (UseEney is not null)
            UseEney.Text = string.Format(
                CultureInfo.InvariantCulture,
                texts.GetText("UseEneyText"),
                Math.Abs(cfg?.Value ?? 0)
            );
    }

    private static Sprite? SpriteOf(string name) => SpriteMgr.Instance?.GetSprite(name) ?? Sprite.Find(name);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
