namespace Duskhold.Game.Hub;

/// <summary>Six stat lines of the weapon being improved, at its quality and level.</summary>
public sealed class WeaponWindow_WeaponData : BaseUI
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
    public readonly OrderedDictionary<AdditionalTypeEnum, TypeFill> TypeFillList = [];
    public WeaponStaticArgs? myWeaponData;
    public int myQuality;

    public void RefData(WeaponStaticArgs row)
    {
        myWeaponData = row;
        RefQuality();
    }

    public void RefQuality()
    {
        if (myWeaponData is not { } row)
            return;
        myQuality = RecorderCenter.Instance.GetWeaponQuality(row.GDKIndex);
        WeaponDynamicArgs stats = DataCenter.Instance.GetWeaponDynamicInfo(row.FunctionUnlockID, myQuality, 2);
        TypeFillList[AdditionalTypeEnum.DPS].RefFill(stats.Power);
        TypeFillList[AdditionalTypeEnum.WeaponWeight].RefFill((int)MathF.Floor(row.weight * 100));
        TypeFillList[AdditionalTypeEnum.Pierce].RefFill(stats.Penetrate);
        TypeFillList[AdditionalTypeEnum.Clip].RefFill(stats.Clip);
        TypeFillList[AdditionalTypeEnum.Capacity].RefFill(stats.Capacity);
        TypeFillList[AdditionalTypeEnum.Crit].RefFill(stats.CritRate);
    }

    public void RefUpgrade()
    {
        if (myWeaponData is { } row)
            TypeFillList[AdditionalTypeEnum.DPS]
                .RefFill(DataCenter.Instance.GetWeaponDynamicInfo(row.FunctionUnlockID, myQuality, 2).Power);
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponStaticArgs>(WeaponWindow.EvtId_RefData, RefData);
        this.Listen(WeaponWindow.EvtId_RefQuality, RefQuality);
        this.Listen(WeaponWindow.EvtId_RefUpgrade, RefUpgrade);
    }

    protected override void bindUIListener()
    {
        foreach (AdditionalTypeEnum kind in Kinds)
        {
            Node copy = Prefabs.Node.Copy(Conten);
            copy.SetActive(true);
            TypeFill line = copy.Require<TypeFill>();
            line.Init(kind, 0);
            TypeFillList[kind] = line;
        }
    }
}
