/*
 * Deliver offers a name and an optional argument to each component of one node, in component
 * order, and reports whether any had a matching method. Resolve finds that method by reflection,
 * once for each combination of component class, name and argument type. The result stays in
 * handlers, with null for a miss, so repeated messages skip the search.
 */
using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>Calls component methods by name, for animation clips and for replies from outside the game.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Handler?> handlers = [];

    public static bool Deliver(Node node, string name, object? argument)
    {
        bool heard = false;
        foreach (Component component in node.Components)
        {
            (Type, string, Type?) key = (component.GetType(), name, argument?.GetType());
            if (!handlers.TryGetValue(key, out Handler? handler))
                handlers[key] = handler = Resolve(component.GetType(), name, argument?.GetType());
            // A method called earlier in this walk may have removed the component, which the
            // walked array still holds.
            if (handler is null || component.IsDestroyed)
                continue;
            heard = true;
            try
            {
                _ = handler.TakesArgument
                    ? handler.Method.Invoke(component, argument)
                    : handler.Method.Invoke(component);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        return heard;
    }

    /// <summary>Prefers the overload that takes the argument, and falls back on one that takes none.</summary>
    private static Handler? Resolve(Type receiver, string name, Type? argument)
    {
        // Climbs one class at a time, since reflection on a derived class leaves out the private
        // methods of its bases. The nearest class wins: a derived method without parameters beats
        // a base overload that takes the argument.
        for (Type type = receiver; type != typeof(Component); type = type.BaseType!)
        {
            if (argument is not null && type.GetMethod(name, Declared, [argument]) is { } taking)
                return new Handler(MethodInvoker.Create(taking), TakesArgument: true);
            // An int also matches a method whose one parameter is an enum, if this class has no
            // overload that takes the int itself.
            if (argument == typeof(int) && Array.Find(type.GetMethods(Declared), TakesEnum) is { } numbered)
                return new Handler(MethodInvoker.Create(numbered), TakesArgument: true);
            if (type.GetMethod(name, Declared, []) is { } bare)
                return new Handler(MethodInvoker.Create(bare), TakesArgument: false);
        }
        return null;

        bool TakesEnum(MethodInfo method) =>
            method.Name == name && method.GetParameters() is [{ ParameterType.IsEnum: true }];
    }

    private sealed record Handler(MethodInvoker Method, bool TakesArgument);
}
