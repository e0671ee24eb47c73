using System.Reflection;

namespace Duskhold.Game.Modes;

/// <summary>
/// Reaches the battle's widgets and level managers, which come from templates of their own, by the names of their
/// behaviours and members. A battle still plays while one of them is missing: the call then does nothing. Only used
/// at the fight's moments (set-up, death, results), never per frame.
/// </summary>
public static class Peer
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The first behaviour on the node or under it whose type has that name.</summary>
    public static Component? Find(Node? node, string typeName)
    {
        if (node is null || node.IsDestroyed)
            return null;
        foreach (Component component in node.Components)
        {
            if (IsNamed(component.GetType(), typeName))
                return component;
        }
        foreach (Node child in node.Children)
        {
            if (Find(child, typeName) is { } found)
                return found;
        }
        return null;
    }

    // A mode referee is found by the name of the base it derives from.
    private static bool IsNamed(Type? type, string typeName)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            if (type.Name == typeName)
                return true;
        }
        return false;
    }

    public static void Call(Node? node, string typeName, string method, params object?[] arguments) =>
        Call(Find(node, typeName), method, arguments);

    /// <summary>Calls the method whose parameters take the arguments, and returns its result.</summary>
    public static object? Call(object? target, string method, params object?[] arguments)
    {
        if (target is null || target is Component { IsDestroyed: true })
            return null;
        MethodInfo? found = null;
        foreach (MethodInfo candidate in target.GetType().GetMethods(Members))
        {
            if (candidate.Name == method && Takes(candidate, arguments))
            {
                found = candidate;
                break;
            }
        }
        if (found is null)
        {
            Log.Warning($"{target.GetType().Name} has no {method} for {arguments.Length} arguments");
            return null;
        }
        try
        {
            return found.Invoke(target, arguments);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            Log.Exception(inner);
            return null;
        }
    }

    /// <summary>A field's or property's value, or the fallback when there is no such member.</summary>
    public static T Read<T>(Component? target, string member, T fallback)
    {
        if (target is null || target.IsDestroyed)
            return fallback;
        Type type = target.GetType();
        object? value = type.GetField(member, Members) is { } field
            ? field.GetValue(target)
            : type.GetProperty(member, Members)?.GetValue(target);
        return value is T typed ? typed : fallback;
    }

    public static void Write(Component? target, string member, object? value)
    {
        if (target is null || target.IsDestroyed)
            return;
        Type type = target.GetType();
        if (type.GetField(member, Members) is { } field)
            field.SetValue(target, value);
        else if (type.GetProperty(member, Members) is { CanWrite: true } property)
            property.SetValue(target, value);
    }

    private static bool Takes(MethodInfo method, object?[] arguments)
    {
        ParameterInfo[] parameters = method.GetParameters();
        if (parameters.Length != arguments.Length)
            return false;
        for (int i = 0; i < parameters.Length; i++)
        {
            Type wanted = parameters[i].ParameterType;
            if (arguments[i] is { } argument ? !wanted.IsInstanceOfType(argument) : wanted.IsValueType)
                return false;
        }
        return true;
    }
}
