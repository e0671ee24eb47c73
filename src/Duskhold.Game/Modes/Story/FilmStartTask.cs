/*
 * Sets up and draws one star task row of a story level. Init reads the kind and its data, builds
 * the title, subscribes the handlers for that kind and draws the first counter. The handlers in
 * the other half of the class then change the counters and call SetIsComplete and RefTitle. mTask
 * steers the drawing and the final unsubscribing, so it must keep its value after Init.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// One star task of a story level: its title with a live counter, the events of its kind, and whether the star is
/// earned as things stand.
/// </summary>
public sealed partial class FilmStartTask : BaseUI
{
    public Image? mTitleBG;
    public Label mTitle = null!;
    public bool isComplete;
    public int mTask;
    public string mTaskTitle = "";
    /// <summary>
    /// Position 0 colours targets and a met counter, position 1 an unmet counter.
    /// </summary>
    public List<string> listColor = ["00FF00", "FF0000"];
    public int SumTime;
    public float RoleHpFill;
    public int killTimes;
    public int killNum;
    public int PickUpPropNum;
    public string killName = "";
    /// <summary>
    /// Number of clock events heard so far, which also serves as the key into killData.
    /// </summary>
    public int mTimes;
    public float mHPFill;
    /// <summary>
    /// Total kills for kinds 5, 10 and 11; for 8 and 9 the best sum within one window.
    /// </summary>
    public int mKillNum;
    public int mPropNum;
    public Dictionary<int, int> killData = [];

    /// <summary>
    /// Placeholder for the counter. It enters the title as inserted text, so the first formatting
    /// leaves it alone and RefTitle fills it on each redraw.
    /// </summary>
    private const string Live = "({0})";

    public void Init(int task, string data)
    {
        mTask = task;
        // Kinds 1 to 4 and 7 are limits, earned until broken; the others must be reached.
        SetIsComplete(task == 7 || task < 5);
        Language texts = Language.Instance;
        string template = texts.GetText("threeStat" + task.ToString(CultureInfo.InvariantCulture));
        string[] parts = data.Split('|');
        switch (task)
        {
            case 1:
                mTitle.Text = template;
                Listen(Define.EveID_Star_UseDrug, UseDurg);
                break;
            case 2:
                mTitle.Text = template;
                Listen(Define.EveID_Star_UseShop, UseShop);
                break;
            case 7:
                mTitle.Text = template;
                HxEventCenter.Instance.AddListener<string>(Define.EvtId_KillOneFilmEnemy, CanKill);
                break;
            case 3:
                SumTime = Cell.Int(data);
                // Kinds 3 to 6 mark the target with a star sign in the template, while 8 to 11 use
                // numbered placeholders. A target of 60 becomes a green 60 followed by ({0}).
                mTaskTitle = template.Replace("*", Green(data) + Live);
                HxEventCenter.Instance.AddListener<int>(Define.EvtId_UpdateTime_0i, AddTime);
                break;
            case 4:
                RoleHpFill = Cell.Float(data);
                // Health starts at 100 so that the title has a figure before the first health
                // event.
                mHPFill = 100;
                mTaskTitle = template.Replace("*", Green(FloatText(RoleHpFill)) + Live);
                HxEventCenter.Instance.AddListener<float>(Define.EvtId_UILevel_UpdateHp_0f, SetHP);
                break;
            case 5:
                killNum = Cell.Int(data);
                mTaskTitle = template.Replace("*", Green(data) + Live);
                HxEventCenter.Instance.AddListener<string>(Define.EvtId_KillOneFilmEnemy, AddKill);
                break;
            case 6:
                PickUpPropNum = Cell.Int(data);
                mTaskTitle = template.Replace("*", Green(data) + Live);
                Listen(Define.EveID_Star_AddProp, AddProp);
                break;
            case 8:
            case 9:
                // Data is window length, then kills, then for kind 9 the target's name: 10|5|200
                // asks for 5 kills of 200 within 10 clock counts. A missing part fails on the
                // index.
                killTimes = Cell.Int(parts[0]);
                killNum = Cell.Int(parts[1]);
                killData.Clear();
                if (task == 8)
                {
                    mTaskTitle = Format(template, Green(parts[0]), Green(parts[1]) + Live);
                    HxEventCenter.Instance.AddListener<string>(Define.EvtId_KillOneFilmEnemy, KillTime_Kill);
                }
                else
                {
                    killName = parts[2];
                    string monster = Green(texts.GetText("Name" + killName));
                    mTaskTitle = Format(template, Green(parts[0]), Green(parts[1]) + Live, monster);
                    HxEventCenter.Instance.AddListener<string>(Define.EvtId_KillOneFilmEnemy, KillTime_KillTarget);
                }
                HxEventCenter.Instance.AddListener<int>(Define.EvtId_UpdateTime_0i, KillTime_Time);
                break;
            case 10:
                killNum = Cell.Int(data);
                mTaskTitle = Format(template, Green(data) + Live);
                Listen(Define.EveID_Star_Grenade, AddKill_Grenade);
                break;
            case 11:
                // Here the kills come first and the name second, unlike kind 9.
                killNum = Cell.Int(parts[0]);
                killName = parts[1];
                mTaskTitle = Format(template, Green(parts[0]) + Live, Green(texts.GetText("Name" + killName)));
                HxEventCenter.Instance.AddListener<string>(Define.EvtId_KillOneFilmEnemy, AddKill_Target);
                break;
        }
        // Kinds 1, 2 and 7 already have their whole title; the rest get theirs only here.
        if (HasLiveValue)
            RefTitle();
    }

    private bool HasLiveValue => mTask is >= 3 and <= 11 and not 7;

    public string SetTextColor(string text, int index) => $"<Color=#{listColor[index]}>{text}</Color>";

    public void SetIsComplete(bool complete)
    {
        isComplete = complete;
        if (mTitleBG is not null)
            mTitleBG.Color = complete ? new Color(0, 1, 0, 0.15f) : new Color(1, 0, 0, 0.15f);
    }

    public void RefTitle()
    {
        if (!HasLiveValue)
            return;
        // The last arm serves the kill kinds: 5 and 8 to 11.
        string value = mTask switch
        {
            3 => mTimes.ToString(CultureInfo.InvariantCulture),
            4 => FloatText(mHPFill),
            6 => mPropNum.ToString(CultureInfo.InvariantCulture),
            _ => mKillNum.ToString(CultureInfo.InvariantCulture),
        };
        // mTaskTitle is kept unfilled so that it can be formatted again: with 3 kills of 5 the
        // counter reads (3) in red.
        mTitle.Text = Format(mTaskTitle, SetTextColor(value, isComplete ? 0 : 1));
    }

    private string Green(string text) => SetTextColor(text, 0);

    private static string FloatText(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A template with a brace that is not a placeholder shows as it stands rather than failing the row.</summary>
    private static string Format(string template, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, values);
        }
        catch (FormatException)
        {
            return template;
        }
    }

    private void Listen(string eventName, Action handler) => HxEventCenter.Instance.AddListener(eventName, handler);

    protected override void removeEventListener() => RemoveTaskListeners();
}
