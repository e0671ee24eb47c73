namespace Duskhold.Game.Framework;

/// <summary>A panel that can hear events of the <see cref="MVC"/> registry.</summary>
public abstract class ViewBase : Component
{
    /// <summary>The registry events this view handles.</summary>
    public List<string> attationEvent { get; } = [];

    public abstract string Name { get; }

    public virtual void RegisterEvent() { }

    public abstract void HandleEvent(string eventName, object? data);

    protected static void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);

    protected static void RemoveModel(string name) => MVC.RemoveModel(name);

    protected static T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();
}
