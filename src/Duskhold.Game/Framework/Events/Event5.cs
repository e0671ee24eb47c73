/*
 * Runs its callback with five arguments held in fields, which lets the bus call it through the
 * argumentless Dispatch of the base class. The fields keep their values afterwards, and the
 * completion action comes last.
 */
namespace Duskhold.Game.Framework;

/// <summary>A listener that takes five arguments.</summary>
public sealed class Event5<P0, P1, P2, P3, P4>(Action<P0, P1, P2, P3, P4> callback) : HxBaseEvent
{
    public readonly Action<P0, P1, P2, P3, P4> theCallback = callback;
    public P0 Param0 = default!;
    public P1 Param1 = default!;
    public P2 Param2 = default!;
    public P3 Param3 = default!;
    public P4 Param4 = default!;

    internal override Delegate Callback => theCallback;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2, Param3, Param4);
        OnDispatched?.Invoke();
    }
}
