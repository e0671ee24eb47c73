namespace Duskhold.Game.Economy;

// The frame-rate lock, which the battle's pause panel offers too.
public sealed partial class Options
{
    public const int LockedFrameRate = 30;
    public const int FreeFrameRate = 60;

    /// <summary>Stores the lock and caps the frame loop: 30 frames a second when locked, 60 when not.</summary>
    public static void LockFrameRate(bool locked)
    {
        RecorderCenter.Instance.SetSettingLockFps(locked ? 1 : 0);
        Time.FrameCap = locked ? LockedFrameRate : FreeFrameRate;
    }
}
