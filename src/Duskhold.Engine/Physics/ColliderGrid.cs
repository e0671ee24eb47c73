namespace Duskhold.Engine.Physics;

/// <summary>Colliders by ground cell. The grid wraps round, so it covers any place; its links are recycled.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 128;

    // Something like the ground would fill thousands of cells; it is cheaper to offer it to every query.
    private const int MostCells = 512;

    private readonly int[] heads = new int[Side * Side];
    private readonly List<Collider> vast = [];

    // Link 0 stands for "none".
    private Link[] links = new Link[4096];
    private int linkCount = 1;
    private int firstFree;

    public void Move(Collider collider, CellRange to)
    {
        CellRange from = collider.Cells;
        if (from == to)
            return;
        collider.Cells = to;
        if (from.Count > MostCells)
            vast.Remove(collider);
        else
            for (int z = from.Z0; z <= from.Z1; z++)
            for (int x = from.X0; x <= from.X1; x++)
                Unlink(ref Head(x, z), collider);

        if (to.Count > MostCells)
            vast.Add(collider);
        else
            for (int z = to.Z0; z <= to.Z1; z++)
            for (int x = to.X0; x <= to.X1; x++)
                Insert(ref Head(x, z), collider);
    }

    /// <summary>Adds the colliders near a range that are on the mask's layers and not yet marked with this visit.</summary>
    public void Gather(CellRange range, int mask, int visit, List<Collider> found)
    {
        foreach (Collider collider in vast)
            Offer(collider, mask, visit, found);
        for (int z = range.Z0; z <= range.Z1; z++)
        for (int x = range.X0; x <= range.X1; x++)
        for (int i = Head(x, z); i != 0; i = links[i].Next)
            Offer(links[i].Collider!, mask, visit, found);
    }

    private static void Offer(Collider collider, int mask, int visit, List<Collider> found)
    {
        if ((mask & 1 << collider.LayerIndex) == 0 || collider.Visit == visit)
            return;
        collider.Visit = visit;
        found.Add(collider);
    }

    private ref int Head(int x, int z) => ref heads[(z & Side - 1) * Side + (x & Side - 1)];

    private void Insert(ref int head, Collider collider)
    {
        int i = firstFree;
        if (i != 0)
            firstFree = links[i].Next;
        else if ((i = linkCount++) == links.Length)
            Array.Resize(ref links, i * 2);
        links[i] = new Link { Collider = collider, Next = head };
        head = i;
    }

    private void Unlink(ref int from, Collider collider)
    {
        while (links[from].Collider != collider)
            from = ref links[from].Next;
        int i = from;
        from = links[i].Next;
        links[i] = new Link { Next = firstFree };
        firstFree = i;
    }

    private struct Link
    {
        public Collider? Collider;
        public int Next;
    }
}
