namespace Duskhold.Game.World;

/// <summary>
/// A building's inside: while the player is in it the roof folds away, so that the camera still sees the player.
/// </summary>
public sealed class WuDingController : Component, ITriggerListener
{
    public const float HideDelay = 0.2f;

    public Node? wuding;
    public Animator? ani;
    public List<Node> wudings = [];

    /// <summary>1 for the several roofs of <see cref="wudings"/>; otherwise the single <see cref="wuding"/>.</summary>
    public int wudingType;

    private Routine? hiding;

    protected override void OnCreate()
    {
        if (wuding is not null)
            ani ??= wuding.Get<Animator>();
    }

    public void OnEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        hiding?.Stop();
        hiding = StartRoutine(Hide());
    }

    /// <summary>Leaving cancels a hiding still pending, or a quick step in and out would leave the roof gone.</summary>
    public void OnLeft(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        hiding?.Stop();
        hiding = null;
        if (wudingType == 1)
        {
            foreach (Node roof in wudings)
            {
                roof.SetActive(true);
                roof.Get<Animator>()?.SetTrigger("Open");
            }
        }
        else if (wuding is not null)
        {
            wuding.SetActive(true);
            ani?.SetTrigger("Open");
        }
    }

    private IEnumerator<Wait> Hide()
    {
        if (wudingType == 1)
        {
            foreach (Node roof in wudings)
                roof.Get<Animator>()?.SetTrigger("Close");
        }
        else
            ani?.SetTrigger("Close");
        yield return Wait.Seconds(HideDelay);
        if (wudingType == 1)
        {
            foreach (Node roof in wudings)
                roof.SetActive(false);
        }
        else
            wuding?.SetActive(false);
    }
}
