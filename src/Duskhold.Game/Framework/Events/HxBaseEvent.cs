namespace Duskhold.Game.Framework;

/// <summary>One listener of the bus. Its subclasses keep the arguments of the last send that reached them.</summary>
public class HxBaseEvent
{
    public string Name = "";

    /// <summary>The running send's completion action; set only while this entry is being called.</summary>
    public Action? OnDispatched;

    /// <summary>Rises with every listener added, so a send can find its place in a list that changed under it.</summary>
    internal long Serial;

    internal virtual Delegate? Callback => null;

    public virtual void Dispatch() { }
}
