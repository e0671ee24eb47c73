/*
 * Runs its callback with two stored arguments, then the completion action. Both hold their types'
 * defaults until a typed send first reaches the entry.
 */
namespace Duskhold.Game.Framework;

/// <summary>A listener that takes two arguments.</summary>
public sealed class Event2<P0, P1>(Action<P0, P1> callback) : HxBaseEvent
{
    public readonly Action<P0, P1> theCallback = callback;
    public P0 Param0 = default!;
    public P1 Param1 = default!;

    internal override Delegate Callback => theCallback;

    public override void Dispatch()
    {
        theCallback(Param0, Param1);
        OnDispatched?.Invoke();
    }
}
