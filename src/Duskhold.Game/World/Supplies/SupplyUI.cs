/*
 * Runs the opening of one crate at a time and two timed announcements, all driven by events. The
 * start event hands over a crate with its stored progress, OnUpdate adds time while that crate is
 * held, and a full ring opens it. Both a break and a finished opening end in eh_Close, which
 * writes the time back to the crate and lets it go. The two announcements share one path and
 * differ only in label and wording.
 */
namespace Duskhold.Game.World;

/// <summary>
/// The crate's part of the HUD: a ring that fills over the crate being opened, and the announcements of an air drop
/// and of a newly opened zone.
/// </summary>
public sealed class SupplyUI : BaseUI
{
    public const float ShortestOpen = 2;
    public const float SecondsPerLevel = 3;
    public const float TypeSeconds = 1.5f;
    public const float ShownSeconds = 5;
    public const float FadeSeconds = 1.5f;
    public const int DropSound = 27;

    public Supply? mySupply;
    public Vector3 offect = new(0, 5, 0);
    public Node? Cd;
    public Image? cdImage;
    public float time;
    public float openTime = Supply.SurvivalOpenSeconds;
    public int myLevel;
    public Label? AreaText;
    public string AreaStr = "";
    public Label? message;
    public string sd = "";
    public Color startColor = Color.Hex(0xF5A623);
    public Color endColor = Color.Hex(0xF5A623, 0);

    /// <summary>
    /// Computed on each read, so a level change takes effect in the middle of an opening. With
    /// openTime 10, level 2 gives 10 - 6 = 4 seconds, while level 3 would give 1 and is held at 2.
    /// The floor also keeps the divisor of the ring's fill above zero.
    /// </summary>
    public float currOpenTime => MathF.Max(openTime - SecondsPerLevel * myLevel, ShortestOpen);

    protected override void addEventListener()
    {
        this.Listen<Supply>(Define.EvtId_StartOpeningSupply_0o, eh_Show);
        this.Listen(Define.EvtId_BreakOpeningSupply, eh_Close);
        this.Listen(Define.EvtId_ShowAirdropSupply, eh_ShowMessage);
        this.Listen(Define.EvtId_ShowAreaTextNow, eh_ShowAreaText);
        this.Listen<int>(Define.EvtId_SupplyOpeningLevel, SetLevel);
    }

    protected override void bindUIListener()
    {
        AreaStr = Language.Instance.GetText("NewArea");
        sd = Language.Instance.GetText("AirdropSuply");
        if (AreaText is not null)
            AreaText.Text = "";
        if (message is not null)
            message.Text = "";
        Cd?.SetActive(false);
        time = 0;
    }

    public void eh_Show(Supply supply)
    {
        mySupply = supply;
        // Resumes from the time eh_Close stored on this crate, so a broken-off opening is not
        // lost.
        time = supply.currTime;
        openTime = supply.openTime;
        cdImage?.FillAmount = time / currOpenTime;
        Cd?.PlaceOver(supply.Node.Position + offect);
        Cd?.SetActive(true);
    }

    public void eh_Close()
    {
        // A break event with no crate held ends here, so closing twice is harmless.
        if (mySupply is null)
            return;
        Cd?.SetActive(false);
        mySupply.currTime = time;
        mySupply = null;
    }

    public void SetLevel(int level) => myLevel = level;

    protected override void OnUpdate()
    {
        if (mySupply is not { } supply)
            return;
        // A destroyed crate is dropped without storing the time, unlike in eh_Close.
        if (supply.IsDestroyed)
        {
            mySupply = null;
            Cd?.SetActive(false);
            return;
        }
        Cd?.PlaceOver(supply.Node.Position + offect);
        // Scaled time: a paused game opens nothing.
        Advance(Time.Delta);
    }

    /// <summary>Adds opening time; opens the crate once the ring is full.</summary>
    public void Advance(float delta)
    {
        if (mySupply is not { } supply)
            return;
        time += delta;
        cdImage?.FillAmount = Math.Min(time / currOpenTime, 1);
        if (time < currOpenTime)
            return;
        // Opened through the local, since eh_Close clears mySupply.
        supply.Open();
        eh_Close();
    }

    public void eh_ShowMessage() => Announce(message, sd);

    public void eh_ShowAreaText() => Announce(AreaText, AreaStr);

    private void Announce(Label? text, string wording)
    {
        if (text is null)
            return;
        // Running tweens on the label end first, or an earlier fade could overwrite the colour set
        // below.
        Tween.KillAll(text);
        text.Node.SetActive(true);
        text.Color = startColor;
        text.TypeOut(wording, TypeSeconds);
        AudioMgr.Instance.PlayUISound(DropSound);
        StartRoutine(TextClose(text));
    }

    private IEnumerator<Wait> TextClose(Label text)
    {
        // Counted from the start of the typing: 1.5 of the 5 seconds go to typing, which leaves
        // the full text about 3.5 seconds before the fade.
        yield return Wait.Seconds(ShownSeconds);
        text.ColorTo(endColor, FadeSeconds);
        // Waits as long as the fade lasts, so the text is cleared only once it is transparent.
        yield return Wait.Seconds(FadeSeconds);
        text.Text = "";
        text.Node.SetActive(false);
    }
}
