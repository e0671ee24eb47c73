namespace Duskhold.Game.Economy;

// Gaining, spending, upgrading and synthesising.
public sealed partial class BagMgr
{
    /// <summary>How many copies of a piece make one of the next quality.</summary>
    public const int CopiesToSynthesise = 3;

    /// <summary>Grants a reward line. For equipment its count is the level of the one piece.</summary>
    public void OnDrop(DropCfg dropCfg) =>
        AddItem(new BagItem { ItemId = Cell.Int(dropCfg.LinkId), NumPrame = dropCfg.myNum });

    /// <summary>Assigns the guid. Whatever is not a material is taken for equipment.</summary>
    public void AddItem(BagItem bagItem)
    {
        if (bagItem.myItemCfg.Kind == BagType.Material)
            AddMaterial(bagItem);
        else
            AddPiece(bagItem);
        Save();
        RedDots.IsCanUp();
    }

    /// <summary>Takes some of a material stack, or a whole piece.</summary>
    public void RemoveItem(int guid, int num)
    {
        if (GetItemByGuid(guid) is not { } item)
            return;
        if (item.myItemCfg.Kind == BagType.Material)
            RemoveMaterial(item, num);
        else
            RemovePiece(item);
        Save();
    }

    /// <summary>The caller checks the maximum level and takes the cost.</summary>
    public void Upgrade(int guid)
    {
        if (GetItemByGuid(guid) is not { } piece)
            return;
        bool isWorn = IsWorn(piece);
        if (isWorn)
            RemoveEqu(guid);
        piece.NumPrame++;
        if (isWorn)
            AddEqu(guid);
        Save();
        Bus.SendEvent("EveId_Equ_Ref" + guid);
        RedDots.IsCanUp();
        Bus.SendEvent("OnEquipUpgrade_0s_1i", piece.myItemCfg.Name, piece.NumPrame);
    }

    /// <summary>Turns a piece into its next quality at a level; it keeps its guid, and so its slot.</summary>
    public void Synthesis(int guid, int level)
    {
        if (GetItemByGuid(guid) is not { } piece)
            return;
        var row = RowOf(piece);
        bool isWorn = IsWorn(piece);
        if (isWorn)
            RemoveEqu(guid);
        GuidDic[piece.ItemId].Remove(guid);
        CountSynthesisSet(piece, -1);

        piece.ItemId = row.Synthesis;
        piece.NumPrame = level;
        Index(piece, row.Pos);

        // The player has just watched it being made, so it counts as seen.
        string id = piece.ItemId.ToString();
        Bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Equip, id);
        RedDots.SetOld(RedDotOnce.Equip, id);
        Bus.SendEvent("BagWindow_EquGrid_EscNew" + id);
        CountSynthesisSet(piece, +1);

        if (isWorn)
            AddEqu(guid);
        Bus.SendEvent("EveId_Equ_Ref" + guid);
        Save();
        RedDots.IsCanUp();
    }

    private void AddMaterial(BagItem material)
    {
        if (GetItemByMaterialID(material.ItemId) is { } stack)
        {
            stack.NumPrame += material.NumPrame;
            Bus.SendEvent("EveId_Equ_Ref" + stack.Guid);
        }
        else
        {
            material.Guid = IssueGuid();
            Enter(material, Materials);
            Bus.SendEvent("EveId_Equ_Ref" + material.ItemId);
            Bus.SendEvent("EveId_Equ_Add" + BagType.Material, material);
        }
        RedDots.RefWeaponIsCan();
        if (ItemIds.IsWeaponCore(material.ItemId))
            Bus.SendEvent("Ref15100");
    }

    private void AddPiece(BagItem piece)
    {
        int position = RowOf(piece).Pos;
        piece.Guid = IssueGuid();
        Enter(piece, position);
        if (!IsWorn(piece))
            Bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Equip, piece.ItemId.ToString());
        Bus.SendEvent("EveId_Equ_Add" + BagType.Equipment, piece);
        CountSynthesisSet(piece, +1);
    }

    private void RemoveMaterial(BagItem stack, int num)
    {
        bool isUsedUp = num >= stack.NumPrame;
        if (isUsedUp)
            Leave(stack, Materials);
        else
            stack.NumPrame -= num;
        Bus.SendEvent("EveId_Equ_Ref" + stack.Guid);
        if (isUsedUp)
            Bus.SendEvent("EveId_Equ_Remove" + stack.Guid);
        RedDots.RefWeaponIsCan();
        RedDots.IsCanUp();
        if (ItemIds.IsWeaponCore(stack.ItemId))
            Bus.SendEvent("Ref15100");
    }

    private void RemovePiece(BagItem piece)
    {
        int position = RowOf(piece).Pos;
        if (IsWorn(piece))
        {
            RemoveEqu(piece.Guid);
            Record.SetEquGuid(position, 0);
        }
        Leave(piece, position);
        CountSynthesisSet(piece, -1);
        Bus.SendEvent("EveId_Equ_Remove" + piece.Guid);
    }

    // Called after one copy came (+1) or went (-1): the badge changes only when that made or broke a set.
    private void CountSynthesisSet(BagItem piece, int change)
    {
        int threshold = change > 0 ? CopiesToSynthesise : CopiesToSynthesise - 1;
        if (Copies(piece.ItemId) == threshold && piece.myItemCfg.Quality != (int)ItemQualityEnum.Orange)
            RedDots.AddCanSynNum(change);
    }
}
