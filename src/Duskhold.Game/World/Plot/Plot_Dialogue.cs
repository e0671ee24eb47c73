using System.Globalization;

namespace Duskhold.Game.World;

/// <summary>
/// The plot's dialogue: the player's role on the left, another speaker on the right, and a box that types one line
/// at a time. A tap hurries the line; the skip button passes the rest of the dialogue.
/// </summary>
public sealed class Plot_Dialogue : BaseUI
{
    public Node UI = null!;
    public Button? BGBtn;
    public bool isCanBG;
    public Image? LeftHead;
    public Node? LeftBG;
    public Label? LeftName;
    public Image? RightHead;
    public Node? RightBG;
    public Label? RightName;
    public Label Dialog = null!;
    public Button? SkipBtn;
    public bool isCanSkip;
    public List<TweenPreset> TweenList = [];
    public string DialogStr = "";
    public int DialogLength;
    public bool isWaitTimes;
    public float WaitTimes = HoldTime;
    public float DoSetHeadTimes = 0.2f;
    public float DoSetTimeOut = 0.5f;

    /// <summary>A dialogue is over the battle, from its start until it has slid away.</summary>
    public bool IsShowing => UI.IsActive;

    private const float HoldTime = 1.5f;

    // Characters a second that a reader gets through: a long line is held until it can have been read, and a tap
    // still ends the hold at once.
    private const float ReadingSpeed = 14;
    private const string DefaultRole = "4000001";

    // Timers outlive the scene unless removed, and would then report to the next level's plot.
    private readonly List<int> timers = [];
    private Routine? typing;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void addEventListener()
    {
        this.Listen<int>(Define.EvtId_Plot_Dia_Start, DiaStart);
        this.Listen<int, string, int>(Define.EvtId_Plot_Dia_Play, DiaPlay);
        this.Listen(Define.EvtId_Plot_Dia_End, DiaEnd);
    }

    protected override void bindUIListener()
    {
        if (SkipBtn is not null)
            SkipBtn.Clicked += Skip;
        if (BGBtn is not null)
            BGBtn.Clicked += BG;
        string role = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole);
        // Before a role is chosen the player is the first role, as in the tutorial.
        SetSpeaker(LeftHead, LeftName, string.IsNullOrEmpty(role) ? DefaultRole : role);
    }

    protected override void removeEventListener()
    {
        foreach (int timer in timers)
            TimerMgr.Instance.RemoveTimer(timer);
        timers.Clear();
    }

    public void DiaStart(int RoleID)
    {
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
        if (RoleID != 0)
            SetSpeaker(RightHead, RightName, Id(RoleID));
        UI.SetActive(true);
        foreach (TweenPreset animation in TweenList)
            animation.PlayForward();
        After(
            DoSetTimeOut,
            () =>
            {
                Bus.SendEvent(Define.EvtId_EndEven);
                isCanBG = true;
                isCanSkip = true;
            }
        );
    }

    public void DiaPlay(int i, string str, int RoleID)
    {
        DialogStr = Language.Instance.GetText("Dialog" + str);
        Dialog.Text = "";
        DialogLength = 0;
        isWaitTimes = false;
        WaitTimes = HoldFor(DialogStr);
        if (RoleID != 0)
            SetSpeaker(RightHead, RightName, Id(RoleID));
        SetHead(i);
        if (typing is { IsRunning: true })
            typing.Stop();
        typing = StartRoutine(IE_DiaPlay());
    }

    public void DiaEnd()
    {
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        isCanBG = false;
        isCanSkip = false;
        foreach (TweenPreset animation in TweenList)
            animation.PlayBackwards();
        SetHead(0);
        After(
            DoSetTimeOut,
            () =>
            {
                UI.SetActive(false);
                Dialog.Text = "";
                Bus.SendEvent(Define.EvtId_EndEven);
            }
        );
    }

    public void SetHead(int i)
    {
        if (i is < 0 or > 3)
            return;
        bool left = i is 1 or 2;
        bool right = i is 2 or 3;
        LeftBG?.SetActive(left);
        RightBG?.SetActive(right);
        LeftHead?.FadeTo(left ? 1 : 0, DoSetHeadTimes);
        RightHead?.FadeTo(right ? 1 : 0, DoSetHeadTimes);
    }

    /// <summary>A whole line types in the same half second, however long it is, and is then held.</summary>
    private IEnumerator<Wait> IE_DiaPlay()
    {
        yield return Wait.Seconds(DoSetHeadTimes);
        int length = DialogStr.Length;
        float typing = 0;
        while (DialogLength < length)
        {
            // The characters follow the time spent, not the frames: a wait per character lasts at least a frame,
            // and at a low frame rate a long line would then take seconds to type.
            yield return Wait.Frame;
            typing += Time.Delta;
            int due = (int)(length * typing / DoSetTimeOut);
            // A tap may have moved the cursor to the last character; the rest then shows at once.
            DialogLength = DialogLength >= length - 1 ? length : Math.Clamp(due, DialogLength, length);
            Dialog.Text = DialogStr[..DialogLength];
        }
        yield return Wait.Frame;
        Dialog.Text = DialogStr;
        isWaitTimes = true;
        float held = 0;
        while (held < WaitTimes)
        {
            yield return Wait.Frame;
            held += Time.Delta;
        }
        Bus.SendEvent(Define.EvtId_EndEven);
    }

    /// <summary>How long a typed line stays before the plot goes on: at least the short hold, longer for a long line.</summary>
    public static float HoldFor(string line) => Math.Max(HoldTime, line.Length / ReadingSpeed);

    public void BG()
    {
        if (!isCanBG)
            return;
        if (isWaitTimes)
            WaitTimes = 0;
        else
            DialogLength = Math.Max(DialogLength, DialogStr.Length - 1);
    }

    public void Skip()
    {
        if (!isCanSkip)
            return;
        isCanBG = false;
        isCanSkip = false;
        typing?.Stop();
        Dialog.Text = DialogStr;
        Bus.SendEvent(Define.EvtId_Plot_Dia_SetRetrun);
    }

    private void After(float seconds, Action action)
    {
        int id = 0;
        id = TimerMgr.Instance.SetTimeOut(
            seconds,
            () =>
            {
                timers.Remove(id);
                action();
            }
        );
        timers.Add(id);
    }

    private static void SetSpeaker(Image? head, Label? name, string roleId)
    {
        if (head is not null)
            head.Sprite = SpriteMgr.Instance?.GetSprite("Dia" + roleId) ?? Sprite.Find("Dia" + roleId);
        if (name is not null)
        {
            string full = Language.Instance.GetText("Name" + roleId);
            name.Text = full[(full.LastIndexOf(' ') + 1)..];
        }
    }

    private static string Id(int roleId) => roleId.ToString(CultureInfo.InvariantCulture);
}
