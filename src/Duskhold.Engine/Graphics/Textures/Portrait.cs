namespace Duskhold.Engine.Graphics;

/// <summary>A picture of a model for the interface, on a clear ground and framed to fit.</summary>
/// <param name="build">Puts the model under the given node, which is inactive, so none of its hooks run.</param>
public sealed class Portrait(Action<Node> build, int width = 256, int height = 256) : Texture(width, height)
{
    public Portrait(string templatePath, int width = 256, int height = 256)
        : this(stand => Resources.Instantiate(templatePath, stand), width, height) { }

    /// <summary>Degrees the viewer has walked round the model: 0 faces its front, 90 its right side.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>Degrees the viewer looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Degrees the picture is tilted.</summary>
    public float Roll { get; init; }

    /// <summary>How much of the model's height is shown, from the top: about 0.45 gives head and shoulders.</summary>
    public float Share { get; init; } = 1;

    /// <summary>
    /// How much closer than the fit the picture is framed: above 1 the edges of the model leave the picture, for a
    /// scene whose ground should fill its frame rather than stand in it.
    /// </summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Builds the model on an inactive stand, which the caller destroys.</summary>
    public Node Stage()
    {
        var stand = new Node(nameof(Portrait));
        stand.SetActive(false);
        build(stand);
        foreach (Animator animator in stand.GetAllInChildren<Animator>(includeInactive: true))
            animator.Pose();
        return stand;
    }
}
