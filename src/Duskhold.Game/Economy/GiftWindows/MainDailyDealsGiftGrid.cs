/*
 * Leads the player through a list of deals, with the position in it and the start of the current
 * wait kept in the record. bindUIListener gathers the rows and calls SetGift, which picks the
 * current deal and its state, or hides the button at the end of the list. Sele opens the reward
 * preview, whose claim and video buttons come back as events to GetProp and VideoBtn. GetProp
 * grants the deal, moves the index on and calls SetGift again, while the countdown keeps both this
 * button and the preview up to date.
 */
using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>
/// The daily deal on the main menu's left list: the day's chain of deals, one at a time, each free once its wait is
/// over or at once after a video. The button goes when the day's deals are used up.
/// </summary>
public sealed class MainDailyDealsGiftGrid : MainWindow_LeftBtnGrid
{
    public const string EvtId_GetProp = "MainDailyDealsGiftGrid_GetProp";
    public const string EvtId_VideoBtn = "MainDailyDealsGiftGrid_VideoBtn";

    /// <summary>The glow while the deal is ready.</summary>
    public Node eff = null!;
    public Node TimesIcon = null!;
    public Image VideoIcon = null!;

    /// <summary>The picture on the face, which shows the video's while the deal waits.</summary>
    public Image Picture = null!;
    public Sprite? ownSprite;

    /// <summary>
    /// Id of the first deal's row; the chain continues with consecutive ids.
    /// </summary>
    public int currID = 1001;
    public List<DailyGift> GiftGridList = [];
    public int currIndex;
    /// <summary>
    /// The deal on offer, or null once the index has passed the last row; the button's handlers
    /// then do nothing.
    /// </summary>
    public DailyGift? myData;
    public GiftType myGiftType = GiftType.Wait;
    public int myRecorderKey = (int)RecorderKey.SV_DailyGiftTimes;
    public DateTime myTime;
    public bool isDoTimes;

    private Routine? countdown;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public override void Open(float times)
    {
        base.Open(times);
        // The glow waits until the opening time has passed. ShowGlow checks the state again, since
        // by then a wait may have begun or the button may be gone.
        if (myGiftType != GiftType.Start)
            TimerMgr.Instance.SetTimeOut(times, ShowGlow);
    }

