namespace Duskhold.Game.Combat;

/// <summary>
/// One crit banner. Interface is drawn flat over the world, so the banner rides its enemy on screen: it stands over
/// the point at its offset from the enemy for a second of game time.
/// </summary>
public sealed class CritUI : Component
{
    private Node? anchor;
    private Vector3 offset;

    public void Init(Node parent, Vector3 localPosition, float scale)
    {
        Log.Info("生成暴击");
        (anchor, offset) = (parent, localPosition);
        Node.LocalScale = new Vector3(scale);
        Node.SetActive(true);
        Follow();
        StartRoutine(Recly());
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (anchor is { IsDestroyed: false })
            Node.PlaceOver(anchor.ToWorld(offset));
    }

    private IEnumerator<Wait> Recly()
    {
        yield return Wait.Seconds(1);
        anchor = null;
        Node.SetActive(false);
        Node.LocalScale = Vector3.One;
    }
}
