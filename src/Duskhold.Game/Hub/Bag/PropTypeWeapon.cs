namespace Duskhold.Game.Hub;

/// <summary>A weapon's stats in the item popup, at its lowest quality and the player's level of it.</summary>
public sealed class PropTypeWeapon : BaseUI
{
    private static readonly AdditionalTypeEnum[] Kinds =
    [
        AdditionalTypeEnum.DPS,
        AdditionalTypeEnum.WeaponWeight,
        AdditionalTypeEnum.Pierce,
        AdditionalTypeEnum.Clip,
        AdditionalTypeEnum.Capacity,
        AdditionalTypeEnum.Crit,
    ];

    public TypeFill Prefabs = null!;
    public Node Conten = null!;
    public OrderedDictionary<AdditionalTypeEnum, TypeFill> TypeFillList = [];

    public void SetData(WeaponStaticArgs? row)
    {
        if (row is null)
        {
            Node.SetActive(false);
            return;
        }
        if (TypeFillList.Count == 0)
        {
            foreach (AdditionalTypeEnum kind in Kinds)
            {
                Node copy = Prefabs.Node.Copy(Conten);
                copy.SetActive(true);
                TypeFill bar = copy.Require<TypeFill>();
                bar.Init(kind, 0);
                TypeFillList[kind] = bar;
            }
        }
        Node.SetActive(true);
        WeaponDynamicArgs stats = DataCenter.Instance.GetWeaponDynamicInfo(row.FunctionUnlockID, 0, 2);
        TypeFillList[AdditionalTypeEnum.DPS].RefFill(stats.Power);
        TypeFillList[AdditionalTypeEnum.WeaponWeight].RefFill((int)MathF.Floor(row.weight * 100));
        TypeFillList[AdditionalTypeEnum.Pierce].RefFill(stats.Penetrate);
        TypeFillList[AdditionalTypeEnum.Clip].RefFill(stats.Clip);
        TypeFillList[AdditionalTypeEnum.Capacity].RefFill(stats.Capacity);
        TypeFillList[AdditionalTypeEnum.Crit].RefFill(stats.CritRate);
    }
}
