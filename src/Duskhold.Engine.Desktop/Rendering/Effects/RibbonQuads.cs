/*
 * Joins each ribbon's neighbouring points with quads and adds them to the batch. Every point gives
 * a left and a right corner, set across the ribbon's direction, and both are carried into the next
 * step so that adjoining quads share an edge. A ribbon of fewer than two points adds nothing.
 */
using Corner = Duskhold.Engine.Desktop.Rendering.QuadBatch.Corner;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Turns lines and trails into strips of quads.</summary>
internal static class RibbonQuads
{
    public static void AddRibbons(this QuadBatch batch, in View view)
    {
        foreach (LineRenderer line in LineRenderer.All)
            Add(batch, line, view);
        foreach (TrailRenderer trail in TrailRenderer.All)
            Add(batch, trail, view);
    }

    private static void Add(QuadBatch batch, Ribbon ribbon, in View view)
    {
        int count = ribbon.PointCount;
        if (count < 2 || !view.Shows(ribbon.Node))
            return;

        (float bottom, float top) = EffectAtlas.Rows(ribbon.Look);
        // Only the fraction is kept, so that u stays small and precise however long the clock has
        // run.
        float u = (float)((ribbon.Scroll - ribbon.ScrollSpeed * Time.Now) % 1);
        Vector3 previous = ribbon.PointAt(0).Position;
        (Corner Left, Corner Right) last = default;
        for (int i = 0; i < count; i++)
        {
            (Vector3 point, float along) = ribbon.PointAt(i);
            // Runs from the point before to the point after, so one edge serves both quads at a
            // bend; an end point has only one neighbour to use.
            Vector3 heading = ribbon.PointAt(Math.Min(i + 1, count - 1)).Position - previous;
            // If the last two points coincide, the heading is zero and would give no sideways
            // direction, so it is taken from two points back.
            if (heading == Vector3.Zero && i >= 2)
                heading = point - ribbon.PointAt(i - 2).Position;
            Vector3 normal = ribbon.Level ? Vector3.UnitY : view.Eye - point;
            float width = float.Lerp(ribbon.Width, ribbon.EndWidth ?? ribbon.Width, along);
            Vector3 aside = Vector3.Cross(heading, normal).Normalized() * (width / 2);
            uint paint = QuadBatch.Paint(
                Color.Lerp(ribbon.Color, ribbon.EndColor ?? ribbon.Color, along),
                ribbon.Additive
            );
            u += Vector3.Distance(point, previous) / ribbon.TileLength;

            (Corner Left, Corner Right) next = (
                new(point + aside, new(u, top), paint),
                new(point - aside, new(u, bottom), paint)
            );
            if (i > 0)
                batch.AddQuad(last.Left, next.Left, next.Right, last.Right);
            (last, previous) = (next, point);
        }
    }
}
