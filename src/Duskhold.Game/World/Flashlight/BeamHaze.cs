namespace Duskhold.Game.World;

/// <summary>
/// Thickens the flashlight's cone in the air while it rains, since the drops catch the light and make the beam a
/// shaft; it thins again when the rain stops. The change is eased so that the beam never jumps.
/// </summary>
public sealed class BeamHaze : Component
{
    /// <summary>How quickly the haze follows the weather, per second.</summary>
    public const float Follow = 1.5f;

    public Light? m_Light;
    public float dry = 0.22f;
    public float wet = 0.4f;

    protected override void OnCreate() => m_Light ??= Get<Light>();

    protected override void OnUpdate()
    {
        if (m_Light is null)
            return;
        float target = TimeLightSystem.s_Singleton is { isRain: true } ? wet : dry;
        m_Light.Haze += (target - m_Light.Haze) * MathF.Min(Time.Delta * Follow, 1);
    }
}
