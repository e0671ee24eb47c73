/*
 * Runs its callback with three arguments read from its own fields, so the send must fill them
 * before Dispatch; the completion action follows the callback.
 */
namespace Duskhold.Game.Framework;

/// <summary>A listener that takes three arguments.</summary>
public sealed class Event3<P0, P1, P2>(Action<P0, P1, P2> callback) : HxBaseEvent
{
    public readonly Action<P0, P1, P2> theCallback = callback;
    public P0 Param0 = default!;
    public P1 Param1 = default!;
    public P2 Param2 = default!;

    internal override Delegate Callback => theCallback;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2);
        OnDispatched?.Invoke();
    }
}
