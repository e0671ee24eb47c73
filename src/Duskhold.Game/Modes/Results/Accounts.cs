/*
 * Runs the end of a battle in two stages joined by events. eh_PlayAccounts stores the outcome and
 * starts IE_DoAccounts, which plays the closing sequence and then sends
 * EvtId_UILevel_IntoGoAccounts. A separate event for the mode calls ShowFilm, ShowLevel or
 * ShowDef, which opens the window and ends in OpenAccounts. Reward lines gather in myDropList,
 * whether from the page itself or through AddDrop, and OpenAccounts turns them into cells one at a
 * time.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// The results of a battle: the closing sequence of a decided fight, then the mode's page, the record written, the
/// rewards granted and listed one by one, the offer to double them and the way back to the hub.
/// </summary>
public sealed partial class Accounts : BaseUI
{
    public const string PropGridTemplate = @"Textures\UI\Prefabs\PropGrid";

    public Node Window = null!;
    public TweenPreset WindowTween = null!;
    public Button DoubleBtn = null!;
    public Button GoManCityBtn = null!;
    /// <summary>
    /// Set when the fight is decided and read twice later: by the closing sequence and by the story
    /// page, which shows its win or its failure from it.
    /// </summary>
    public bool isFinsh;
    public Label TaskText = null!;
    public Label CountDownText = null!;
    /// <summary>
    /// Lines granted so far, in display order. The listing routine rechecks the count at each step,
    /// so lines added while it runs are still shown.
    /// </summary>
    public List<DropCfg> myDropList = [];
    public List<PropGrid> propList = [];
    public Node PropList = null!;
    public Node PropListConten = null!;
    /// <summary>
    /// Finds the cell for an item id, so that a second line of the same item adds to that cell. It
    /// holds the same cells as propList.
    /// </summary>
    public Dictionary<int, PropGrid> PropDic = [];
    public Node FilmAcc = null!;
    public Node FilmFinish = null!;
    public Node FilmFaild = null!;

    /// <summary>The story's closing words, under the win of its last level.</summary>
    public Node? StoryEnd;
    /// <summary>
    /// Star marks in task order. Recording stars tolerates fewer marks than tasks.
    /// </summary>
    public Node[] StartList = [];
    public Node Mode_Def = null!;
    public Label Def_Score = null!;
    public Node Mode_Level = null!;
    public Label Txt_AllScore = null!;
    public Label Txt_SurvivalTime = null!;
    public Node Level_NewScore = null!;
    public Node Level_NewTime = null!;
    public bool IsRewardGem;
    public int RewardNum;

    /// <summary>
    /// Makes OpenAccounts act once, so a repeated page event cannot start a second listing over the
    /// same lines.
    /// </summary>
    private bool isOpened;

    private static DataCenter Data => DataCenter.Instance;

    private static RecorderCenter Record => RecorderCenter.Instance;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// Read from the user args at each use. It selects the level's configuration row, its snapshot
    /// and its bonus rate.
    /// </summary>
    private static string LevelKey => Data.m_UserArgs.levelXmlName;

    protected override void addEventListener()
    {
        this.Listen<bool>(Define.EvtId_PlayAccounts, eh_PlayAccounts);
        this.Listen<string>(Define.EvtId_Accounts_SetTimeEndText, SetTimeEndText);
        this.Listen(Define.EvtId_Accounts_Mode_Film, ShowFilm);
        this.Listen<int, int>(Define.EvtId_Accounts_Mode_Level, ShowLevel);
        this.Listen<List<DropCfg>>(Define.EvtId_Accounts_InitProp, AddDrop);
        this.Listen<int>(Define.EvtId_Accounts_Mode_Def, ShowDef);
    }

    protected override void bindUIListener()
    {
        // Starts the page with an empty list; lines added before this point are lost.
        myDropList = [];
        DoubleBtn.Wired = GetDoubleRewardVido;
        GoManCityBtn.Wired = GotoMainCity;
    }

    /// <summary>A referee decided the fight. Only the first outcome counts.</summary>
    public void eh_PlayAccounts(bool won)
    {
        // TryEnd turns away a later outcome. Without a UILevel above this node there is no such
        // check and the sequence starts.
        if (Node.GetInParent<UILevel>() is { } hud && !hud.TryEnd())
            return;
        isFinsh = won;
        MobileAnalyticsMgr.Instance.LogEvent_LevelEnd(LevelKey, won ? "成功" : "失败");
        StartRoutine(IE_DoAccounts());
    }

    /// <summary>
    /// Only sets the text; the label is made visible by the closing sequence, and only after a win.
    /// </summary>
    public void SetTimeEndText(string textId) => TaskText.Text = Language.Instance.GetText(textId);

    public void AddDrop(List<DropCfg> lines) => myDropList.AddRange(lines);

    /// <summary>
    /// Writes no record and grants nothing itself: rewards must arrive through AddDrop. With no
    /// lines, the list is hidden and the button to the hub appears without the double offer.
    /// </summary>
    public void ShowDef(int score)
    {
        Window.SetActive(true);
        Mode_Def.SetActive(true);
        Def_Score.Text = score.ToString(CultureInfo.InvariantCulture);
        MobileAnalyticsMgr.Instance.LogEvent_PostScore(LevelKey, "防守得分", score);
        AudioMgr.Instance.PlayUISound(UISound.clearAccounts);
        OpenAccounts();
    }

    /// <summary>Slowed time, the closing message, a five-second countdown, then the results.</summary>
    private IEnumerator<Wait> IE_DoAccounts()
    {
        Time.Scale = 0.4f;
        yield return Wait.Seconds(1);
        Time.Scale = 1;
        if (isFinsh)
        {
            AudioMgr.Instance.PlayUISound(UISound.filmClear);
            TaskText.Node.SetActive(true);
            TaskText.Get<TweenPreset>()?.PlayForward();
            yield return Wait.Seconds(0.3f);
            // Swells the message to twice its size and back; each wait matches the tween before
            // it.
            TaskText.Node.ScaleTo(Vector3.One * 2, 0.2f);
            yield return Wait.Seconds(0.2f);
            TaskText.Node.ScaleTo(Vector3.One, 0.1f);
        }
        CountDownText.Node.SetActive(true);
        // The localized text marks the place of the number with an asterisk, which is replaced by
        // 5 down to 1.
        string template = Language.Instance.GetText("DaoJiShi");
        for (int n = 5; n > 0; n--)
        {
            CountDownText.Text = template.Replace("*", n.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }
        TaskText.Node.SetActive(false);
        CountDownText.Node.SetActive(false);
        // Sent after both labels are hidden. The results window is still closed here and opens
        // when a mode's event arrives.
        Bus.SendEvent(Define.EvtId_UILevel_IntoGoAccounts);
    }

    /// <summary>Back to the hub.</summary>
    public void GotoMainCity()
    {
        // Restores normal speed before the scene change, so a slowed or paused scale is not
        // carried into the hub.
        Time.Scale = 1;
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }
}
