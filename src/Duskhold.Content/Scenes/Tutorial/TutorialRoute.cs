namespace Duskhold.Content.Scenes;

/// <summary>
/// Where the tutorial's lessons stand along its one street, which runs from the player's start towards +x. Each
/// lesson's marker glows on the road; the trigger boxes span the whole street, so nobody walks round one.
/// </summary>
internal static class TutorialRoute
{
    public const string Level = "9999999";
    public const int SceneIndex = 10;
    public const float HalfWidth = 7;
    public const float Length = 170;

    public static readonly Vector3 Birth = new(0, 0, 0);

    /// <summary>Markers 0 to 12, in the order the lessons use them.</summary>
    public static readonly float[] Markers = [8, 18, 42, 47, 56, 62, 70, 96, 104, 110, 122, 132, 142];

    /// <summary>The markers that carry a trigger box; the others light the machine, the grenade and the crate.</summary>
    public static readonly int[] Boxes = [0, 1, 2, 4, 6, 7, 8, 10, 11, 12];

    /// <summary>Blockers 0 to 4: before the grenade, after it, before the body, before the crates, before the dark.</summary>
    public static readonly float[] Blockers = [51, 65, 92, 100, 116];

    public static readonly Vector3[] FirstGroup = [new(30, 0, -2.5f), new(33, 0, 2), new(36, 0, -0.5f)];

    // The lesson's throw flies along +x from the ring of the throwing lesson.
    public static readonly Vector3[] SecondGroup = [new(80, 0, -1.5f), new(82, 0, 1.5f), new(84.5f, 0, 0)];

    public static readonly Vector3 Machine = new(47, 0, 5.2f);
    public static readonly Vector3 GrenadeSpot = new(62, 0, 0);
    public static readonly Vector3 Corpse = new(95, 0, 3);
    public static readonly Vector3[] Crates = [new(110, 0, 3.5f), new(110, 0, -3.5f)];
    public static readonly Vector3 Door = new(150, 0, 0);

    /// <summary>How far on from x the player can get before a barricade or the door stops them.</summary>
    public static float ReachEnd(float x)
    {
        float end = Door.X;
        foreach (float blocker in Blockers)
        {
            if (blocker > x && blocker < end)
                end = blocker;
        }
        return end;
    }
}
