namespace Duskhold.Playtest;

/// <summary>
/// Heads for the nearest closed crate, and gives up on one that it has got no nearer to for a long while: a crate
/// can lie where containers or sheds wall it in, and a level that asks for crates lays out one more than it needs,
/// so a player who finds no way to one goes for another.
/// </summary>
internal sealed class CrateHunt
{
    private const float GiveUpSeconds = 40;
    private const float Progress = 1;

    private readonly HashSet<Supply> givenUp = [];
    private Supply? current;
    private float nearest;
    private double since;

    public Vector3? Next()
    {
        Vector3 me = FightingObjectsManager.Instance.TheMainRole?.Node.Position ?? Vector3.Zero;
        Supply? best = Nearest(me, givenUp);
        // Every crate given up on and some still closed: the walls may have been got round since, so try them again.
        if (best is null && givenUp.Count > 0)
        {
            givenUp.Clear();
            best = Nearest(me, givenUp);
        }
        if (best is null)
            return null;
        float distance = Vector3.Distance(me, best.Node.Position);
        if (best != current || distance < nearest - Progress)
        {
            current = best;
            nearest = distance;
            since = Time.Now;
        }
        else if (Time.Now - since > GiveUpSeconds)
        {
            givenUp.Add(best);
            current = null;
        }
        return best.Node.Position;
    }

    private static Supply? Nearest(Vector3 me, HashSet<Supply> skipped)
    {
        Supply? best = null;
        foreach (Supply crate in Scene.FindAll<Supply>())
        {
            if (crate.isOpen || crate.m_Collider is not { Enabled: true } || skipped.Contains(crate))
                continue;
            if (best is null || Vector3.Distance(me, crate.Node.Position) < Vector3.Distance(me, best.Node.Position))
                best = crate;
        }
        return best;
    }
}
