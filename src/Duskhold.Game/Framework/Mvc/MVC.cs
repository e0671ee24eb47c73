namespace Duskhold.Game.Framework;

/// <summary>A registry of models, views and controllers, with events of its own apart from the bus.</summary>
public static class MVC
{
    public static readonly OrderedDictionary<string, ModelBase> Models = [];
    public static readonly OrderedDictionary<string, ViewBase> Views = [];
    public static readonly Dictionary<string, Type> CommandMap = [];

    static MVC() => ProcessState.OnReset(Resinit);

    public static void RegisterModel(ModelBase model) => Models[model.Name] = model;

    public static void RegisterView(ViewBase view)
    {
        view.RegisterEvent();
        Views[view.Name] = view;
    }

    public static void RegisterController(string eventName, Type controllerType) =>
        CommandMap[eventName] = controllerType;

    public static void RemoveModel(string name) => Models.Remove(name);

    public static T? GetModel<T>()
        where T : ModelBase => Models.Values.OfType<T>().FirstOrDefault();

    public static T? GetView<T>()
        where T : ViewBase => Views.Values.OfType<T>().FirstOrDefault();

    /// <summary>Runs a fresh controller of the event's type, then tells the views that asked for the event.</summary>
    public static void SendEvent(string eventName, object? data = null)
    {
        if (CommandMap.TryGetValue(eventName, out Type? controllerType))
            (Activator.CreateInstance(controllerType) as ControllerBase)?.Execute(data);
        foreach (ViewBase view in Views.Values)
        {
            if (view.attationEvent.Contains(eventName))
                view.HandleEvent(eventName, data);
        }
    }

    public static void Resinit()
    {
        Models.Clear();
        Views.Clear();
        CommandMap.Clear();
    }
}
