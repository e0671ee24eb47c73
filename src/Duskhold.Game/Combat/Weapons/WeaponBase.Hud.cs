namespace Duskhold.Game.Combat;

// What the battle's sticks and weapon panel read of a carried weapon.
public partial class WeaponBase : Component
{
    public WeaponStaticArgs staticInfo = null!;

    public int CurClip { get; set; }
    public int CurAmmo { get; set; }
    public virtual int MaxClip => CurClip;

    public bool HasClip() => CurClip > 0;

    public bool HasAmmo() => CurAmmo > 0;

    public bool CanReload() => CurClip < MaxClip && CurAmmo > 0;

    public string AmmoString() => $"{CurClip}/{CurAmmo}";

    public virtual void StartAnimator() { }

    public virtual void EndAnimator() { }
}
