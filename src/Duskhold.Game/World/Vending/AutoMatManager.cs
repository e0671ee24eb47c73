namespace Duskhold.Game.World;

/// <summary>
/// Places a level's vending machines: always one at the first point, and up to five more drawn from the rest, or
/// one at every point on story levels. The machines share one light, so they go dark and light up together.
/// </summary>
public sealed class AutoMatManager : Component
{
    public const string MachineTemplate = @"Prop\Prefabs\AutoMat";

    /// <summary>The most machines a level gets when its points are drawn.</summary>
    public const int MostMachines = 6;

    public List<Node> points = [];
    public List<AutoMat> autoMats = [];
    public List<Node> randomPoints = [];
    public bool isFilm;

    /// <summary>A placement that lists no points uses its children, in order.</summary>
    public void Init()
    {
        if (points.Count == 0)
            points.AddRange(Node.Children);
        RandomPoint();
        foreach (Node point in randomPoints)
        {
            Node made = Resources.Instantiate(MachineTemplate, point);
            made.LocalPosition = Vector3.Zero;
            made.LocalRotation = Quaternion.Identity;
            if (made.Get<AutoMat>() is { } machine)
            {
                machine.Init();
                autoMats.Add(machine);
            }
        }
        if (autoMats.Count > 0)
            autoMats[0].OpenLight();
    }

    public void RandomPoint()
    {
        randomPoints.Clear();
        if (points.Count == 0)
            return;
        randomPoints.Add(points[0]);
        if (isFilm)
        {
            for (int i = 1; i < points.Count; i++)
                randomPoints.Add(points[i]);
            return;
        }
        int wanted = Math.Min(MostMachines, points.Count);
        while (randomPoints.Count < wanted)
        {
            Node drawn = points[HxRandomUtil.Instance.Range(1, points.Count)];
            if (!randomPoints.Contains(drawn))
                randomPoints.Add(drawn);
        }
    }

    public void OpenAllAmLight()
    {
        foreach (AutoMat machine in autoMats)
            machine.OpenLight();
        HxEventCenter.Instance.SendEvent(Define.EvtId_Eax_OpenAutoMatSound);
    }

    public void CloseAllAmLight()
    {
        foreach (AutoMat machine in autoMats)
            machine.CloseLight();
        HxEventCenter.Instance.SendEvent(Define.EvtId_Eax_CloseAutoMatSound);
    }

    public List<AutoMat> GetAutoMats() => autoMats;
}
