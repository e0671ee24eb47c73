namespace Duskhold.Game.Economy;

/// <summary>Rolls drop groups into reward lines, and grants reward lines.</summary>
public sealed partial class PropMgr : HxSingleton<PropMgr>
{
    private static DataCenter Tables => DataCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    public const string NotGivenText = "RewardNotGiven";

    /// <summary>
    /// Grants every line, or none: the gems, which the server pays, come first, and the other lines follow only once
    /// it has paid them. A refusal or no answer grants nothing and says so; <paramref name="done"/> hears which.
    /// </summary>
    public void GetProps(List<DropCfg> dropList, Action<bool>? done = null)
    {
        var gems = dropList.FindIndex(IsGemLine);
        if (gems < 0)
        {
            GrantAll(dropList);
            done?.Invoke(true);
            return;
        }
        var line = dropList[gems];
        List<DropCfg> rest = [.. dropList[..gems], .. dropList[(gems + 1)..]];
        RecorderCenter.Instance.DoIDRC(
            line.gemKey ?? "",
            line.isDoubleGem,
            code =>
            {
                if (code == Protocol.OptCode.Done)
                    GetProps(rest, done);
                else
                    NotGiven(done, "SvrOptCode" + code);
            },
            () => NotGiven(done, NotGivenText)
        );
    }

    private static bool IsGemLine(DropCfg line) =>
        Tables.ItemCfgDic[Cell.Int(line.LinkId)].Kind == BagType.Currency && Cell.Int(line.LinkId) == ItemIds.Gem;

    private static void NotGiven(Action<bool>? done, string textId)
    {
        Bus.SendEvent("TipsMgr_OpenTips", TipsType.Custom, Language.Instance.GetText(textId));
        done?.Invoke(false);
    }

    private static void GrantAll(List<DropCfg> dropList)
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
    }
}
