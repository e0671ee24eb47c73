namespace Duskhold.Engine.Navigation;

/// <summary>The ground that one collider or obstacle takes from the agents. It takes none while it is on the move.</summary>
internal sealed class Footprint(Func<Shape> measure)
{
    private const int FramesToSettle = 20;

    private bool isPlaced;
    private bool isFresh;
    private int framesToWait;

    /// <summary>What is marked on the grid for it just now.</summary>
    public Shape? Marked { get; private set; }

    public bool IsQueued { get; set; }

    /// <summary>False for something like a thrown grenade.</summary>
    public bool IsSettled => framesToWait == 0;

    public void Place()
    {
        (isPlaced, isFresh, framesToWait) = (true, true, 0);
        NavMap.Queue(this);
    }

    public void Lift()
    {
        (isPlaced, framesToWait) = (false, 0);
        NavMap.Queue(this);
    }

    public void Moved()
    {
        // Moves in its first frame are only its placement.
        if (!isPlaced || isFresh)
            return;
        framesToWait = FramesToSettle;
        NavMap.Queue(this);
    }

    /// <summary>One frame passes; <see cref="Marked"/> becomes what should be on the grid.</summary>
    public void Advance()
    {
        isFresh = false;
        framesToWait = Math.Max(0, framesToWait - 1);
        Marked = isPlaced && IsSettled && measure() is var shape && NavGrid.IsInTheWay(shape) ? shape : null;
    }
}
