namespace Duskhold.Game.Combat;

/// <summary>A pooled shot effect: what a shot does after the trigger is pulled.</summary>
public partial class EffectBase : Component, IReusable
{
    public EffectArgs effectArgs = null!;
    public bool isAngle;

    /// <summary>When above 0, the shooter shakes the camera as the effect starts.</summary>
    public float selfShakeTime;
    public float selfShakeValue;
    public float hitShakeTime;
    public float hitShakeValue;
    public Vector3 StartPos;

    public virtual void OnSpawn(object? args)
    {
        if (args is EffectArgs shot)
            effectArgs = shot;
    }

    public virtual void OnUnSpawn() { }
}
