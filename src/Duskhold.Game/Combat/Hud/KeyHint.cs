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
    /// Where the key's finger lands, when not the control's own middle: a backdrop that closes on a tap anywhere holds
    /// its panel up over its middle, so its key presses beside the caption that says so.
    /// </summary>
    public Node? Spot;

    /// <summary>The pointer that plays this control's finger.</summary>
    internal int PointerId;

    protected override void OnEnable() => HudKeys.Register(this);

    protected override void OnDisable() => HudKeys.Unregister(this);
}
