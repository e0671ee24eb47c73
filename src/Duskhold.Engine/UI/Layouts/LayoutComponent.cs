namespace Duskhold.Engine.UI;

/// <summary>A component whose settings decide sizes or places, so that changing one asks for a new layout.</summary>
public abstract class LayoutComponent : UiComponent
{
    /// <summary>Lays out at once, in place of waiting for the end of the frame.</summary>
    public void LayOutNow() => Rect.LayOutNow();

    protected override void OnEnable() => Rect.InvalidateWithParent();

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        // Object initialisers run before the component has a node.
        Node?.Rect.InvalidateWithParent();
    }
}
