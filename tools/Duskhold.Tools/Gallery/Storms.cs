namespace Duskhold.Tools.Gallery;

/// <summary>The weather the pictures stage: the longest rain, and a storm caught at its flash.</summary>
internal static class Storms
{
    /// <summary>Starts the longest rain at once, with its drops falling over the given spot.</summary>
    /// <remarks>In battle the rain follows the player's role; a staged picture has none, so it is put in place.</remarks>
    public static void Rain(TimeLightSystem lighting, Vector3 over)
    {
        lighting.NowRain();
        if (lighting.rainEffect is { } rain)
            rain.Position = over;
        // The rain just drawn may be a shorter one, with drops of its own: only the longest falls, as in the game.
        foreach (Node strength in lighting.pars)
            strength.SetActive(false);
        lighting.rainLength = TimeLightSystem.LongestRain;
        lighting.pars[TimeLightSystem.LongestRain].SetActive(true);
        lighting.ChangeTimeType(lighting.timeTypeIndex);
    }

    /// <summary>Rains, then waits in game time for the storm's next flash and stops at its brightest.</summary>
    public static void Lightning(Studio studio, TimeLightSystem lighting, Vector3 over)
    {
        Rain(lighting, over);
        studio.Run(3);
        lighting.shandianRate = 0.2f;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            studio.Run(Studio.FrameTime);
            if (lighting.sanDian is { } flash && flash.Intensity > lighting.flashIntensity * 0.85f)
                return;
            if (lighting.shanDianTime == 0)
                lighting.shandianRate = 0.2f;
        }
    }
}
