/*
 * Checks the bag together with what depends on it: the saved record, the worn slots, the attribute
 * totals and the red dots. Items go in through Give, and the tests then change them through BagMgr
 * and compare the record or the totals. Restart, from the base class, loads the game again from
 * the saved record, so an assertion after it proves that the state was stored and not just held in
 * memory.
 */
namespace Duskhold.Game.Tests.Economy;

public class BagTests : EconomyTest
{
    [Fact]
    public void MaterialsStackAndPiecesDoNot()
    {
        List<string> heard = [];
        foreach (var name in new[] { "EveId_Equ_Ref15101", "EveId_Equ_Ref2", "EveId_Equ_Remove2", "Ref15100" })
            Bus.AddListener(name, () => heard.Add(name));
        // For a piece the 5 is its level, for a material the number is a count: 1 + 4 - 2 leaves 3
        // under Guid 2. A new stack is announced by its item id, 15101, and a later change by its
        // Guid, 2.
        Give(Gloves, 5);
        Give(15101, 1);
        Give(15101, 4);
        Bag.RemoveItem(2, 2);
        Assert.Equal(
            """{"BagItemList":[{"Guid":1,"ItemId":20001,"NumPrame":5},{"Guid":2,"ItemId":15101,"NumPrame":3}]}""",
            Record.GetStringVal(RecorderKey.SV_BagData)
        );
        Assert.Equal(["EveId_Equ_Ref15101", "Ref15100", "EveId_Equ_Ref2", "Ref15100"], heard[..4]);

        heard.Clear();
        Bag.RemoveItem(2, 3);
        Assert.Equal(["EveId_Equ_Ref2", "EveId_Equ_Remove2", "Ref15100"], heard);
        Assert.Null(Bag.GetItemByMaterialID(15101));
    }

    [Fact]
    public void TheTotalsFollowAWornPieceThroughUpgradeSynthesisRestartAndLoss()
    {
        var hat = Give(HardHat);
        Bag.AddEqu(hat.Guid);
        Record.SetEquGuid((int)EquPosEnum.Helmet, hat.Guid);
        Bag.Upgrade(hat.Guid);
        // Upgrades a second hat that nobody wears, which must leave the totals at the worn hat's
        // level 2.
        Bag.Upgrade(Give(HardHat).Guid);
        Assert.Equal(DataCenter.Instance.ItemDataDic[HardHat].AttributesAt(2), Bag.AddTypeDic);

        Bag.Synthesis(hat.Guid, 4);
        Assert.Equal(DataCenter.Instance.ItemDataDic[HardHat + 1000].AttributesAt(4), Bag.AddTypeDic);
        var totals = Bag.AddTypeDic;
        Restart();
        Assert.Equal(totals, Bag.AddTypeDic);

        // The hat kept its Guid through upgrade and synthesis, so the old Guid still finds it, and
        // losing it also empties the slot.
        Bag.RemoveItem(hat.Guid, 1);
        Assert.Equal(new AttributeTotals(), Bag.AddTypeDic);
        Assert.Equal(0, Record.GetEquGuid((int)EquPosEnum.Helmet));
    }

    [Fact]
    public void CellsAreListedByPositionThenHighestIdFirst()
    {
        var (hat, plain, gone, best) = (Give(HardHat), Give(Gloves), Give(Gloves + 1000), Give(Gloves + 2000));
        Bag.RemoveItem(gone.Guid, 1);

        // The removed middle piece leaves no gap: after best comes plain, after the last glove the
        // hat in a later position, and after the hat -1.
        Assert.Equal([best, plain], Bag.GetPropIDList(0));
        Assert.Equal(
            [plain.Guid, hat.Guid, -1],
            [Bag.GetNextGuid(0, best.ItemId), Bag.GetNextGuid(0, Gloves), Bag.GetNextGuid(2, HardHat)]
        );
    }

    [Fact]
    public void ADamagedRecordLosesOnlyTheRepeatedGuidAndTheDanglingSlot()
    {
        ExpectedError = "重复添加了相同的背包ID数据";
        Record.SetStringVal(
            RecorderKey.SV_BagData,
            """{"BagItemList":[{"Guid":1,"ItemId":20001,"NumPrame":1},{"Guid":1,"ItemId":20003,"NumPrame":1}]}"""
        );
        Record.SetEquGuid(0, 7);
        Restart();

        Assert.DoesNotContain("20003", Record.GetStringVal(RecorderKey.SV_BagData));
        // The slot pointed at Guid 7, which no item has, so it is back to 0. Only Guid 1 survived,
        // so the next piece gets 2.
        Assert.Equal((0, 2), (Record.GetEquGuid(0), Give(Gloves).Guid));
    }

    [Fact]
    public void TheSynthesisBadgeCountsFullSetsBelowTheTopQuality()
    {
        var gloves = Enumerable.Range(0, 4).Select(_ => Give(Gloves)).ToList();
        for (int i = 0; i < 3; i++)
            Give(Gloves + 4000);
        // Three alike make a set. Four gloves give one set, and the three of the top quality give
        // none; three gloves left still count, but after one is synthesised too few remain.
        Assert.Equal(1, Dots.CanSynNum);
        Restart();
        Bag.RemoveItem(gloves[0].Guid, 1);
        Assert.Equal(1, Dots.CanSynNum);
        Bag.Synthesis(gloves[1].Guid, 1);
        Assert.Equal(0, Dots.CanSynNum);
    }

    [Fact]
    public void EachUpgradeBadgeLooksAtItsOwnMaterial()
    {
        Record.SetWeaponLevel(0, 5);
        Give(Gloves, 5);
        Give(GunParts, 9);
        Assert.Equal((false, true, false), (Dots.isCanUp, Dots.Weapon1CanUp, Dots.GetIsPoint()));

        Give(Thread, 9);
        Dots.isCanWeaponUp = true;
        Assert.Equal((true, true), (Dots.isCanUp, Dots.GetIsPoint()));
        // Material alone is not enough: with the gold gone the badge goes out although the thread
        // is still there.
        Record.SubGold(Record.GetGold());
        Assert.Equal((false, false), (Dots.isCanUp, Dots.GetIsPoint()));
        // Three is the amount that the formula 0#15101#3 asks for in the row EconomyTest adds.
        Give(15101, 3);
        Assert.True(Dots.Weapon1CanSyn);
    }

    [Fact]
    public void AnItemIsNewUntilSeenAndThenNeverAgain()
    {
        Give(Gloves);
        Restart();
        Assert.True(Dots.IsNew(RedDotOnce.Equip, "20001"));
        Dots.SetOld(RedDotOnce.Equip, "20001");
        Restart();
        Bag.Synthesis(Give(Gloves).Guid, 1);
        Assert.False(Dots.IsNew(RedDotOnce.Equip, ""));
    }
}
