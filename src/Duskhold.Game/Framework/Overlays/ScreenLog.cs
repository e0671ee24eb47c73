/*
 * Collects messages in static lists and draws a window of them with immediate-mode controls.
 * PrintMsg splits each message into coloured lines and moves the shared scroll position to the
 * end; OnUpdate draws the buttons, then DrawLines shows the visible rows. Stopping, scrolling and
 * the text are common to all consoles, while visibility and sideways shift belong to each one.
 */
namespace Duskhold.Game.Framework;

/// <summary>A debug aid: an on-screen console. All consoles share the same lines.</summary>
public sealed class ScreenLog : Component
{
    /// <summary>
    /// Rows visible at once; it also sets the height of the backdrop and slider.
    /// </summary>
    private const int MAX_PRIVATE = 25;
    private const int MessagesKept = 500;

    private static readonly List<string> linesText = [];
    /// <summary>
    /// Runs parallel to linesText: index i holds the level of line i, so both lists must grow and
    /// clear together.
    /// </summary>
    private static readonly List<LogLevel> linesType = [];
    private static readonly List<string> msglist = [];
    private static readonly Color errorGS = Color.Red;
    private static readonly Color warnGS = new(1, 1, 0);
    private static readonly Color normalGS = Color.White;
    private static bool m_stopLog;
    private static float verticalValue;
    private static int enterIndex;
    private static string m_LastString = "";

    private Sprite? back;
    private int btnX,
        btnY,
        btnW,
        btnH,
        charH;
    private bool showLog;
    private float moveLeftDis;

    static ScreenLog() =>
        ProcessState.OnReset(() =>
        {
            linesText.Clear();
            linesType.Clear();
            msglist.Clear();
            (m_stopLog, verticalValue, enterIndex, m_LastString) = (false, 0, 0, "");
        });

    public static void PrintMsg(string msg, LogLevel kind)
    {
        // Drops only consecutive repeats: A, A, B, A keeps A, B, A. Messages dropped while stopped
        // leave m_LastString unchanged.
        if (msg == m_LastString || m_stopLog)
            return;
        m_LastString = msg;
        string message = $"{enterIndex++} {HxDateTimeUtil.Instance.GetCurrentTimeString()}: {msg}";
        msglist.Add(message);
        foreach (string line in message.Split('\n'))
        {
            linesText.Add(line);
            linesType.Add(kind);
        }
        if (msglist.Count > MessagesKept)
            msglist.RemoveAt(0);
        // Scrolls to the newest page: 40 lines give 15, showing 15 to 39. Below 25 lines this is
        // negative until DrawLines sets it to 0.
        verticalValue = linesText.Count - MAX_PRIVATE;
    }

    protected override void OnStart()
    {
        (btnX, btnY, btnW, btnH, charH) = (
            Screen.Width / 4,
            0,
            Screen.Width / 10,
            Screen.Height / 10,
            Screen.Height / 36
        );
        back = Resources.Load<Sprite>("Textures/logbg");
        PrintMsg("-----start-----Log-------", LogLevel.Info);
    }

    /// <summary>
    /// The first button is drawn even when the console is hidden, since it is the way to reopen it.
    /// A press returns at once, so the new state is drawn from the next update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Pressed(0, showLog ? "Close" : "Show"))
        {
            showLog = !showLog;
            return;
        }
        if (!showLog)
            return;
        if (Pressed(1, m_stopLog ? "ReLog" : "StopLog"))
            m_stopLog = !m_stopLog;
        if (Pressed(2, "ToLeft"))
            moveLeftDis += btnW;
        if (Pressed(3, "Reset"))
            moveLeftDis = 0;
        DrawLines();
    }

    private bool Pressed(int slot, string text) => Overlay.Button(btnX + slot * btnW, btnY, btnW, btnH, text);

    private void DrawLines()
    {
        Overlay.Picture(0, btnH, Screen.Width, MAX_PRIVATE * charH, back);
        int hidden = linesText.Count - MAX_PRIVATE;
        verticalValue =
            hidden > 0 ? Overlay.VerticalSlider(0, btnH, btnW / 2, MAX_PRIVATE * charH, verticalValue, 0, hidden) : 0;
        int first = (int)verticalValue;
        for (int i = 0; i < MAX_PRIVATE && first + i < linesText.Count; i++)
        {
            Color color = linesType[first + i] switch
            {
                LogLevel.Info => normalGS,
                LogLevel.Warning => warnGS,
                _ => errorGS,
            };
            // Widening the label by the same shift keeps its right edge fixed as the text moves
            // left.
            Overlay.Label(
                btnW / 2 - moveLeftDis,
                btnH + i * charH,
                Screen.Width + moveLeftDis,
                charH,
                linesText[first + i],
                color,
                charH
            );
        }
    }
}
