/*
 * Walks the nodes of each shown canvas depth first, then the overlay items, and has two painters
 * turn them into triangles in one shared batch. Later drawing covers earlier, so a node's visuals
 * lie under its children. The pen and the sink are passed down by value, so a change reaches a
 * node's subtree and needs no undoing. The clip lives in the batch instead, and has to be put back
 * by hand.
 */
namespace Duskhold.Engine.Desktop.UI;

/// <summary>Draws every canvas, and then the overlay, over what is already in the window.</summary>
internal sealed class UiRenderer
{
    // Shadows, outlines and long text reach beyond their rectangle.
    private const float CullMargin = 48;

    /// <summary>
    /// Both painters must use this one batch, or pictures and text would not come out in the order
    /// they were drawn.
    /// </summary>
    private readonly UiBatch batch = new();
    private readonly ImagePainter images;
    private readonly TextPainter text;

    /// <param name="textureId">Supplies the pictures that the 3D renderer makes, with premultiplied alpha.</param>
    public UiRenderer(Func<Texture, uint> textureId)
    {
        var atlas = new Atlas(batch);
        var fonts = new SystemFonts();
        Fonts.Metrics = fonts;
        images = new ImagePainter(batch, atlas, textureId);
        text = new TextPainter(batch, atlas, fonts);
    }

    public void Draw()
    {
        // Set anew each frame, so the outermost clip follows the window's size.
        batch.Clip = new UiBounds(Vector2.Zero, Screen.Size);
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            Canvas canvas = Canvas.Shown[i];
            Draw(canvas.Node, new Pen(Matrix3x2.Identity, canvas.Scale), sink: 0, isRoot: true);
        }

        var pen = new Pen(Matrix3x2.Identity, 1);
        for (int i = 0; i < Overlay.Items.Count; i++)
        {
            if (Overlay.Items[i].Text != null)
                text.Draw(Overlay.Items[i], pen);
            else
                images.Draw(Overlay.Items[i], pen);
        }
        batch.Flush();
    }

    /// <summary>
    /// Changes multiply or add up, so a control inside another shows both states. A press at canvas
    /// scale 1.5 sinks by 3 pixels.
    /// </summary>
    private static void ShowState(ControlState state, ref Pen pen, ref float sink)
    {
        switch (state)
        {
            case ControlState.Hovered:
                pen.Brightness *= 1.16f;
                break;
            case ControlState.Pressed:
                pen.Brightness *= 0.88f;
                sink += MathF.Round(2 * pen.CanvasScale);
                break;
            case ControlState.Disabled:
                pen.Brightness *= 0.62f;
                pen.Grey = 0.9f;
                break;
        }
    }

    private void Draw(Node node, Pen pen, float sink, bool isRoot)
    {
        ClipMask? mask = null;
        foreach (Component component in node.Components)
        {
            if (!component.Enabled)
                continue;
            // A nested canvas is drawn only as a root, from the loop over Canvas.Shown. A disabled
            // one was skipped above, so its node is drawn as an ordinary child.
            if (component is Canvas && !isRoot)
                return;
            if (component is FadeGroup group)
                pen.Alpha *= group.Alpha;
            else if (component is Control { ShowsState: true } control)
                ShowState(control.State, ref pen, ref sink);
            // The first enabled mask wins.
            mask ??= component as ClipMask;
        }

        ref readonly Matrix4x4 world = ref node.WorldMatrix;
        // The matrix comes from the node's world transform and not from the parent's pen, so the
        // sink must be handed down for children to move with a pressed control.
        pen.ToScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42 - sink);
        // The negated test also stops a scale that is not a number. Returning here leaves out the
        // children too.
        if (pen.Alpha < 0.004f || !(pen.Scale > 0.01f))
            return;
        DrawVisuals(node, pen);

        // The mask cuts the children but not the node's own visuals, which are already in the
        // batch. Intersecting with the outer clip means that a nested mask can only narrow it.
        UiBounds outer = batch.Clip;
        if (mask != null)
        {
            UiBounds inner = outer.Intersect(mask.Rect.Bounds.Transform(pen.ToScreen));
            if (inner.IsEmpty)
                return;
            batch.Clip = inner;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Draw(node.Children[i], pen, sink, isRoot: false);
        }
        // Without this, the siblings drawn next would be cut by this node's mask.
        batch.Clip = outer;
    }

    private void DrawVisuals(Node node, in Pen pen)
    {
        foreach (Component component in node.Components)
        {
            if (component is not Visual { Enabled: true } visual)
                continue;
            // The negative shrink widens the box in local units, before the transform, so the
            // margin scales with the canvas. Only this node's visuals are given up: its children
            // may lie elsewhere and are still visited.
            if (visual.Rect.Bounds.Shrink(-CullMargin).Transform(pen.ToScreen).Intersect(batch.Clip).IsEmpty)
                return;
            if (visual is Image image)
                images.Draw(image, pen);
            else if (visual is Label { Color.A: > 0 } label)
                text.Draw(label, pen);
        }
    }
}
