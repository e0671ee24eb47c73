using System.Reflection;

namespace Duskhold.Game.Modes;

// The fighting HUD owns the pause flag that stops the wave clock; the referee finds it above itself or by its tag.
public sealed partial class UI_FilmType
{
    private const string HudType = "UILevel";
    private static readonly Func<bool> notStopped = static () => false;

    private void FindHudPause()
    {
        if (IsStop != notStopped)
            return;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (PauseOf(node) is { } paused)
            {
                IsStop = paused;
                return;
            }
        }
        if (Scene.FindByTag(Tags.UILevel) is { } hud && PauseOf(hud) is { } tagged)
            IsStop = tagged;
    }

    /// <summary>A delegate over the HUD's own property, made once, so the per-frame check costs a call.</summary>
    private static Func<bool>? PauseOf(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component.GetType().Name != HudType)
                continue;
            MethodInfo? getter = component.GetType().GetProperty("IsStop")?.GetGetMethod();
            if (getter?.ReturnType == typeof(bool))
                return getter.CreateDelegate<Func<bool>>(component);
        }
        return null;
    }
}
