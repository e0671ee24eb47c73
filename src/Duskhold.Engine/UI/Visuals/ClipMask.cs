namespace Duskhold.Engine.UI;

/// <summary>Hides, from the eye and from pointers, whatever of its node's children lies outside its rectangle.</summary>
public sealed class ClipMask : UiComponent;
