namespace Duskhold.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>
    /// Touches away each unlock announcement as a player would, once it has settled; the hub's guides wait for them.
    /// </summary>
    public PlayedGame DismissAnnouncements(float seconds = 20)
    {
        WaitFor("NewFunctionBG", seconds);
        while (Shows("NewFunctionBG"))
        {
            Wait(0.6f);
            Click("NewFunctionBG");
            Wait(0.4f);
        }
        return this;
    }
}
