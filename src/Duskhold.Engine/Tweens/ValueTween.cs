/*
 * Supplies the typed read, blend and write that Tween drives: CaptureStart once, before the first
 * Apply.
 */
namespace Duskhold.Engine.Tweens;

/// <summary>A tween over one kind of value.</summary>
internal sealed class ValueTween<T>(
    object? target,
    string? channel,
    float duration,
    Func<T> get,
    Action<T> set,
    T to,
    Func<T, T, float, T> blend
) : Tween(target, channel, duration)
{
    private T from = default!;

    private protected override void CaptureStart() => from = get();

    /// <summary>
    /// Ends on exactly the target, free of the blend's rounding.
    /// </summary>
    private protected override void Apply(float progress) => set(progress == 1 ? to : blend(from, to, progress));
}
