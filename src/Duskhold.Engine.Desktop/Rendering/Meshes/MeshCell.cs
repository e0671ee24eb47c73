namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>One square of a wide mesh: its standing and its floor triangles, and its bounds in the mesh's own space.</summary>
internal readonly record struct MeshCell(
    int StandingStart,
    int StandingCount,
    int FloorStart,
    int FloorCount,
    Box Bounds
);
