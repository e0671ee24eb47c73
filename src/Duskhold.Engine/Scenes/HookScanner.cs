using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>Finds the hooks a class overrides, so that the frame never visits a component with nothing to do.</summary>
internal static class HookScanner
{
    private static readonly Dictionary<Type, Hooks> known = [];

    public static Hooks Scan(Type type)
    {
        if (known.TryGetValue(type, out Hooks hooks))
            return hooks;
        foreach (Hooks hook in (ReadOnlySpan<Hooks>)[Hooks.Start, Hooks.Update, Hooks.LateUpdate, Hooks.Moved])
        {
            MethodInfo method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return known[type] = hooks;
    }
}
