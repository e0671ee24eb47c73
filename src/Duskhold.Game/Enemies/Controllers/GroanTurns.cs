namespace Duskhold.Game.Enemies;

/// <summary>How many enemies may start a groan in one frame: a few at once is a crowd, a dozen is a single shout.</summary>
internal static class GroanTurns
{
    private const int PerFrame = 2;

    private static int frame = -1,
        taken;

    static GroanTurns() => ProcessState.OnReset(() => (frame, taken) = (-1, 0));

    public static bool Take()
    {
        if (frame != Time.Frame)
            (frame, taken) = (Time.Frame, 0);
        if (taken >= PerFrame)
            return false;
        taken++;
        return true;
    }
}
