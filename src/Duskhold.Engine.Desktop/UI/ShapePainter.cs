namespace Duskhold.Engine.Desktop.UI;

/// <summary>
/// Builds rounded boxes from triangles, with a fading fringe for smooth edges: without a GPU that is far cheaper than
/// working the shape out for every pixel.
/// </summary>
internal sealed class ShapePainter(UiBatch batch)
{
    private const int SweepSteps = 48;
    private const int MostCornerPoints = 20;

    // The outward directions round a whole outline, for each number of points that a corner can have.
    private static readonly Vector2[][] normals = [.. Enumerable.Range(0, MostCornerPoints + 1).Select(Normals)];

    private Pen pen;
    private UiBounds box;
    private float radius;
    private int cornerPoints;
    private float halfPixel;

    private int ContourLength => 4 * cornerPoints;

    /// <summary>Chooses the outline that the other calls draw.</summary>
    public void Begin(in Pen newPen, UiBounds newBox, float cornerRadius)
    {
        (pen, box) = (newPen, newBox);
        radius = MathF.Min(cornerRadius, MathF.Min(box.Size.X, box.Size.Y) / 2);
        halfPixel = 0.5f / pen.Scale;
        cornerPoints =
            radius > 0 ? Math.Clamp((int)(MathF.Sqrt(radius * pen.Scale) * 1.1f) + 1, 3, MostCornerPoints) : 2;
    }

    public void Fill(in Brush brush)
    {
        bool sharp = radius == 0 && pen.IsUpright;
        int first = Contour(sharp ? 0 : halfPixel, brush);
        // In level bands, so that the middle is one large quad and not a fan of slivers.
        for (int i = 0, last = first + ContourLength - 1; i < ContourLength / 2 - 1; i++)
            batch.Quad(first + i, first + i + 1, last - i - 1, last - i);
        if (!sharp)
            Join(first, Contour(-halfPixel, brush.Faded(0)));
    }

    public void Border(float width, in Brush brush)
    {
        width = MathF.Max(1, MathF.Round(width * pen.Scale)) / pen.Scale;
        int outside = Contour(-halfPixel, brush.Faded(0));
        int outer = Contour(halfPixel, brush);
        int inner = Contour(width - halfPixel, brush);
        Join(outside, outer);
        Join(outer, inner);
        Join(inner, Contour(width + halfPixel, brush.Faded(0)));
    }

    /// <summary>Only the rim is drawn: the shape itself covers the rest.</summary>
    public void Shadow(float size, float drop, in Brush brush)
    {
        UiBounds own = box;
        int edge = Contour(halfPixel, brush);
        box = own.Shift(new Vector2(0, -drop / 2));
        int middle = Contour(-size * 0.4f, brush.Faded(0.3f));
        box = own.Shift(new Vector2(0, -drop));
        Join(edge, middle);
        Join(middle, Contour(-size, brush.Faded(0)));
        box = own;
    }

    /// <summary>A slice from twelve o'clock; a negative number of turns runs anticlockwise.</summary>
    public void Sweep(float turns, in Brush brush)
    {
        Vector2 half = box.Size / 2;
        bool round = radius >= MathF.Min(half.X, half.Y) - halfPixel;
        int centre = batch.Count;
        brush.Put(batch, pen, box.Center);
        int steps = (int)MathF.Ceiling(MathF.Abs(turns) * SweepSteps);
        for (int i = 0; i <= steps; i++)
        {
            float turn = i == steps ? turns : MathF.CopySign((float)i / SweepSteps, turns);
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            Vector2 reach = new Vector2(x, y) / (round ? 1 : MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            brush.Put(batch, pen, box.Center + reach * (half - new Vector2(halfPixel)));
            brush.Faded(0).Put(batch, pen, box.Center + reach * (half + new Vector2(halfPixel)));
            if (i == 0)
                continue;
            int rim = batch.Count - 2;
            batch.Triangle(centre, rim - 2, rim);
            batch.Quad(rim - 2, rim - 1, rim + 1, rim);
        }
    }

    private static Vector2[] Normals(int perCorner)
    {
        var directions = new Vector2[4 * perCorner];
        for (int i = 0; i < directions.Length; i++)
        {
            float quarters = i / perCorner + i % perCorner / (perCorner - 1f);
            (directions[i].X, directions[i].Y) = MathF.SinCos(quarters * MathF.PI / 2);
        }
        return directions;
    }

    /// <summary>Adds the outline, moved inwards, running clockwise from the top edge's right end.</summary>
    private int Contour(float inset, in Brush brush)
    {
        int first = batch.Count;
        float bend = MathF.Max(0, radius - inset);
        Vector2 reach = Vector2.Max(Vector2.Zero, box.Size / 2 - new Vector2(inset + bend));
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 pivot = box.Center + reach * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            foreach (Vector2 normal in normals[cornerPoints].AsSpan(corner * cornerPoints, cornerPoints))
                brush.Put(batch, pen, pivot + normal * bend);
        }
        return first;
    }

    private void Join(int one, int other)
    {
        for (int i = 0, previous = ContourLength - 1; i < ContourLength; previous = i++)
            batch.Quad(one + previous, one + i, other + i, other + previous);
    }
}
