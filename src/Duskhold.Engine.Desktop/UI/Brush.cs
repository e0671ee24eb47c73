namespace Duskhold.Engine.Desktop.UI;

/// <summary>Gives each point of a box its colour and its place in a texture.</summary>
internal readonly record struct Brush(UiBounds Box, UiBounds Uv, Vector4 Bottom, Vector4 Top)
{
    public Brush Solid(Vector4 color) => this with { Bottom = color, Top = color };

    public Brush Faded(float alpha) => this with { Bottom = Bottom * alpha, Top = Top * alpha };

    public void Put(UiBatch batch, in Pen pen, Vector2 point)
    {
        Vector2 fraction = Vector2.Clamp((point - Box.Min) / Box.Size, Vector2.Zero, Vector2.One);
        batch.Add(pen, point, Uv.At(fraction), Vector4.Lerp(Bottom, Top, fraction.Y));
    }
}
