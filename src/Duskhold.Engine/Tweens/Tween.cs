namespace Duskhold.Engine.Tweens;

/// <summary>
/// Moves one value over time. It outlives its target's deactivation and dies with it. A target's value is named by a
/// channel: a tween that starts ends the older ones on its channel.
/// </summary>
public abstract class Tween
{
    private Ease ease;
    private float delay;
    private float elapsed;
    private int laps = 1;
    private bool bounces;
    private bool unscaled;
    private bool backwards;
    private bool begun;
    private bool actedAtOnce;
    private Action? completed;

    private protected Tween(object? target, string? channel, float duration) =>
        (Target, Channel, Duration) = (target, channel, duration);

    public float Duration { get; }
    public bool IsPlaying { get; private set; }

    internal object? Target { get; }
    internal string? Channel { get; }
    internal bool IsListed { get; set; }

    private bool TargetIsGone => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static Tween To(
        object? target,
        string? channel,
        Func<float> get,
        Action<float> set,
        float to,
        float duration
    ) => To(target, channel, get, set, to, duration, float.Lerp);

    public static Tween To(
        object? target,
        string? channel,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float duration
    ) => To(target, channel, get, set, to, duration, Vector2.Lerp);

    public static Tween To(
        object? target,
        string? channel,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float duration
    ) => To(target, channel, get, set, to, duration, Vector3.Lerp);

    public static Tween To(
        object? target,
        string? channel,
        Func<Color> get,
        Action<Color> set,
        Color to,
        float duration
    ) => To(target, channel, get, set, to, duration, Color.Lerp);

    /// <summary>Tweens from the value that <paramref name="get"/> gives when the delay is over.</summary>
    public static Tween To<T>(
        object? target,
        string? channel,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend
    ) => new ValueTween<T>(target, channel, duration, get, set, to, blend).Launch();

    /// <summary>Calls back after a span of game time, unless the target has been destroyed by then.</summary>
    public static Tween Delay(object? target, float seconds, Action action) =>
        To(target, null, static () => 0f, static _ => { }, 0f, seconds).Then(action);

    /// <summary>Ends a target's tweens where they are: those of one channel, or all.</summary>
    public static void KillAll(object target, string? channel = null) => TweenRunner.Kill(target, channel);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> laps, or for ever at -1; a bouncing tween plays every other lap backwards.</summary>
    public Tween Looped(int count = -1, bool bounce = false)
    {
        (laps, bounces) = (count, bounce);
        return this;
    }

    /// <summary>Runs when the tween reaches its end going forward; not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is. A kept reference can still be played forward or backwards.</summary>
    public void Kill() => IsPlaying = false;

    public void PlayForward() => Resume(reversed: false);

    public void PlayBackwards() => Resume(reversed: true);

    internal void Advance()
    {
        if (TargetIsGone)
        {
            Kill();
            return;
        }

        float step = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (delay > 0 && !backwards)
        {
            delay -= step;
            if (delay > 0)
                return;
            step = -delay;
        }

        float length = laps < 0 ? float.PositiveInfinity : Duration * laps;
        elapsed = Math.Clamp(elapsed + (backwards ? -step : step), 0, length);
        bool arrived = backwards ? elapsed <= 0 : elapsed >= length - 1e-5f;
        if (arrived)
            IsPlaying = false;
        // An instant tween has acted already; acting again would undo what was set since.
        if (Duration > 0 || backwards || !actedAtOnce)
            Show(arrived ? (backwards || bounces && laps % 2 == 0 ? 0 : 1) : LapProgress());
        actedAtOnce = false;
        if (arrived && !backwards)
            completed?.Invoke();
    }

    private protected abstract void CaptureStart();

    private protected abstract void Apply(float progress);

    private Tween Launch()
    {
        PlayForward();
        if (Duration <= 0 && !TargetIsGone)
        {
            Show(1);
            actedAtOnce = true;
        }
        return this;
    }

    private void Resume(bool reversed)
    {
        backwards = reversed;
        IsPlaying = true;
        TweenRunner.Enlist(this);
    }

    private float LapProgress()
    {
        if (Duration <= 0)
            return 1;
        float lap = elapsed / Duration;
        float within = lap % 1;
        return bounces && (int)lap % 2 == 1 ? 1 - within : within;
    }

    private void Show(float progress)
    {
        if (!begun)
        {
            begun = true;
            CaptureStart();
            TweenRunner.Supersede(this);
        }
        Apply(ease.At(progress));
    }
}
