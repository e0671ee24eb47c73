namespace Duskhold.Content.Windows;

/// <summary>A surface: a colour and the shape it fills.</summary>
public readonly record struct Skin(Color Color, ShapeStyle Shape)
{
    /// <summary>The same surface with other corners; by default a pill or a disc.</summary>
    public Skin Rounded(float radius = 999) => this with { Shape = Shape with { Radius = radius } };

    public Skin Bordered(Color color, float width = 2) =>
        this with
        {
            Shape = Shape with { BorderColor = color, BorderWidth = width },
        };
}
