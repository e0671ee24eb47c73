/*
 * Ties a bus listener to a component: the callback is added now, and its removal is handed to
 * WhenDestroyed. The overloads differ only in taking zero to three arguments.
 */
namespace Duskhold.Game.Framework;

/// <summary>Bus listeners that last until their component is destroyed, so that none can be left behind.</summary>
public static class Listening
{
    public static void Listen(this Component owner, string eventName, Action callback)
    {
        HxEventCenter.Instance.AddListener(eventName, callback);
        // Instance is read when the removal runs, so after a reset it addresses the new bus, where
        // an unknown callback is ignored.
        owner.WhenDestroyed(() => HxEventCenter.Instance.RemoveListener(eventName, callback));
    }

    public static void Listen<P0>(this Component owner, string eventName, Action<P0> callback)
    {
        // Adding comes first, so if mismatched argument types make it throw, no removal is left
        // scheduled.
        HxEventCenter.Instance.AddListener(eventName, callback);
        owner.WhenDestroyed(() => HxEventCenter.Instance.RemoveListener(eventName, callback));
    }

    public static void Listen<P0, P1>(this Component owner, string eventName, Action<P0, P1> callback)
    {
        HxEventCenter.Instance.AddListener(eventName, callback);
        owner.WhenDestroyed(() => HxEventCenter.Instance.RemoveListener(eventName, callback));
    }

    public static void Listen<P0, P1, P2>(this Component owner, string eventName, Action<P0, P1, P2> callback)
    {
        HxEventCenter.Instance.AddListener(eventName, callback);
        owner.WhenDestroyed(() => HxEventCenter.Instance.RemoveListener(eventName, callback));
    }
}
