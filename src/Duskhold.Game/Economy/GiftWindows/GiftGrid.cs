/*
 * Runs one box cell as a small state machine over two stored values, the number of boxes held and
 * the start of the current wait. Init must come first: it sets the row and record key, GetGiftType
 * derives the state from the record, and SetType draws it and starts the countdown. The countdown
 * or a watched video leads to CanOpen, and OpenGift then takes a box, derives the state anew and
 * plays the opening. The remaining time is worked out from myTime and the clock, so hiding the
 * cell doesn't lengthen the wait.
 */
using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>
/// One kind of daily box in the gift window: how many are held, the wait of the next one, the button that opens it and
/// the video that ends the wait at once.
/// </summary>
public sealed class GiftGrid : BaseUI
{
    // The chest opens behind the popup before the rewards rise out of it.
    private const float OpeningSeconds = 1.4f;

    public Button OpenGiftBtn = null!,
        VideoBtn = null!,
        btnRewardPreview = null!;
    public Image Icon = null!;
    public Node BtnBG = null!,
        Video = null!;
    public Label Num = null!,
        VideoInformation = null!,
        Information = null!,
        giftState = null!;

    public DailyGift myData = null!;
    public GiftType myGiftType = GiftType.NotOwned;
    /// <summary>
    /// True from the first step of the countdown until it ends or a video cuts it short. It stays
    /// true while the cell is hidden, which tells OnEnable to start the routine again.
    /// </summary>
    public bool isDoTimes;
    /// <summary>
    /// Blocks another opening while one is playing. OpenGift sets it, and the
    /// GiftGrid_SetIsOpenTween event or an empty roll clears it.
    /// </summary>
    public bool isOpenTween;

    /// <summary>The box's index, 0 to 3, which is also the kind of its reward popup.</summary>
    public int myQuality;
    /// <summary>
    /// Each box stores its own start under consecutive keys: box 2 uses SV_GiftIndexTimes + 2.
    /// </summary>
    public int myRecorderKey;
    public DateTime myTime;

    private Routine? countdown;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    private static string Text(string id) => Language.Instance.GetText(id);

    /// <summary>
    /// Call once per cell, because each call adds the click handlers again. The row and key are set
    /// before GetGiftType, which reads both.
    /// </summary>
    public void Init(DailyGift row, int index)
    {
        myData = row;
        myQuality = index;
        myRecorderKey = (int)RecorderKey.SV_GiftIndexTimes + index;
        GetGiftType();
        SetType(myGiftType);
        OpenGiftBtn.Clicked += OpenGift;
        VideoBtn.Clicked += OpenVideo;
        btnRewardPreview.Clicked += OpenRewardPreview;
    }

    public void GetGiftType()
    {
        int count = Record.GetGiftNum(myQuality);
        ShowCount(count);
        // Returns before StartOf, which would otherwise write a start time and let a wait run for
        // a box that isn't held.
        if (count <= 0)
        {
            myGiftType = GiftType.NotOwned;
            return;
        }
        myTime = GiftWait.StartOf(myRecorderKey);
        // With a wait of 600 seconds, 599 elapsed still counts down and 600 is ready.
        myGiftType = GiftWait.Elapsed(myTime) < myData.WaitingTimes ? GiftType.Start : GiftType.CanOpen;
    }

    public void SetType(GiftType type)
    {
        myGiftType = type;
        // Everything is first put back to its default, so each case below states only its
        // differences and a state can follow whichever came before.
        giftState.Node.SetActive(true);
        giftState.Enabled = true;
        OpenGiftBtn.Node.SetActive(true);
        BtnBG.SetActive(true);
        Information.Node.SetActive(true);
        Num.Node.SetActive(true);
        Icon.Node.SetActive(true);
        Video.SetActive(false);
        switch (type)
        {
            case GiftType.IsOpen:
                BtnBG.SetActive(false);
                giftState.Enabled = false;
                break;
            case GiftType.CanOpen:
                ShowState();
                break;
            case GiftType.Start:
                OpenGiftBtn.Node.SetActive(false);
                Information.Node.SetActive(false);
                Video.SetActive(true);
                ShowState();
                SetTimes();
                if (Node.IsActive)
                    StartCountdown();
                break;
            // Shows the full wait, since SetTimes subtracts elapsed time only in the Start state.
            case GiftType.Wait:
                ShowState();
                SetTimes();
                break;
            case GiftType.NotOwned:
                Num.Node.SetActive(false);
                BtnBG.SetActive(false);
                Icon.Node.SetActive(false);
                ShowState();
                break;
        }
    }

