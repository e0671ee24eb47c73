namespace Duskhold.Game.Modes;

/// <summary>
/// The root of a defence map's environment: where the player stands at the start, and the clock that sends batches
/// of air drops over the map.
/// </summary>
public sealed class FubenEnv : Component
{
    public Node? playerBornPoint;
    public int airDropSeconds = 60;
    public int airDropNum = 1;

    public AirDropSupply[] airDropSupplies = [];
    public float airDropDelta;

    /// <summary>The drops of the current batch, in the order they fall.</summary>
    public List<int> dropIndexList { get; } = [];

    public void Init()
    {
        foreach (AirDropSupply drop in airDropSupplies)
            drop.Init();
    }

    protected override void OnUpdate()
    {
        if (airDropSeconds <= 0)
            return;
        airDropDelta += Time.Delta;
        if (airDropDelta < airDropSeconds)
            return;
        airDropDelta -= airDropSeconds;
        StartBatch();
    }

    /// <summary>Draws the batch's drops, distinct and in draw order, unless the batch takes them all.</summary>
    public void StartBatch()
    {
        dropIndexList.Clear();
        int count = airDropSupplies.Length;
        if (airDropNum < count)
        {
            while (dropIndexList.Count < airDropNum)
            {
                int drawn = HxRandomUtil.Instance.Range(0, count);
                if (!dropIndexList.Contains(drawn))
                    dropIndexList.Add(drawn);
            }
        }
        else
        {
            for (int i = 0; i < count; i++)
                dropIndexList.Add(i);
        }
        StartRoutine(IE_DropDown([.. dropIndexList]));
    }

    private IEnumerator<Wait> IE_DropDown(int[] drops)
    {
        for (int i = 0; i < drops.Length; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(0.5f);
            airDropSupplies[drops[i]].StartDropDown();
        }
    }
}
