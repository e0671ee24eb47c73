/*
 * Sends currency, level, score, tutorial and achievement events to the analytics service under
 * fixed event and parameter names. InitSdk starts an availability check, and its answer sets app,
 * which the LogEvent methods read. While app is null they skip the send and do not queue the
 * event.
 */
namespace Duskhold.Game.Services;

/// <summary>Sends the standard game events. They are dropped until the service has been found available.</summary>
public sealed class MobileAnalyticsMgr : HxSingleton<MobileAnalyticsMgr>
{
    // Set by the thread that finishes the dependency check.
    private volatile IMobileAnalytics? app;

    public void InitSdk()
    {
        // Kept in a local until the check answers, so app never holds a service that has not
        // reported status 0. With no service supplied, no check runs and app stays null.
        IMobileAnalytics? sdk = Vendors.Analytics;
        sdk?.CheckDependencies(status =>
        {
            if (status == 0)
                app = sdk;
            else
                Log.Error($"The analytics service is not available: status {status}");
        });
    }

    public void LogEvent_UesCurrency(string item_name, string virtual_currency_name, int value)
    {
        // Written before the null check on app, so the log shows the spending even when the event
        // is dropped.
        Log.Info($"消耗{value}{virtual_currency_name}:{item_name}");
        app?.LogEvent(
            "spend_virtual_currency",
            ("item_name", item_name),
            ("virtual_currency_name", virtual_currency_name),
            ("value", value)
        );
    }

    public void LogEvent_AddCurrency(string virtual_currency_name, int value)
    {
        Log.Info($"获得{value}{virtual_currency_name}");
        app?.LogEvent("earn_virtual_currency", ("virtual_currency_name", virtual_currency_name), ("value", value));
    }

    public void LogEvent_LevelStart(string level_name)
    {
        Log.Info($"{level_name}开始");
        app?.LogEvent("level_start", ("level_name", level_name));
    }

    /// <summary>
    /// success is sent as the caller's own text, so callers must agree on its wording.
    /// </summary>
    public void LogEvent_LevelEnd(string level_name, string success)
    {
        Log.Info(level_name + success);
        app?.LogEvent("level_end", ("level_name", level_name), ("success", success));
    }

    public void LogEvent_LevelUp(string character, int level) =>
        app?.LogEvent("level_up", ("character", character), ("level", level));

    public void LogEvent_PostScore(string level, string character, int score) =>
        app?.LogEvent("post_score", ("level", level), ("character", character), ("score", score));

    public void LogEvent_TutorialBegin() => app?.LogEvent("tutorial_begin");

    public void LogEvent_TutorialComplete() => app?.LogEvent("tutorial_complete");

    public void LogEvent_UnlockAchievement(string achievement_id) =>
        app?.LogEvent("unlock_achievement", ("achievement_id", achievement_id));
}
