namespace Duskhold.Game.Combat;

/// <summary>An effect shown while a weapon fires: a flame, a laser sight, a spinning barrel.</summary>
public interface IshowPrewarmEffect
{
    /// <summary>Called once it hangs where it belongs.</summary>
    void OnShow();
}
