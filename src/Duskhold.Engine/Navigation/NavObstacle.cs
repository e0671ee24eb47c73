namespace Duskhold.Engine.Navigation;

/// <summary>A round patch that agents walk round while it is enabled. Solid scenery needs none.</summary>
public sealed class NavObstacle : Component
{
    private Footprint? footprint;

    public float Radius { get; set; } = 0.5f;

    protected override void OnEnable() => (footprint ??= new Footprint(Measure)).Place();

    protected override void OnDisable() => footprint?.Lift();

    protected override void OnMoved() => footprint?.Moved();

    private Shape Measure() => Shape.Round(Node.Position + Vector3.UnitY, Radius, height: 2);
}
