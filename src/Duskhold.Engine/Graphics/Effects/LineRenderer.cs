namespace Duskhold.Engine.Graphics;

/// <summary>A strip through given points: a laser sight, a beam, a guide line.</summary>
public sealed class LineRenderer : Ribbon
{
    public static readonly Roster<LineRenderer> All = new();

    /// <summary>Two to begin with; write to them freely.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>The points are in the node's space instead of the world's.</summary>
    public bool Local { get; set; }

    public override int PointCount => Points.Length;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (Local ? Node.ToWorld(Points[index]) : Points[index], index / (Points.Length - 1f));

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
