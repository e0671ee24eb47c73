namespace Duskhold.Game.Enemies;

/// <summary>One pick-up message: it rises from the spot where something was taken, then fades and frees itself.</summary>
public sealed class PickInfoItem : Component
{
    /// <summary>Screen units the text climbs over its life.</summary>
    public const float Rise = 60;

    public Label text = null!;

    private Node? target;
    private Vector3 where;
    private float life;
    private float age;

    public bool IsCanUse() => string.IsNullOrEmpty(text.Text);

    public void ClearText()
    {
        text.Text = "";
        target = null;
    }

    public void ShowInfoMessage2(Node? pos, string message, float time, Color color)
    {
        text.Text = message;
        text.Color = color;
        target = pos;
        where = pos?.Position ?? Vector3.Zero;
        life = MathF.Max(time, 0.1f);
        age = 0;
        Follow();
    }

    protected override void OnLateUpdate()
    {
        if (IsCanUse())
            return;
        age += Time.Delta;
        if (age >= life)
        {
            ClearText();
            return;
        }
        Follow();
    }

    private void Follow()
    {
        if (target is { IsDestroyed: false, IsActive: true })
            where = target.Position;
        // Taken things go back to their pools at once, so the spot is remembered rather than followed.
        Node.PlaceOver(where + new Vector3(0, 2.2f, 0));
        float t = age / life;
        Node.Position += new Vector3(0, Rise * t, 0);
        text.Alpha = t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f;
    }
}
