namespace Duskhold.Game.Modes;

// A fresh game must not find the last game's HUD: waits on the fight's start would pass at once.
public sealed partial class UILevel
{
    static UILevel() => ProcessState.OnReset(() => s_Singleton = null!);
}
