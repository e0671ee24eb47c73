namespace Duskhold.Game.Modes;

/// <summary>Base of the mode referees, which the fighting HUD sets going once it has built the fight.</summary>
public class ModeMgr : Component
{
    public virtual void Init() { }
}
