/*
 * Fits ConsumableUI to drinks by supplying the label, the three events and the action on a tap;
 * the count check, lock and cool-down run in the base class.
 */
namespace Duskhold.Game.Combat;

/// <summary>The drink button: a drink restores stamina.</summary>
public sealed class DrinkUI : ConsumableUI
{
    public Label drinkNumber = null!;

    protected override Label NumberText => drinkNumber;

    protected override (string Count, string Max, string Tutorial) Events =>
        (Define.EvtId_UpdateDrinkNum_0i, Define.EvtId_UpdateDrinkNum_0iMax, Define.EvtId_Drug_Drink);

    public void eh_SetDrinkNumber(int n) => ShowNumber(n);

    public void UseDrinkOnClick() => Use(static role => role.UseDrink());

    protected override void OnCount(int n) => eh_SetDrinkNumber(n);
}
