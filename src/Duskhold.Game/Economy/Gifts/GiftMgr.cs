namespace Duskhold.Game.Economy;

/// <summary>Everything that comes on a timer or once a day: boxes, deals, shop offers and gift packs. Trusts the device clock.</summary>
public sealed partial class GiftMgr : HxSingleton<GiftMgr>
{
    public const int BoxKinds = 4;

    // Box index to its pending timer.
    private readonly Dictionary<int, int> GiftDic = [];

    /// <summary>How many kinds of box are ready to open.</summary>
    public int CanOpenNum { get; private set; }

    private static DataCenter Tables => DataCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Init()
    {
        Record.FirstBoxAdded += SetDailyBox;
        Bus.AddListener("OnUserDataInited", GetData);
    }

    public void GetData()
    {
        Log.Info("-----------设置宝箱数据---------");
        CanOpenNum = 0;
        var now = DeviceTime.Now;
        var lastChange = DeviceTime.Read(Record.GetStringVal(RecorderKey.SV_DailyGiftDayTimes));
        Log.Info("-----------设置商城数据---------");
        if (lastChange is not { } last || now - last > TimeSpan.FromDays(1) || last.Day != now.Day)
        {
            Record.SetIntVal(RecorderKey.IV_DailyGiftIndex, 0);
            Record.SetStringVal(RecorderKey.SV_DailyGiftTimes, DeviceTime.Write(now));
            Record.SetStringVal(RecorderKey.SV_DailyGiftDayTimes, DeviceTime.Write(now));
            NewShopPropList();
            NewShopGiftDic();
        }
        else
        {
            GetShopPropList();
            GetShopGiftDic();
        }
        for (int n = 0; n < BoxKinds; n++)
            SetDailyBox(n);
    }

    /// <summary>Starts or resumes the wait of a kind of box; only one box of a kind waits at a time.</summary>
    public void SetDailyBox(int n)
    {
        CancelTimer(n);
        if (Record.GetGiftNum(n) < 1)
            return;
        int startKey = (int)RecorderKey.SV_GiftIndexTimes + n;
        var now = DeviceTime.Now;
        if (DeviceTime.Read(Record.GetStringVal(startKey)) is not { } start)
        {
            start = now;
            Record.SetStringVal(startKey, DeviceTime.Write(now));
        }
        long rest = Tables.dailyGiftDic[ItemIds.FirstBox + n].WaitingTimes - (long)(now - start).TotalSeconds;
        if (rest < 1)
            CanOpenNum++;
        else
            GiftDic[n] = TimerMgr.Instance.SetTimeOut(rest, () => WaitOver(n));
    }

    /// <summary>After a box was opened, taken off the count and its start time cleared.</summary>
    public void NextDailyBox(int n)
    {
        SetCanOpen(-1);
        SetDailyBox(n);
    }

    private void WaitOver(int n)
    {
        GiftDic.Remove(n);
        SetCanOpen(1);
    }

    public void SetCanOpen(int num)
    {
        CanOpenNum += num;
        Bus.SendEvent("Case_Eve_SetCanOpen", CanOpenNum > 0);
    }

    /// <summary>A video ended the wait early. A box whose wait had already ended was counted then, so not again.</summary>
    public void RemoveTimer(int n)
    {
        if (CancelTimer(n))
            SetCanOpen(1);
    }

    private bool CancelTimer(int n)
    {
        if (!GiftDic.Remove(n, out int timer))
            return false;
        TimerMgr.Instance.RemoveTimer(timer);
        return true;
    }
}