    /// <summary>The open button: takes one box, starts the next one's wait and plays the opening.</summary>
    public void OpenGift()
    {
        if (myGiftType != GiftType.CanOpen || isOpenTween)
            return;
        isOpenTween = true;
        // Raised before the event, which carries the new total: the fifth box sends "30#5".
        Record.IncreaseStatisticsValue(StatisticsKey.SK_OpenGiftBoxTimes, 1);
        Bus.SendEvent(
            "FunctionUnlock",
            "30#" + Record.GetStatisticsValue(StatisticsKey.SK_OpenGiftBoxTimes).ToString(CultureInfo.InvariantCulture)
        );
        // The count and the old start must change before GetGiftType reads them. The countdown is
        // stopped before SetType, which may start the next box's own.
        Record.AddGiftNum(myQuality, -1);
        Record.SetStringVal(myRecorderKey, "");
        StopCountdown();
        GetGiftType();
        SetType(myGiftType);
        GiftMgr.Instance.NextDailyBox(myQuality);
        // Roll has already granted the rewards when it returns; the opening and the popup only
        // show them.
        List<DropCfg> lines = GiftRewards.Roll(myData.Reward);
        if (lines.Count == 0)
        {
            // Nothing to show, so no popup would ever close to let the next box open.
            isOpenTween = false;
            return;
        }
        StartRoutine(IE_Opening(lines));
    }

    /// <summary>The video button: a watched video ends the wait.</summary>
    public void OpenVideo()
    {
        // Subscribed before the video is shown and only for its duration, because the callback
        // event carries no box index and the daily deal listens to the same one.
        Bus.AddListener(Define.EvtId_Video_CallBack, SetCanOpen);
        AppLoggerAgent.Instance.OnEvent("Adv/Box" + myQuality.ToString(CultureInfo.InvariantCulture));
        AdsAgent.ShowAdvertisement("RewardedVideo");
    }

    public void SetCanOpen()
    {
        Bus.RemoveListener(Define.EvtId_Video_CallBack, SetCanOpen);
        // The wait may have run out during the video, in which case the box is already ready and
        // its stored start is left alone.
        if (myGiftType != GiftType.Start)
            return;
        StopCountdown();
        // Stored as over, so that the hub built again, or the next login, finds the box ready.
        myTime = GiftWait.EndEarly(myRecorderKey, myData.WaitingTimes);
        SetType(GiftType.CanOpen);
        isDoTimes = false;
        GiftMgr.Instance.RemoveTimer(myQuality);
    }

    public void OpenRewardPreview() => Bus.SendEvent(GiftWindow_RewardPreview.EvtId_Init, myData.Reward);

    protected override void addEventListener() => this.Listen<bool>("GiftGrid_SetIsOpenTween", SetIsOpenTween);

    protected override void setText()
    {
        base.setText();
        // Texts can be set before Init has supplied the row.
        if (myData is null)
            return;
        ShowState();
        ShowCount(Record.GetGiftNum(myQuality));
    }

    /// <summary>
    /// Picks up a countdown that was running when the cell was hidden. The first text already
    /// accounts for the hidden time.
    /// </summary>
    protected override void OnEnable()
    {
        if (!isDoTimes || myGiftType != GiftType.Start)
            return;
        SetTimes();
        StartCountdown();
    }

    private void SetIsOpenTween(bool running) => isOpenTween = running;

    private void ShowCount(int count) => Num.Text = string.Format(Text("SurplusText"), count);

    private void ShowState()
    {
        switch (myGiftType)
        {
            case GiftType.CanOpen:
                giftState.Text = Text("AvailableText");
                Information.Text = Text("ReceiveText");
                break;
            case GiftType.Start:
                giftState.Text = Text("OpeningText");
                break;
            case GiftType.Wait:
                giftState.Text = Text("PreparingText");
                break;
            case GiftType.NotOwned:
                giftState.Text = Text("NotAvailableText");
                break;
        }
    }

    private void SetTimes()
    {
        // With a wait of 600 and 200 seconds elapsed, 400 remain and both labels read 00:06:40.
        // Span shows a negative rest as zero.
        long rest = myData.WaitingTimes - (myGiftType == GiftType.Start ? GiftWait.Elapsed(myTime) : 0);
        VideoInformation.Text = Information.Text = GiftWait.Span(rest);
    }

    /// <summary>
    /// Stops a running countdown first, so that SetType and OnEnable can both call this without two
    /// routines writing the labels.
    /// </summary>
    private void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartRoutine(IE_Countdown());
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    /// <summary>
    /// Compares with the clock on each pass instead of counting passes, so late frames don't add
    /// up. A wait that is already over goes straight to CanOpen.
    /// </summary>
    private IEnumerator<Wait> IE_Countdown()
    {
        isDoTimes = true;
        while (GiftWait.Elapsed(myTime) < myData.WaitingTimes)
        {
            SetTimes();
            yield return Wait.Seconds(1);
        }
        SetType(GiftType.CanOpen);
        isDoTimes = false;
    }

    /// <summary>
    /// The first event makes the gift window fade out and raise its tap cover, the second names the
    /// chest by index, such as "OpenCase2". The popup follows after the opening time and receives
    /// the lines already granted.
    /// </summary>
    private IEnumerator<Wait> IE_Opening(List<DropCfg> lines)
    {
        Bus.SendEvent("Case_SetOpenCase", true);
        Bus.SendEvent("OpenCase" + myQuality.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Seconds(OpeningSeconds);
        Bus.SendEvent(AddPropWindow.EvtId_Open, lines, (MainAddPropType)myQuality);
    }
}
