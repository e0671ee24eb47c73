namespace Duskhold.Game.Combat;

/// <summary>The step of the fire stick's auto-aim: look for a target, turn to it, fire.</summary>
public enum AutoAimState
{
    None,
    LockTarget,
    Rotate,
    Shot,
    ShotNow,
}
