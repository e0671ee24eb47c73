/*
 * Runs its callback with Param0, which a typed send overwrites before Dispatch and which stays
 * stored for an argumentless send to repeat.
 */
namespace Duskhold.Game.Framework;

/// <summary>A listener that takes one argument.</summary>
public sealed class Event1<P0>(Action<P0> callback) : HxBaseEvent
{
    public readonly Action<P0> theCallback = callback;
    public P0 Param0 = default!;

    internal override Delegate Callback => theCallback;

    public override void Dispatch()
    {
        theCallback(Param0);
        OnDispatched?.Invoke();
    }
}
