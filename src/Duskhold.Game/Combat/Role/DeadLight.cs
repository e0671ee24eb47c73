namespace Duskhold.Game.Combat;

/// <summary>Turns the sky light red while the role is down, and gives the old light back when it stands up.</summary>
internal static class DeadLight
{
    private const float Fade = 0.2f;
    private static readonly Color Dead = Color.Hex(0x8A1E1E);
    private static readonly object channel = new();
    private static Color? before;

    static DeadLight() => ProcessState.OnReset(Forget);

    public static void DeadRed()
    {
        // A lit map repaints its sky every frame, so its lighting carries the tint there.
        if (World.TimeLightSystem.s_Singleton is { IsDestroyed: false } lit)
        {
            lit.DeadRed();
            return;
        }
        before ??= Atmosphere.SkyLight;
        Tween.To(channel, "sky", () => Atmosphere.SkyLight, value => Atmosphere.SkyLight = value, Dead, Fade);
    }

    /// <summary>Without a red light before it, nothing changes.</summary>
    public static void Revive()
    {
        if (World.TimeLightSystem.s_Singleton is { IsDestroyed: false, isDead: true } lit)
        {
            lit.Revive();
            return;
        }
        if (before is not { } light)
            return;
        before = null;
        Tween.To(channel, "sky", () => Atmosphere.SkyLight, value => Atmosphere.SkyLight = value, light, Fade);
    }

    /// <summary>A battle left with the role still down must not hand its red light's memory to the next one.</summary>
    public static void Forget() => before = null;
}
