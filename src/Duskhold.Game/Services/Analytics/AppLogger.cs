/*
 * Forwards analytics reports to the logger that Vendors supplies, addressing each operation by a
 * text entry-point name. Control starts at init, which takes that logger, initialises it and adds
 * the AppLoggerBehaviour node that reports starts, pauses and the exit. Reports then pass through
 * Call, which hands the name and arguments on. Until init has run, or when Vendors has no logger,
 * reports vanish silently and getOnlineConfig gives back the caller's default.
 */
namespace Ostrel;

/// <summary>The analytics service's entry points, one operation for each.</summary>
public static class AppLogger
{
    public const string STAGE_NULL = "@null";
    public const string STAGE_MAX = "@max";
    public const string STAGE_LAST = "@last";
    public const string STAGE_CURRENT = "@current";

    private static bool bInited;
    private static IAnalyticsLogger? tt_cls;

    /// <summary>
    /// The two fields go back together: with bInited still true and tt_cls null, init would return
    /// early and reports would stay dropped.
    /// </summary>
    static AppLogger() => ProcessState.OnReset(() => (bInited, tt_cls) = (false, null));

    public static void init(string appKey, string appChannel)
    {
        if (bInited)
        {
            Log.Info("AppLogger.init不可以被多次调用，请检查代码");
            return;
        }
        // Set before the logger is looked up, so a run in which Vendors.Logger is null also counts
        // as initialised.
        bInited = true;
        tt_cls = Vendors.Logger;
        tt_cls?.Init(appKey, appChannel);
        // Added after tt_cls is set, because the behaviour's OnCreate can call onStart, which
        // would be dropped without a logger.
        new Node(nameof(AppLoggerBehaviour)).Add<AppLoggerBehaviour>();
    }

    public static string getOnlineConfig(string param, string def) => tt_cls?.GetOnlineConfig(param, def) ?? def;

    public static void enableCrashReport()
    {
        CrashHandler.Init();
        Call("logger_enableCrashReport");
    }

    /// <summary>
    /// The enums cross as their numbers, so the order of their members matters: LOGCAT with WARN is
    /// sent as 1, 2.
    /// </summary>
    public static void setDebugLog(DEBUG_LOG_MODE mode, DEBUG_LOG_LEVEL level) =>
        Call("logger_setDebugLog", (int)mode, (int)level);

    public static void setSessionInterval(int v) => Call("logger_setSessionInterval", v);

    public static void setOnline(bool bOnline) => Call("logger_setOnline", Flag(bOnline));

    public static void enableOnlineConfig() => Call("logger_enableOnlineConfig");

    public static void onStart() => Call("logger_onStart");

    public static void onEnd() => Call("logger_onEnd");

    public static void onExit() => Call("logger_onExit");

    public static void onSubStart(string stage) => Call("logger_onSubStart", stage);

    public static void onSubEnd(string stage) => Call("logger_onSubEnd", stage);

    public static void onPassFail(bool bPass) => Call("logger_onPassFail", Flag(bPass));

    public static void onEvent(string name, string stage) => Call("logger_onEvent", name, stage);

    public static void onBalance(string name, string item, int value, string stage) =>
        Call("logger_onBalance", name, item, value, stage);

    public static void onLevelUp(string name, string oldLevel, string newLevel, string stage) =>
        Call("logger_onLevelUp", name, oldLevel, newLevel, stage);

    public static void onUse(string item, int count, string stage) => Call("logger_onUse", item, count, stage);

    public static void onExchange(string item, int count, string stage) =>
        Call("logger_onExchange", item, count, stage);

    public static void onCollect(string item, int count, string stage) => Call("logger_onCollect", item, count, stage);

    public static void onReward(string item, int count, string stage) => Call("logger_onReward", item, count, stage);

    public static void onShare(string service, string item, string stage) =>
        Call("logger_onShare", service, item, stage);

    public static void onError(string type, string msg) => Call("logger_onError", type, msg);

    public static void clearStatus() => Call("logger_clearStatus");

    public static void setStatus(string key, int value, bool bAutoConvert) =>
        Call("logger_setStatus", key, value, Flag(bAutoConvert));

    public static void setUser(string level, int age, string gender, string userId, string userService) =>
        Call("logger_setUser", level, age, gender, userId, userService);

    /// <summary>
    /// The logger's Call takes texts and ints, so a bool has to travel as 1 or 0.
    /// </summary>
    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The compiler can't check entryPoint, so a misspelt name would show only at run time.
    /// </summary>
    private static void Call(string entryPoint, params ReadOnlySpan<object> arguments) =>
        tt_cls?.Call(entryPoint, arguments);
}
