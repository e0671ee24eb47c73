/*
 * Remembers which colliders are inside one trigger and turns changes into listener calls. Judge
 * has FindTouched collect what the trigger met since its last center, then reports those that
 * left, then those that entered. Listeners may switch colliders off and on during these calls, so
 * presence and serial are checked again before going on. The touched list is shared by all
 * instances and refilled on each pass, so a listener must not cause another Judge to run inside
 * this one.
 */
namespace Duskhold.Engine.Physics;

/// <summary>Who is inside one trigger, and the enter and leave calls that follow from a change.</summary>
internal sealed class TriggerContacts(Collider trigger)
{
    // A longer jump in one frame is a placement, not a flight.
    private const float LongestSweep = 12;

    private static readonly List<Contact> touched = [];
    private static readonly Comparison<Contact> FirstMetFirst = (a, b) =>
        a.Step != b.Step ? a.Step - b.Step : a.Serial.CompareTo(b.Serial);

    // Serials, not colliders, tell who is inside: a collider switched off and on again is a newcomer.
    private readonly List<Contact> inside = [];
    /// <summary>
    /// Null before the first pass and after Clear, which makes the next path zero: a newly enabled
    /// trigger sweeps nothing.
    /// </summary>
    private Vector3? lastCenter;

    public Collider Trigger => trigger;
    public bool IsWatched { get; set; }

    public void StartAt(Vector3 center) => lastCenter = center;

    public void Clear()
    {
        inside.Clear();
        lastCenter = null;
    }

    public void Judge()
    {
        FindTouched();
        // A listener may switch the trigger off, which empties inside under the loop, or on again
        // with a new serial. Either ends both loops before the next index is read.
        long life = trigger.Serial;
        for (int i = inside.Count - 1; i >= 0 && IsStill(trigger, life); i--)
        {
            Contact contact = inside[i];
            if (Holds(touched, contact))
                continue;
            inside.RemoveAt(i);
            Tell(contact, entered: false);
        }
        for (int i = 0; i < touched.Count && IsStill(trigger, life); i++)
        {
            if (Holds(inside, touched[i]))
                continue;
            // Added before the call: if the listener switches the trigger off, Clear removes this
            // entry too, whereas a later add would outlive it.
            inside.Add(touched[i]);
            Tell(touched[i], entered: true);
        }
    }

    private void FindTouched()
    {
        // Near refreshes as well, but the shape is read before that, and an earlier listener may
        // have moved the trigger.
        CollisionWorld.Refresh();
        Shape shape = trigger.Shape;
        Vector3 path = shape.Center - (lastCenter ?? shape.Center);
        lastCenter = shape.Center;
        if (path.Length() > LongestSweep)
            path = Vector3.Zero;
        // Keeps each step shorter than half the thickness, unless the 0.1 floor applies: a path of
        // 3 with half thickness 0.5 takes 7 steps of about 0.43.
        int steps = 1 + (int)(path.Length() / MathF.Max(shape.HalfThickness, 0.1f));

        touched.Clear();
        int mask = LayerMatrix.MaskOf(trigger.LayerIndex);
        foreach (
            Collider other in CollisionWorld.Near(shape.Center - path / 2, shape.Reach + Vector3.Abs(path) / 2, mask)
        )
        {
            if (other.IsTrigger || other.Node == trigger.Node)
                continue;
            for (int step = 1; step <= steps; step++)
            {
                // The last step stands at the present center. The first lies one step past the old
                // one, which the previous pass judged.
                Shape passing = shape with { Center = shape.Center - path * (steps - step) / steps };
                if (!passing.Touches(other.Shape))
                    continue;
                touched.Add(new Contact(other, other.Serial, step));
                break;
            }
        }
        touched.Sort(FirstMetFirst);
    }

    private void Tell(Contact contact, bool entered)
    {
        if (!IsStill(contact.Collider, contact.Serial))
            return;
        foreach (Component component in trigger.Node.Components)
        {
            if (component is not ITriggerListener listener)
                continue;
            try
            {
                if (entered)
                    listener.OnEntered(contact.Collider);
                else
                    listener.OnLeft(contact.Collider);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool IsStill(Collider collider, long serial) => collider.IsPresent && collider.Serial == serial;

    /// <summary>
    /// Compares serials alone, because Step differs from pass to pass and would make equal contacts
    /// look different.
    /// </summary>
    private static bool Holds(List<Contact> contacts, Contact contact)
    {
        foreach (Contact held in contacts)
            if (held.Serial == contact.Serial)
                return true;
        return false;
    }

    private readonly record struct Contact(Collider Collider, long Serial, int Step);
}
