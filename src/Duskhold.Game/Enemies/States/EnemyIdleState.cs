namespace Duskhold.Game.Enemies;

/// <summary>An enemy standing about: the animator's own resting state.</summary>
public sealed class EnemyIdleState() : AbsState(StateTypeEnum.EI);
