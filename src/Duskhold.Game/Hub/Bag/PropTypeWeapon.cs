namespace Duskhold.Game.Hub;

/// <summary>A weapon's stats in the item popup, at its lowest quality and the player's level of it.</summary>
public sealed class PropTypeWeapon : BaseUI
{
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
            StatBars.Lay(Prefabs, Conten, StatBars.WeaponKinds, TypeFillList);
        Node.SetActive(true);
        StatBars.FillWeapon(TypeFillList, row, 0);
    }
}
