namespace Duskhold.Game.Combat;

/// <summary>A volley: one or more straight projectiles fanned out at fixed angles from the shooter.</summary>
public sealed class ManyRemoteEffect : EffectBase
{
    public NoPenetrateRemoteEffect[] effects = [];

    /// <summary>Each projectile's local Euler angles, in the order of <see cref="effects"/>.</summary>
    public Vector3[] startAngle = [];
    public float flyTime = 0.5f;
    public float speed = 40;
    public bool isPenetrate;
    public int penetrateNum;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        penetrateNum = Args.penetrateNum;
        isPenetrate = penetrateNum > 1;
        for (int i = 0; i < effects.Length; i++)
            effects[i].Init(Node.Position, startAngle[i], Args, this, weaponName);
        foreach (NoPenetrateRemoteEffect effect in effects)
        {
            effect.Node.SetActive(true);
            effect.OpenEffect();
        }
    }

    public override void OnUnSpawn()
    {
        foreach (NoPenetrateRemoteEffect effect in effects)
        {
            effect.CloseEffect();
            effect.Node.SetActive(false);
            effect.Node.LocalPosition = Vector3.Zero;
        }
    }
}
