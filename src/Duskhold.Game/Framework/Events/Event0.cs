/*
 * Runs its callback, then the completion action that the send left in OnDispatched, if there is
 * one.
 */
namespace Duskhold.Game.Framework;

/// <summary>A listener that takes no arguments.</summary>
public sealed class Event0(Action callback) : HxBaseEvent
{
    public readonly Action theCallback = callback;

    internal override Delegate Callback => theCallback;

    public override void Dispatch()
    {
        theCallback();
        OnDispatched?.Invoke();
    }
}
