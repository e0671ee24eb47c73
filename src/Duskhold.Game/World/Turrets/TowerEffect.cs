namespace Duskhold.Game.World;

/// <summary>
/// A turret's beam: a strip from the muzzle to the target whose texture runs along it in steps, then vanishes.
/// </summary>
public sealed class TowerEffect : Component
{
    public LineRenderer? line;

    /// <summary>The strip whose texture scrolls; taken from the line when the beam is made.</summary>
    public Ribbon? mat;

    public float offsetY = 0.25f;
    public float time = 0.03f;
    public int times = 4;
    public float y;

    /// <summary>The muzzle flash, placed at the beam's origin.</summary>
    public Node? effect2;

    protected override void OnCreate()
    {
        line ??= Get<LineRenderer>();
        mat = line;
    }

    public void Open(Node from, Node to)
    {
        if (line is not null)
        {
            line.Points[0] = from.Position;
            line.Points[1] = to.Position;
        }
        effect2?.Position = from.Position;
        Node.SetActive(true);
        y = 0;
        mat?.Scroll = 1;
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        for (int i = 0; i < times; i++)
        {
            yield return Wait.Seconds(time);
            y += offsetY;
            mat?.Scroll = 1 + y;
        }
        // Hiding the beam ends every step still running, so a later volley's routine ends with it.
        Node.SetActive(false);
        StopAllRoutines();
    }
}
