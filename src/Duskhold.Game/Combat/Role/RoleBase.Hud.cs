namespace Duskhold.Game.Combat;

// What the battle's sticks and buttons read and call on the player character.
public partial class RoleBase
{
    /// <summary>The fire stick is held.</summary>
    public bool isShot;

    /// <summary>A reload is pending; shots are refused until it ends.</summary>
    public bool NeedReload;

    /// <summary>The enemy that auto-aim locked, or none.</summary>
    public EnemyBase? target;

    /// <summary>The Euler angles of the next shot's effect.</summary>
    public Vector3 effectAngle;

    /// <summary>The character will revive itself once.</summary>
    public bool isRevive;

    public bool IsAutoAim { get; set; }

    public virtual void Shot() { }

    public virtual void ReadyGrenade() { }

    public virtual void StopGrenade() { }

    public virtual void UseGrenade(Vector3 targetPos, GrenadeData? data) { }

    /// <summary>Breaks off a reload animation in progress.</summary>
    public virtual void IsPlayerReloadAnimator() { }

    public virtual void ChangeWeapon(WeaponBase weapon) { }

    public virtual void StartReload(float wait) { }

    public virtual void UseDrink() { }

    public virtual void UseDrug() { }

    public virtual void UseFood() { }

    public virtual void SetRunWalk(bool run) { }

    /// <summary>Debuff resistance levels bought with the level-up picker.</summary>
    public virtual void LV1() { }

    public virtual void LV2() { }

    public virtual void LV3() { }

    public virtual void SetImmune(ImmuneDeBuff immune) { }

    public virtual void SetAdditional(AdditionalTypeEnum type, float value) { }
}
