namespace Duskhold.Tools.Gallery;

/// <summary>The weather the pictures stage: the longest rain, and a storm caught at its flash.</summary>
internal static class Storms
{
    /// <summary>Starts the longest rain at once, with its drops falling.</summary>
    public static void Rain(TimeLightSystem lighting)
    {
        lighting.NowRain();
        // The rain just drawn may be a shorter one, with drops of its own: only the longest falls, as in the game.
        foreach (Node strength in lighting.pars)
            strength.SetActive(false);
        lighting.rainLength = TimeLightSystem.LongestRain;
        lighting.pars[TimeLightSystem.LongestRain].SetActive(true);
        lighting.ChangeTimeType(lighting.timeTypeIndex);
    }

    /// <summary>Rains, then waits in game time for the storm's next flash and stops at its brightest.</summary>
    public static void Lightning(Studio studio, TimeLightSystem lighting)
    {
        Rain(lighting);
        studio.Run(3);
        lighting.shandianRate = 0.2f;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            studio.Run(Studio.FrameTime);
            if (lighting.sanDian is { Intensity: > 1.3f })
                return;
            if (lighting.shanDianTime == 0)
                lighting.shandianRate = 0.2f;
        }
    }
}