    public override void Close(float times)
    {
        base.Close(times);
        eff.SetActive(false);
    }

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween || myData is null)
            return;
        // Keeps taps from opening the gift window behind the preview; the preview sends true again
        // when it closes.
        Bus.SendEvent(GiftWindow.EvtId_SetCanOpen, false);
        // Init must precede MainGift: it lays the preview out for a plain box and hides the button
        // row, which MainGift then shows with the claim or the video button.
        Bus.SendEvent(GiftWindow_RewardPreview.EvtId_Init, myData.Reward);
        Bus.SendEvent(GiftWindow_RewardPreview.EvtId_MainGift, myGiftType == GiftType.Start);
    }

    public void VideoBtn()
    {
        Bus.AddListener(Define.EvtId_Video_CallBack, SetCanOpen);
        AppLoggerAgent.Instance.OnEvent("Adv/DailyGift" + currIndex.ToString(CultureInfo.InvariantCulture));
        AdsAgent.ShowAdvertisement("RewardedVideo");
    }

    public void SetCanOpen()
    {
        Bus.RemoveListener(Define.EvtId_Video_CallBack, SetCanOpen);
        // If the wait ended by itself during the video, the deal is already ready and nothing more
        // is stored.
        if (myGiftType != GiftType.Start || myData is null)
            return;
        StopCountdown();
        // Stored as over, so that the menu built again finds the deal ready.
        myTime = GiftWait.EndEarly(myRecorderKey, myData.WaitingTimes);
        SetType(GiftType.CanOpen);
        isDoTimes = false;
        // Lets a preview that is still open swap its video button for the claim button.
        Bus.SendEvent("MainDaily_SetVideo");
    }

    /// <summary>Claims the ready deal; the next one's wait starts now.</summary>
    public void GetProp()
    {
        // Only a ready deal pays out, and the state leaves CanOpen just below, so a repeated claim
        // event finds nothing until SetGift offers a ready deal.
        if (myGiftType != GiftType.CanOpen || myData is null)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        // Sends the number of boxes opened so far, which claiming a deal doesn't raise.
        Bus.SendEvent(
            "FunctionUnlock",
            "30#" + Record.GetStatisticsValue(StatisticsKey.SK_OpenGiftBoxTimes).ToString(CultureInfo.InvariantCulture)
        );
        SetType(GiftType.IsOpen);
        // The index and the new start are both stored before SetGift reads them. myData still
        // holds the claimed row until then, so the roll below uses the right reward.
        Record.AddBaseIntVal((int)RecorderKey.IV_DailyGiftIndex, 1);
        Record.SetStringVal(myRecorderKey, DeviceTime.Write(DeviceTime.Now));
        List<DropCfg> lines = GiftRewards.Roll(myData.Reward);
        Bus.SendEvent(AddPropWindow.EvtId_Open, lines, MainAddPropType.Gift);
        SetGift();
    }

    public void SetGift()
    {
        currIndex = Record.GetBaseIntVal((int)RecorderKey.IV_DailyGiftIndex);
        // With three rows, indexes 0 to 2 offer a deal and 3 hides the button.
        if (currIndex >= GiftGridList.Count)
        {
            myData = null;
            StopCountdown();
            Node.SetActive(false);
            return;
        }
        myData = GiftGridList[currIndex];
        myTime = GiftWait.StartOf(myRecorderKey);
        SetType(GiftWait.Elapsed(myTime) < myData.WaitingTimes ? GiftType.Start : GiftType.CanOpen);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        // Taken before SetGift, because a waiting deal replaces the picture with the video's and
        // SetType needs this one to put back.
        ownSprite = Picture.Sprite;
        myRecorderKey = (int)RecorderKey.SV_DailyGiftTimes;
        GiftGridList.Clear();
        // Stops at the first missing id: rows 1001 to 1003 without 1004 give three deals, and a
        // row after the gap isn't reached.
        for (int id = currID; DataCenter.Instance.dailyGiftDic.TryGetValue(id, out DailyGift? row); id++)
            GiftGridList.Add(row);
        this.Listen(EvtId_GetProp, GetProp);
        this.Listen(EvtId_VideoBtn, VideoBtn);
        eff.SetActive(false);
        SetGift();
    }

    protected override void setText()
    {
        if (myGiftType == GiftType.CanOpen)
            TitleTxt.Text = Language.Instance.GetText("ReceiveText");
        else if (myGiftType == GiftType.Start)
            SetTimes();
    }

    /// <summary>
    /// Restarts the countdown that was running when the button was hidden; the time left comes from
    /// the stored start, so the hidden time counts.
    /// </summary>
    protected override void OnEnable()
    {
        if (!isDoTimes || myGiftType != GiftType.Start)
            return;
        SetTimes();
        StartCountdown();
    }

    /// <summary>
    /// Only Start and CanOpen change the face. IsOpen, set during a claim, is just recorded, and
    /// SetGift replaces it or hides the button.
    /// </summary>
    private void SetType(GiftType type)
    {
        myGiftType = type;
        if (type == GiftType.Start)
        {
            TimesIcon.SetActive(true);
            VideoIcon.Node.SetActive(true);
            Picture.Sprite = VideoIcon.Sprite;
            eff.SetActive(false);
            SetTimes();
            if (Node.IsActive)
                StartCountdown();
        }
        else if (type == GiftType.CanOpen)
        {
            TimesIcon.SetActive(false);
            VideoIcon.Node.SetActive(false);
            Picture.Sprite = ownSprite;
            TitleTxt.Text = Language.Instance.GetText("ReceiveText");
        }
    }

    private void SetTimes()
    {
        // 725 seconds left read 12:05, and 3725 read 01:02:05.
        if (myData is not null)
            TitleTxt.Text = GiftWait.ShortSpan(myData.WaitingTimes - GiftWait.Elapsed(myTime));
    }

    private void ShowGlow()
    {
        // Runs from a timer, which can fire after the button is destroyed or after the next wait
        // has begun.
        if (!IsDestroyed && myGiftType != GiftType.Start)
            eff.SetActive(true);
    }

    private void StartCountdown()
    {
        // One countdown at a time, since SetType and OnEnable can both ask for it.
        countdown?.Stop();
        countdown = StartRoutine(IE_Countdown());
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    private IEnumerator<Wait> IE_Countdown()
    {
        isDoTimes = true;
        while (myData is not null && GiftWait.Elapsed(myTime) < myData.WaitingTimes)
        {
            SetTimes();
            // The preview gets the very text shown here, so the two can't differ.
            Bus.SendEvent("MainDailyTimes", TitleTxt.Text);
            yield return Wait.Seconds(1);
        }
        SetType(GiftType.CanOpen);
        isDoTimes = false;
        // Sent after the state is CanOpen, so that a claim made from the preview's new button
        // passes the check in GetProp.
        Bus.SendEvent("MainDaily_SetVideo");
    }
}
