/*
 * Counts time up to interval, then starts a routine that tweens the lamp's intensity to value and
 * back to target, the brightness it had at creation. A fire dips once each time, while any other
 * lamp starts a burst of dips on about half of the occasions.
 */
namespace Duskhold.Game.World;

/// <summary>Makes a lamp stutter now and then, or, for a fire, breathe steadily.</summary>
public sealed class LightFlicker : Component
{
    public Light? m_Light;
    public float interval = 3;
    public float speed = 0.08f;
    public float value = 0.2f;
    public float time;
    public float target;
    public bool isFire;

    protected override void OnCreate()
    {
        m_Light ??= Get<Light>();
        target = m_Light?.Intensity ?? 1;
        time = 0;
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= interval)
            return;
        time = 0;
        if (isFire)
            StartRoutine(Fire());
        else if (Rng.Looks.Range(0, 2) == 0)
            StartRoutine(Flicker());
    }

    private IEnumerator<Wait> Fire()
    {
        yield return Fade(value);
        yield return Fade(target);
    }

    private IEnumerator<Wait> Flicker()
    {
        for (int done = 0; ; done++)
        {
            // The limit is drawn anew on each pass, so a burst has at least 5 dips and stops at 17
            // at the latest.
            if (done >= Rng.Looks.Range(5, 18))
            {
                if (m_Light is not null)
                    m_Light.Intensity = target;
                yield break;
            }
            yield return Fade(value);
            yield return Fade(target);
        }
    }

    private Wait Fade(float to)
    {
        if (m_Light is { } lamp)
            Tween.To(lamp, "intensity", () => lamp.Intensity, v => lamp.Intensity = v, to, speed);
        // The wait matches the tween's length, so the next fade starts when this one is due to
        // end.
        return Wait.Seconds(speed);
    }
}
