namespace Duskhold.Game.Hub;

/// <summary>The stat bars of the role and weapon panels: a copy of the panel's hidden bar for each kind it shows.</summary>
public static class StatBars
{
    /// <summary>The six base figures a role is shown by, in the roles window and in the item popup alike.</summary>
    public static readonly AdditionalTypeEnum[] RoleKinds =
    [
        AdditionalTypeEnum.HP,
        AdditionalTypeEnum.MoveSpeed,
        AdditionalTypeEnum.Vit,
        AdditionalTypeEnum.Starved,
        AdditionalTypeEnum.Dodge,
        AdditionalTypeEnum.Weight,
    ];

    /// <summary>The six figures a weapon is shown by, in the armoury and in the item popup alike.</summary>
    public static readonly AdditionalTypeEnum[] WeaponKinds =
    [
        AdditionalTypeEnum.DPS,
        AdditionalTypeEnum.WeaponWeight,
        AdditionalTypeEnum.Pierce,
        AdditionalTypeEnum.Clip,
        AdditionalTypeEnum.Capacity,
        AdditionalTypeEnum.Crit,
    ];

    /// <summary>Lays one bar for each kind, in order, and keeps it under its kind.</summary>
    public static void Lay(
        TypeFill prefab,
        Node content,
        AdditionalTypeEnum[] kinds,
        OrderedDictionary<AdditionalTypeEnum, TypeFill> bars
    )
    {
        foreach (AdditionalTypeEnum kind in kinds)
        {
            Node copy = prefab.Node.Copy(content);
            copy.SetActive(true);
            TypeFill bar = copy.Require<TypeFill>();
            bar.Init(kind, 0);
            bars[kind] = bar;
        }
    }

    /// <summary>Fills the bars of <see cref="WeaponKinds"/> with a weapon's figures at a quality.</summary>
    public static void FillWeapon(
        OrderedDictionary<AdditionalTypeEnum, TypeFill> bars,
        WeaponStaticArgs row,
        int quality
    )
    {
        WeaponDynamicArgs stats = DataCenter.Instance.GetWeaponDynamicInfo(row.FunctionUnlockID, quality, 2);
        bars[AdditionalTypeEnum.DPS].RefFill(stats.Power);
        bars[AdditionalTypeEnum.WeaponWeight].RefFill((int)MathF.Floor(row.weight * 100));
        bars[AdditionalTypeEnum.Pierce].RefFill(stats.Penetrate);
        bars[AdditionalTypeEnum.Clip].RefFill(stats.Clip);
        bars[AdditionalTypeEnum.Capacity].RefFill(stats.Capacity);
        bars[AdditionalTypeEnum.Crit].RefFill(stats.CritRate);
    }
}
