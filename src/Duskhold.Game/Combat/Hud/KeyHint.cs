namespace Duskhold.Game.Combat;

/// <summary>
/// Lets a key work the control it sits on, as an extra pointer through the ordinary hit test, so a hidden, covered
/// or locked control ignores its key as it ignores a finger. The control's key cap shows the key.
/// </summary>
public sealed class KeyHint : Component
{
    public Key Key;

    /// <summary>A second key for the same control, as the arrows are for the move stick.</summary>
    public Key? Alternative;

    /// <summary>
    /// Where on the control its key's pointer lands, from its bottom-left corner (0, 0) to its top-right (1, 1). The
    /// centre, unless something of the control's own covers it, as a popup covers the middle of the backdrop that
    /// shuts it when tapped.
    /// </summary>
    public Vector2 Spot = new(0.5f, 0.5f);

    /// <summary>The pointer that plays this control's finger.</summary>
    internal int PointerId;

    protected override void OnEnable() => HudKeys.Register(this);

    protected override void OnDisable() => HudKeys.Unregister(this);
}
