/*
 * Adds a bonus to the role's numbers, picking the target by the bonus type. Stats and carried
 * counts simply grow, while the cap cases also announce the new cap on the event bus and then pass
 * the current count on again. A type without a case changes nothing.
 */
namespace Duskhold.Game.Combat;

// The bonuses bought in the buff shop or granted in battle, and the carrying caps they raise.
public partial class RoleBase
{
    /// <summary>A bonus bought in the buff shop or granted in battle.</summary>
    public virtual void SetAdditional(AdditionalTypeEnum type, int num)
    {
        switch (type)
        {
            case AdditionalTypeEnum.HP:
                // Health is refilled as well as raised: a role at 35 of 100 that gets 20 ends at
                // 120, whatever it had lost.
                int old = MaxHp;
                MaxHp += num;
                currectHP = old + num;
                break;
            case AdditionalTypeEnum.DPS:
                Dps += num;
                break;
            case AdditionalTypeEnum.Dodge:
                Dodge += num;
                break;
            case AdditionalTypeEnum.Crit:
                Crit += num;
                break;
            case AdditionalTypeEnum.Battery:
                BatteryNum += num;
                Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, BatteryNum);
                break;
            case AdditionalTypeEnum.Grenade:
                GrenadeNum += num;
                break;
            case AdditionalTypeEnum.Drug:
                DrugNum += num;
                break;
            case AdditionalTypeEnum.Food:
                FoodNum += num;
                break;
            case AdditionalTypeEnum.Drin:
                DrinkNum += num;
                break;
            case AdditionalTypeEnum.BatteryMax:
                batteryMax += num;
                Bus.SendEvent(Define.EvtId_AddBatteryNumberMax, batteryMax);
                // The count itself has not changed; it is sent again after the cap so that
                // listeners get both numbers, cap first.
                Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, BatteryNum);
                break;
            case AdditionalTypeEnum.GrenadeMax:
                grenadeMax += num;
                Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0iMax, grenadeMax);
                // Assigns the count back through GrenadeNum only after the cap is raised, so the
                // assignment already meets the new limit. The drug, food and drink caps below keep
                // the same order.
                GrenadeNum = grenadeNum;
                break;
            case AdditionalTypeEnum.DrugMax:
                drugMax += num;
                Bus.SendEvent(Define.EvtId_UpdateDrugNum_0iMax, drugMax);
                DrugNum = drugNum;
                break;
            case AdditionalTypeEnum.FoodMax:
                foodMax += num;
                Bus.SendEvent(Define.EvtId_UpdateFoodNum_0iMax, foodMax);
                FoodNum = foodNum;
                break;
            case AdditionalTypeEnum.DrinMax:
                drinkMax += num;
                Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0iMax, drinkMax);
                DrinkNum = drinkNum;
                break;
            case AdditionalTypeEnum.CritDPS:
                CritDPS += num;
                break;
        }
    }
}
