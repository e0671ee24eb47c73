namespace Duskhold.Game.Combat;

/// <summary>The player character of a fight.</summary>
public partial class RoleBase : AbsController
{
    public float HPScale { get; protected set; } = 1;
    public float VitScale { get; protected set; } = 1;
    public bool isAcitiv { get; protected set; } = true;
    public Node MyTransform => Node;
    public int BatteryNum { get; protected set; }
    public int FoodNum { get; protected set; }
    public int DrugNum { get; protected set; }
    public int GrenadeNum { get; protected set; }
    public float LightPower { get; protected set; } = 100;

    public virtual void Init(string roleId) { }

    public virtual void InitFightProps() { }

    public virtual void HideWeapon() { }

    public virtual void WaitWar() { }

    public virtual void StartInvincible() { }

    public virtual void CloseAllBuff() { }

    public virtual void Revive() { }

    public virtual void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type) { }

    public virtual float InitFlashlight() => LightPower;

    public virtual void SubLightPower() { }

    public virtual void UseBattery() { }

    public virtual void UseBattery4Tower(int n) { }

    public virtual int IsPickProp(MaterialPropType type) => 0;

    public virtual bool PickPropNumber(MaterialPropType type) => false;

    public virtual bool isPropEnough(MaterialPropType type) => false;

    public virtual void propMax() { }
}
