namespace Duskhold.Game.Framework;

/// <summary>The persistent host for the routines of code that is not in any scene.</summary>
public sealed class HxGlobalScript : Component
{
    private static HxGlobalScript? singleton;

    static HxGlobalScript() => ProcessState.OnReset(() => singleton = null);

    public static HxGlobalScript s_Singleton =>
        singleton.IsAlive()
            ? singleton
            : singleton = new Node("GlobalCoroutine") { Persistent = true }.Add<HxGlobalScript>();

    /// <summary>The numbered debug flags of the "LogCfg" resource.</summary>
    public Dictionary<int, bool> logFlagDic { get; } = [];

    protected override void OnCreate()
    {
        foreach (string flag in Resources.Load<string>("LogCfg")?.Split(',') ?? [])
            logFlagDic[logFlagDic.Count] = flag == "1";
    }
}
