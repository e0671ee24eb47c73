/*
 * Shows one message by setting its text and colour, then running a fade and usually a vertical
 * slide together for the same time. The slide moves the child label while late updates move the
 * whole node over its anchor, so the two motions do not fight. When the tween carrying the
 * callback ends, OnComeBack clears the label and deactivates the node, which lets its owner show
 * it again.
 */
namespace Duskhold.Game.Combat;

/// <summary>One floating message label. It stands over its anchor and moves its text inside itself.</summary>
public sealed class InfoMessage : Component
{
    public Node? targetTransform;
    public Label messageText = null!;
    public Vector3 offect = new(0, 3, 0);
    public Color endColor = new(1, 1, 1, 0);

    public void ShowInfoMessage(Node? anchor, string text, float time, Color color, int kind)
    {
        // Without an anchor the message floats over the main role, if there is one.
        targetTransform = anchor ?? FightingObjectsManager.Instance.TheMainRole?.Node;
        Show(text, color);
        Tween fade = messageText.ColorTo(endColor, time).Eased(Ease.InExpo);
        switch (kind)
        {
            case 2:
                // Kind 2 stays in place, so the fade itself must return the label; the other kinds
                // return it when their slide ends.
                fade.Then(OnComeBack);
                break;
            case 1:
                Rise(time);
                break;
            default:
                messageText.Node.MoveLocalY(-40, time).Eased(Ease.OutQuart).Then(OnComeBack);
                break;
        }
    }

    /// <summary>The pick-up layer's display: always rises, and without an anchor stays where it stood.</summary>
    public void ShowInfoMessage2(Node? anchor, string text, float time, Color color)
    {
        targetTransform = anchor;
        Show(text, color);
        messageText.ColorTo(endColor, time).Eased(Ease.InExpo);
        Rise(time);
    }

    public void ClearText() => messageText.Text = "";

    public bool IsCanUse() => messageText.Text.Length == 0;

    public void OnComeBack()
    {
        messageText.Node.LocalPosition = Vector3.Zero;
        ClearText();
        targetTransform = null;
        Node.SetActive(false);
    }

    protected override void OnLateUpdate() => Follow();

    private void Show(string text, Color color)
    {
        messageText.Node.LocalPosition = Vector3.Zero;
        messageText.Text = text;
        messageText.Color = color;
        // Places the label at once, so it does not wait at its previous spot for the next late
        // update.
        Follow();
    }

    private void Rise(float time) => messageText.Node.MoveLocalY(60, time).Eased(Ease.InQuad).Then(OnComeBack);

    // A destroyed anchor leaves the label where it last stood.
    private void Follow()
    {
        if (targetTransform is { IsDestroyed: false } anchor)
            Node.PlaceOver(anchor.Position + offect);
    }
}
