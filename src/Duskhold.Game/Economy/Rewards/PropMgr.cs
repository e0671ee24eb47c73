namespace Duskhold.Game.Economy;

/// <summary>Rolls drop groups into reward lines, and grants reward lines.</summary>
public sealed partial class PropMgr : HxSingleton<PropMgr>
{
    private static DataCenter Tables => DataCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void GetProps(List<DropCfg> dropList)
    {
        foreach (var line in dropList)
        {
            var item = Tables.ItemCfgDic[Cell.Int(line.LinkId)];
            switch (item.Kind)
            {
                case BagType.Weapon:
                    Bus.SendEvent("EveId_Weapon_Unlock" + Tables.WeaponStaticArgsDic[item.IconKey].GDKIndex, false);
                    MeetConditionOf(item);
                    break;
                case BagType.Role:
                    Bus.SendEvent("UnlockRole" + item.Id, false);
                    MeetConditionOf(item);
                    break;
                case BagType.Equipment or BagType.Material:
                    BagMgr.Instance.OnDrop(line);
                    break;
                case BagType.Case:
                    RecorderCenter.Instance.AddGiftNum(item.Id - ItemIds.FirstBox, line.myNum);
                    break;
                case BagType.Currency:
                    GrantCurrency(item.Id, line);
                    break;
            }
        }
    }

    /// <summary>What a list of pieces gives of one attribute.</summary>
    public float GetEquTypeNum(List<BagItem?>? EquList, AdditionalTypeEnum dataType)
    {
        var totals = new AttributeTotals();
        foreach (var piece in EquList ?? [])
        {
            if (piece is { Guid: not 0 })
                totals.Add(Tables.ItemDataDic[piece.ItemId], piece.NumPrame);
        }
        return totals.GetValueOrDefault(dataType);
    }

    // Owning a role or weapon is recorded only by its unlock row; the events before this just refresh open windows.
    private static void MeetConditionOf(ItemCfg item) =>
        Bus.SendEvent("FunctionUnlock", Tables.FunctionUnlockingDic[item.IconKey].UnlockTick);

    private static void GrantCurrency(int itemId, DropCfg line)
    {
        var record = RecorderCenter.Instance;
        if (itemId == ItemIds.Gold)
            record.AddGold(line.myNum);
        else if (itemId == ItemIds.Energy)
            record.AddEnergy(line.myNum);
        else if (itemId == ItemIds.Gem)
            record.DoIDRC(line.gemKey ?? "", line.isDoubleGem, TellOfRefusal);
    }

    private static void TellOfRefusal(string optCode)
    {
        if (optCode != Protocol.OptCode.Done)
            Bus.SendEvent("TipsMgr_OpenTips", TipsType.Custom, Language.Instance.GetText("SvrOptCode" + optCode));
    }
}
