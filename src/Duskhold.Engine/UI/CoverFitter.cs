namespace Duskhold.Engine.UI;

/// <summary>Scales a box of fixed proportions until it covers its parent, which crops whatever sticks out.</summary>
public sealed class CoverFitter : UiComponent
{
    protected override void OnLateUpdate()
    {
        Vector2 ratio = Node.Parent!.Rect.Size / Rect.Size;
        var scale = new Vector3(MathF.Max(ratio.X, ratio.Y));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
