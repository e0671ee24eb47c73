namespace Duskhold.Engine.UI;

/// <summary>A component that needs a rectangle on its node.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;
}
