namespace Duskhold.Game.Economy;

/// <summary>The hub's task window, with the day's tasks and the achievements.</summary>
public sealed class TaskWindow : BaseWindow;
