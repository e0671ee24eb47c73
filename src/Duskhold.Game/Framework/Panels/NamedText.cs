namespace Duskhold.Game.Framework;

/// <summary>Marks a label whose node is named after its text id.</summary>
public sealed class NamedText : Component;
