/*
 * Keeps what the role carries and the charge of its flashlight, and tells the rest of the game
 * about changes through events on Bus. A pick-up enters at IsPickProp, which lets PickPropNumber
 * test the limit and raise the count, then announces a success. The Use methods run the other way,
 * lowering a count before or beside the effect it pays for. Grenades, drugs, drinks and food send
 * their event from the property setter, while BatteryNum and LightPower are silent and rely on the
 * method that changes them.
 */
namespace Duskhold.Game.Combat;

// Carried supplies: pick-ups, consumables, batteries and the flashlight's charge.
public partial class RoleBase
{
    /// <summary>
    /// The new number is stored before the event goes out, so a listener that reads the property
    /// back sees the same value it was sent. Writing grenadeNum directly would skip the event. The
    /// setter has no limit of its own: grenadeMax is tested in PickPropNumber.
    /// </summary>
    public int GrenadeNum
    {
        get => grenadeNum;
        set
        {
            grenadeNum = value;
            Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0i, value);
        }
    }

    public int DrugNum
    {
        get => drugNum;
        set
        {
            drugNum = value;
            Bus.SendEvent(Define.EvtId_UpdateDrugNum_0i, value);
        }
    }

    public int DrinkNum
    {
        get => drinkNum;
        set
        {
            drinkNum = value;
            Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0i, value);
        }
    }

    public int FoodNum
    {
        get => foodNum;
        set
        {
            foodNum = value;
            Bus.SendEvent(Define.EvtId_UpdateFoodNum_0i, value);
        }
    }

    /// <summary>Set silently: its events are sent by the callers that change it.</summary>
    public int BatteryNum { get; set; }

    /// <summary>
    /// The value is cut to a whole number first and then held between 0 and 100, so 99.9 is stored
    /// as 99 and 0.5 as 0. No event is sent from here; AddBattery and UseBattery send
    /// EvtId_UpdateFlashlight themselves.
    /// </summary>
    public float LightPower
    {
        get => m_LightPower;
        set => m_LightPower = Math.Clamp((int)value, 0, 100);
    }

    /// <returns>1 when the role took the prop, else 0.</returns>
    public virtual int IsPickProp(MaterialPropType type)
    {
        // This call already changes the count, so it must run once per prop. A refusal leaves at
        // once, with no star event and no sound.
        if (!PickPropNumber(type))
            return 0;
        Bus.SendEvent(Define.EveID_Star_AddProp);
        AudioMgr.Instance.PlayFightSound(PickupSound(type), Node.Position);
        return 1;
    }

    /// <summary>
    /// Ammo has no arm of its own and gets its sound from the default one, as would a type added
    /// later.
    /// </summary>
    private static FightSound PickupSound(MaterialPropType type) =>
        type switch
        {
            MaterialPropType.Battery => FightSound.BatteryPickup,
            MaterialPropType.Grenade => FightSound.GrenadePickup,
            MaterialPropType.Drug => FightSound.DrugPickup,
            MaterialPropType.Food => FightSound.CanPickup,
            MaterialPropType.Drink => FightSound.DrinkPickup,
            _ => FightSound.AmmoPickup,
        };

    public virtual void propMax() => ShowMessage(Define.Tip_PropMax, Color.White, 1, 1, over: true);

    /// <summary>
    /// Tests and takes in one step. Each guard is strict, so with drugMax 3 a role carrying 2 takes
    /// one more and a role carrying 3 falls through to default and returns false with nothing
    /// changed.
    /// </summary>
    public virtual bool PickPropNumber(MaterialPropType type)
    {
        switch (type)
        {
            case MaterialPropType.Battery when BatteryNum < batteryMax:
                // Goes through AddBattery rather than raising the count, because the battery may
                // end up in the light instead.
                AddBattery();
                return true;
            case MaterialPropType.Grenade when grenadeNum < grenadeMax:
                GrenadeNum += 1;
                return true;
            case MaterialPropType.Drug when drugNum < drugMax:
                DrugNum += 1;
                return true;
            case MaterialPropType.Food when foodNum < foodMax:
                FoodNum += 1;
                return true;
            case MaterialPropType.Drink when drinkNum < drinkMax:
                DrinkNum += 1;
                return true;
            case MaterialPropType.Ammo when !IsAmmoMax():
                AmmoMax();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// True means there is still room for one more, not that the role has enough. It uses the same
    /// limits as PickPropNumber but changes nothing, so keep the two in step. Ammo falls to the
    /// default and gives false here; its room is judged by IsAmmoMax.
    /// </summary>
    public virtual bool isPropEnough(MaterialPropType type) =>
        type switch
        {
            MaterialPropType.Battery => BatteryNum < batteryMax,
            MaterialPropType.Grenade => grenadeNum < grenadeMax,
            MaterialPropType.Drug => drugNum < drugMax,
            MaterialPropType.Food => foodNum < foodMax,
            MaterialPropType.Drink => drinkNum < drinkMax,
            _ => false,
        };

    /// <summary>With no battery carried and a dark light, the new battery goes straight into the light.</summary>
    public void AddBattery()
    {
        // Both conditions must hold. With no battery and the light at 0, the light goes to 100 and
        // BatteryNum stays 0, so only the flashlight event is sent. With the light at 1, the count
        // rises to 1 and the light keeps its 1.
        if (BatteryNum == 0 && m_LightPower == 0)
        {
            LightPower = 100;
            Bus.SendEvent(Define.EvtId_UpdateFlashlight);
            return;
        }
        BatteryNum += 1;
        Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, BatteryNum);
    }

    /// <summary>
    /// The charge is set, not added to: a light at 40 goes to 100 and the 40 is not carried over.
    /// Light and count are both written before either event, so a listener to one already sees the
    /// other up to date.
    /// </summary>
    public virtual void UseBattery()
    {
        LightPower = 100;
        BatteryNum -= 1;
        Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, BatteryNum);
        Bus.SendEvent(Define.EvtId_UpdateFlashlight);
    }

    /// <summary>The tower never asks for more than is carried.</summary>
    public virtual void UseBattery4Tower(int n)
    {
        BatteryNum -= n;
        Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, BatteryNum);
    }

    /// <summary>
    /// Starts from the saved charge when there is one and from a full 100 otherwise. It returns the
    /// field, not the table's value, so the caller gets the number after rounding and clamping.
    /// </summary>
    public virtual float InitFlashlight()
    {
        LightPower = Tables.GetProgRoleInfo()?.LightPower ?? 100;
        return m_LightPower;
    }

    /// <summary>
    /// At 0 this asks for -1, which the LightPower setter turns back into 0, so it can be called on
    /// an empty light.
    /// </summary>
    public virtual void SubLightPower() => LightPower = m_LightPower - 1;

    /// <summary>
    /// Like UseFood and UseDrug, it does nothing for a role whose health is 0 or less, so no item
    /// is spent after death.
    /// </summary>
    public virtual void UseDrink()
    {
        if (!isAcitiv)
            return;
        AudioMgr.Instance.PlayUISound(UISound.useDrink, 0);
        DrinkNum -= 1;
        EffectMgr.Instance.PlayCommonEft(featureData.UseDrink, Node);
        SetMaxVit();
    }

    public virtual void UseFood()
    {
        if (!isAcitiv)
            return;
        AudioMgr.Instance.PlayUISound(UISound.useFood, 0);
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHunger_0f, 1f);
        EffectMgr.Instance.PlayCommonEft(featureData.UseFood, Node);
        FoodNum -= 1;
        OnUseFood(100);
    }

    public virtual void UseDrug()
    {
        if (!isAcitiv)
            return;
        DrugNum -= 1;
        Bus.SendEvent(Define.EveID_Star_UseDrug);
        AudioMgr.Instance.PlayUISound(UISound.usedrug, 0);
        CloseAllBuff();
        EffectMgr.Instance.PlayCommonEft(featureData.UseDrug, Node);
        // The missing health must be read before currectHP is overwritten, or the floating number
        // would be 0. With MaxHp 120 and currectHP 45 it shows 75, and the event below then sends
        // an HPScale of 1.
        int healed = MaxHp - currectHP;
        currectHP = MaxHp;
        UseBattleFont.UseFont(healed, Node.Position, DPSType.AddHp, 0.6f);
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
    }

    /// <summary>A floating message; <paramref name="over"/> anchors it to the role.</summary>
    private void ShowMessage(string textId, Color color, float seconds, int kind, bool over = false) =>
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                transform = over ? Node : null,
                txtId = textId,
                showTime = seconds,
                showColor = color,
                type = kind,
            }
        );

    /// <summary>"Dodge" and "Immune" go to the pick-up message layer, over the role.</summary>
    private void ShowMessage2(string textId) =>
        Bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = Node,
                txtId = textId,
                showTime = 0.5f,
                showColor = Color.White,
                type = 1,
            }
        );
}
