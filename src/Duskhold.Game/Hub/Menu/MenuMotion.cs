namespace Duskhold.Game.Hub;

/// <summary>The movements the main menu's buttons share.</summary>
public static class MenuMotion
{
    /// <summary>The pause between two buttons of a cascade, so that a whole list takes at most most of a move.</summary>
    public static float CascadeStep(int buttons) =>
        buttons <= 0 ? 0.05f : MathF.Min(0.05f, UIMgr.Instance.MainUITweenTimesX1 * 0.8f / buttons);

    /// <summary>Fades a part and all it holds as one; at once when <paramref name="seconds"/> is 0.</summary>
    public static void Fade(Node part, float alpha, float seconds)
    {
        FadeGroup group = part.GetOrAdd<FadeGroup>();
        group.FadeTo(alpha, seconds);
    }
}
