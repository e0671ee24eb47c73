/*
 * Fills a set of stat bars for one weapon, driven by window events. bindUIListener has
 * StatBars.Lay set up TypeFillList, so it must run before any refresh. RefData stores the weapon
 * and goes on to RefQuality, while RefUpgrade rewrites the DPS bar alone.
 */
namespace Duskhold.Game.Hub;

/// <summary>Six stat lines of the weapon being improved, at its quality and level.</summary>
public sealed class WeaponWindow_WeaponData : BaseUI
{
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
        StatBars.FillWeapon(TypeFillList, row, myQuality);
    }

    public void RefUpgrade()
    {
        // Uses the quality last read by RefQuality, so a change of quality must reach that method
        // first.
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
        StatBars.Lay(Prefabs, Conten, StatBars.WeaponKinds, TypeFillList);
    }
}
