namespace Duskhold.Game.Hub;

/// <summary>The bag window of the hub: the equipment list, the role panel and the detail panel open with it.</summary>
public sealed class BagWindow : BaseWindow;
