namespace Duskhold.Engine.Physics;

/// <summary>A volume on a node. It takes its tag and layer from the node, and follows it.</summary>
public abstract class Collider : Component
{
    private Vector3 center;

    /// <summary>Offset of the volume's middle in the node's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Resize(ref center, value);
    }

    /// <summary>A trigger blocks nothing and tells the <see cref="ITriggerListener"/>s of its node who comes and goes.</summary>
    public bool IsTrigger { get; set; }

    public string? Tag => Node.Tag;

    // Bookkeeping of the collision world. Not properties: the queries read these in their inner loops.
    internal Shape Shape;
    internal CellRange Cells;
    internal long Serial;
    internal int Slot = -1;
    internal int LayerIndex;
    internal int Visit;
    internal bool IsStale;
    internal int StaleSlot;
    internal TriggerContacts? Contacts;
    internal Footprint? Footprint;

    internal bool IsPresent => Slot >= 0;

    internal abstract Shape Measure();

    /// <summary>Call after placing a fast trigger, so its next sweep starts here and not where it was.</summary>
    public void RestartSweep() => Contacts?.StartAt(Measure().Center);

    protected override void OnEnable()
    {
        CollisionWorld.Add(this);
        if (IsTrigger)
            Triggers.Add(this);
        else if (this is not CharacterMover && Node.Get<NavAgent>() is null)
            (Footprint ??= new Footprint(Measure)).Place();
    }

    protected override void OnDisable()
    {
        CollisionWorld.Remove(this);
        Contacts?.Clear();
        Footprint?.Lift();
    }

    protected override void OnMoved()
    {
        if (!IsPresent)
            return;
        CollisionWorld.Touch(this);
        Footprint?.Moved();
    }

    private protected void Resize<T>(ref T field, T value)
    {
        field = value;
        OnMoved();
    }

    private protected Vector3 WorldCenter() => Node.ToWorld(center);
}
