/*
 * Serves as either of two ConsumableUI buttons, with IsDrug choosing whose events it uses.
 */
namespace Duskhold.Game.Combat;

/// <summary>The medicine button, or with <see cref="IsDrug"/> off the food button.</summary>
public sealed class DrugAndFoodUI : ConsumableUI
{
    public Label propNumber = null!;
    public bool IsDrug;

    protected override Label NumberText => propNumber;

    /// <summary>
    /// IsDrug has to be set before addEventListener subscribes with these; a later change would
    /// affect only the tutorial event, which is read again on each use.
    /// </summary>
    protected override (string Count, string Max, string Tutorial) Events =>
        IsDrug
            ? (Define.EvtId_UpdateDrugNum_0i, Define.EvtId_UpdateDrugNum_0iMax, Define.EvtId_Drag_Dowm)
            : (Define.EvtId_UpdateFoodNum_0i, Define.EvtId_UpdateFoodNum_0iMax, Define.EvtId_Food_Dowm);

    public void eh_SetDrugNumber(int n) => ShowNumber(n);

    public void UseDrugOnClick() => Use(static role => role.UseDrug());

    public void UseFoodOnClck() => Use(static role => role.UseFood());

    protected override void OnCount(int n) => eh_SetDrugNumber(n);
}
