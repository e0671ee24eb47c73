namespace Duskhold.Game.Framework;

/// <summary>A named data holder of the <see cref="MVC"/> registry.</summary>
public abstract class ModelBase
{
    public abstract string Name { get; }

    protected static void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);
}
