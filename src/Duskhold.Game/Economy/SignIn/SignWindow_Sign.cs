namespace Duskhold.Game.Economy;

/// <summary>The sign-in calendar: one reward a day, which a video can double.</summary>
public sealed class SignWindow_Sign : BaseUI
{
    public List<SignGrid> SignGridList = [];
    public Node CurrDayEff = null!;
    public SignGrid? CurrSignGrid;
    public Button SignBtn = null!,
        DoubleSignBtn = null!;
    public Node SignTips = null!;

    /// <summary>How many times the next sign pays: 2 once a video has been watched.</summary>
    public int BonusTimes = 1;

    /// <summary>A gem day's payment is with the server; the day is booked only once it is paid.</summary>
    public static bool IsPaying { get; private set; }

    static SignWindow_Sign() => ProcessState.OnReset(() => IsPaying = false);

    private static UIMgr Ui => UIMgr.Instance;

    protected override void bindUIListener()
    {
        List<SignData> days = DataCenter.Instance.signList;
        for (int i = 0; i < days.Count && i < SignGridList.Count; i++)
            SignGridList[i].Init(days[i], i < Ui.signDayNum);
        int today = Ui.SignType == 0 ? Ui.signDayNum : Ui.signDayNum - 1;
        if (today >= 0 && today < SignGridList.Count)
        {
            CurrSignGrid = SignGridList[today];
            CurrDayEff.SetParent(CurrSignGrid.Node, keepWorldPose: false);
            CurrDayEff.LocalPosition = Vector3.Zero;
        }
        SignBtn.Clicked += Sign;
        DoubleSignBtn.Clicked += DoubleSign;
        SetButtons();
    }

    public void Sign()
    {
        if (IsPaying || CurrSignGrid is not { } today)
            return;
        // A video after a plain sign pays once more, so nobody receives more than double.
        int multiple = BonusTimes - Ui.SignType;
        if (!today.IsGemDay)
        {
            Book(today, multiple, gemsPaid: false);
            return;
        }
        // A refused or unanswered payment leaves the day to be signed again. A row already used up was paid by a
        // sign whose answer never arrived, so that day is booked now rather than refused for ever.
        IsPaying = true;
        RecorderCenter.Instance.DoIDRC(
            today.signData.RewardId,
            multiple != 1,
            code =>
            {
                IsPaying = false;
                if (code is Protocol.OptCode.Done or Protocol.OptCode.UsedUp)
                    Book(today, multiple, gemsPaid: true);
                else
                    TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + code));
            },
            () => IsPaying = false
        );
    }

    public void DoubleSign()
    {
        HxEventCenter.Instance.AddListener(Define.EvtId_Video_CallBack, Double);
        AppLoggerAgent.Instance.OnEvent("Adv/DoubleSign");
        AdsAgent.ShowAdvertisement("RewardedVideo");
    }

    public override void Close() => Node.MoveLocalX(Screen.ReferenceWidth * 2, MoveTime).Eased(Ease.InOutElastic);

    private void Double()
    {
        BonusTimes = 2;
        Sign();
    }

    // The day is booked in the record even when the hub has been left while the server paid it.
    private void Book(SignGrid today, int multiple, bool gemsPaid)
    {
        RecorderCenter record = RecorderCenter.Instance;
        record.SetIntVal(RecorderKey.IV_SignType, BonusTimes);
        if (Ui.SignType == 0)
        {
            Ui.signDayNum++;
            record.SetStringVal(RecorderKey.SV_SignDate, Ui.currectDay);
            HxEventCenter.Instance.SendEvent("SignRedDot");
        }
        today.Sign(multiple, gemsPaid);
        Ui.SignType = BonusTimes;
        if (!IsDestroyed)
            SetButtons();
    }

    private void SetButtons()
    {
        bool doubles =
            CurrSignGrid is { } today
            && (SignRewardType)today.signData.RewardType is SignRewardType.Gold or SignRewardType.Material;
        bool signs = Ui.SignType == 0;
        bool tops = !Ui.isProhibitSign && doubles;
        SignBtn.Node.SetActive(signs);
        DoubleSignBtn.Node.SetActive(tops);
        SignTips.SetActive(!signs && !tops);
    }
}
