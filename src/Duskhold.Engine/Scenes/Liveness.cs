using System.Diagnostics.CodeAnalysis;

namespace Duskhold.Engine.Scenes;

/// <summary>The one test for a reference that may be unset or may have been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
