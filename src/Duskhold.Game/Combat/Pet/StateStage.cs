/*
 * Tells how far a pet state has got; only Running lets the Update methods act.
 */
namespace Duskhold.Game.Combat;

public enum StateStage
{
    None = 0,
    Running = 1,
    Finished = 2,
}
