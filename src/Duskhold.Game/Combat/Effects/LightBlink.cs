namespace Duskhold.Game.Combat;

/// <summary>Fades its light out over a moment after every showing: the glow of a muzzle flash or a blast.</summary>
public sealed class LightBlink : Component
{
    public float Seconds = 0.06f;
    private Light? lamp;
    private float peak;
    private float left;

    protected override void OnCreate()
    {
        lamp = Get<Light>();
        peak = lamp?.Intensity ?? 0;
    }

    protected override void OnEnable()
    {
        left = Seconds;
        if (lamp is not null)
            lamp.Intensity = peak;
    }

    protected override void OnUpdate()
    {
        if (lamp is null || left <= 0)
            return;
        left -= Time.Delta;
        lamp.Intensity = peak * Maths.Clamp01(left / Seconds);
    }
}
