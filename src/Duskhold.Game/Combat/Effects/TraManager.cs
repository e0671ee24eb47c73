/*
 * Open shows a random trail and keeps it in currectTra, which Close hides again. Each Open needs
 * its Close first, or the earlier trail may stay showing.
 */
namespace Duskhold.Game.Combat;

/// <summary>Shows one of several trails behind a projectile, picked afresh for every shot.</summary>
public sealed class TraManager : Component
{
    public Node[] tras = [];
    public Node? currectTra;

    public void Open()
    {
        if (tras.Length == 0)
            return;
        currectTra = tras[Rng.Looks.Range(0, tras.Length)];
        currectTra.SetActive(true);
        if (currectTra.Get<TrailRenderer>() is { } trail)
        {
            // Drops the points of the last flight, so no streak joins them to the new start.
            trail.Clear();
            trail.Enabled = true;
        }
    }

    public void Close()
    {
        if (currectTra is null)
            return;
        currectTra.SetActive(false);
        if (currectTra.Get<TrailRenderer>() is { } trail)
        {
            trail.Clear();
            trail.Enabled = false;
        }
    }
}
