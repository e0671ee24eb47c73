namespace Duskhold.Game.Enemies;

/// <summary>A coin on the ground; the pet runs for the nearest of those listed near the role.</summary>
public partial class Gold : Component;
