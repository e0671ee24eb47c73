namespace Duskhold.Game.Data;

/// <summary>The device's settings, shared by all its accounts. Switches are 1 for on and 0 for off.</summary>
public sealed class GameSetting
{
    public int Sound = 1;
    public int Music = 1;
    public int Bloodstain = 1;
    public int BOSSHP = 1;
    public int Quality = 1;
    public int LockFps = 1;
    public string CurLanguage = "";
}
