namespace Duskhold.Game.Data;

// Gold, energy and gift boxes, which change on the device. Gems change only through DoIDRC.
public sealed partial class RecorderCenter
{
    private const int MostEnergy = 999;
    private const int MostBoxes = 999;

    /// <summary>A kind of box went from none to some, so its wait should start.</summary>
    public event Action<int>? FirstBoxAdded;

    public EnergyTool? et { get; private set; }

    public int GetGold() => GetIntVal(RecorderKey.IV_Gold);

    public bool IsGoldEnough(int num) => GetGold() >= num;

    public void AddGold(int num)
    {
        int old = GetGold();
        IncreaseStatisticsValue(StatisticsKey.SK_TotalGoldNum, num);
        setBalance(RecorderKey.IV_Gold, Define.EvtId_UpdateGold_0i_1i, old, old + num);
    }

    public void SubGold(int num) =>
        setBalance(RecorderKey.IV_Gold, Define.EvtId_UpdateGold_0i_1i, GetGold(), Math.Max(GetGold() - num, 0));

    public int GetGem() => GetIntVal(RecorderKey.IV_Gem);

    public bool IsGemEngouh(int num) => GetGem() >= num;

    public int GetEnergy() => GetIntVal(RecorderKey.IV_Energy);

    /// <summary>The tables give costs as negative numbers, so the sign is ignored.</summary>
    public bool IsEnergyEnough(int needEnergy) => GetEnergy() >= Math.Abs(needEnergy);

    public void AddEnergy(int num) =>
        setBalance(
            RecorderKey.IV_Energy,
            Define.EvtId_UpdateEnergy_0i_1i,
            GetEnergy(),
            Math.Min(GetEnergy() + num, MostEnergy)
        );

    public void SubEnergy(int num) =>
        setBalance(RecorderKey.IV_Energy, Define.EvtId_UpdateEnergy_0i_1i, GetEnergy(), Math.Max(GetEnergy() - num, 0));

    /// <summary>How often the gift pack with this id was bought.</summary>
    public int GetGiftRecord(int index) => getIntVal(RecorderKeyToStrTool.GetGiftRecord(index));

    public void SetGiftRecord(int index) => addIntVal(RecorderKeyToStrTool.GetGiftRecord(index), 1);

    public int GetGiftNum(int index) => getIntVal(RecorderKeyToStrTool.GetGiftNum(index));

    /// <summary>Adds unopened boxes of one kind; the first one starts its wait.</summary>
    public void AddGiftNum(int index, int num)
    {
        int old = GetGiftNum(index);
        setIntVal(RecorderKeyToStrTool.GetGiftNum(index), Math.Min(old + num, MostBoxes));
        if (old != 0)
            return;
        SetStringVal((int)RecorderKey.SV_GiftIndexTimes + index, DeviceTime.Write(DeviceTime.Now));
        FirstBoxAdded?.Invoke(index);
    }

    private void setBalance(RecorderKey key, string changedEvent, int old, int now)
    {
        SetIntVal(key, now);
        HxEventCenter.Instance.SendEvent(changedEvent, old, now);
    }
}
