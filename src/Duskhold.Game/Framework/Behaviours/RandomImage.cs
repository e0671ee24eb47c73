namespace Duskhold.Game.Framework;

/// <summary>Marks a picture; it has no behaviour.</summary>
public sealed class RandomImage : Component;
