/*
 * Gives commands short access to the MVC registry. That registry creates the instance through
 * Activator for one Execute call, so a subclass needs a public parameterless constructor and
 * cannot keep state in instance fields between events.
 */
namespace Duskhold.Game.Framework;

/// <summary>A command that the <see cref="MVC"/> registry makes afresh for each of its events.</summary>
public abstract class ControllerBase
{
    public abstract void Execute(object? data);

    protected static T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();

    protected static T? GetView<T>()
        where T : ViewBase => MVC.GetView<T>();

    protected static void RegisterModel(ModelBase model) => MVC.RegisterModel(model);

    /// <summary>
    /// A view registered during Execute can still hear the current event, as views are told
    /// afterwards.
    /// </summary>
    protected static void RegisterView(ViewBase view) => MVC.RegisterView(view);

    protected static void RegisterController(string eventName, Type controllerType) =>
        MVC.RegisterController(eventName, controllerType);

    protected static void RemoveModel(string name) => MVC.RemoveModel(name);
}
