/*
 * Turns the game's publisher calls into local actions: reports go to a file, help and the user
 * centre open panels, and account calls work on the profile store. Answers don't come back as
 * return values, apart from the platform name; Reply posts them to the main thread as messages to
 * a scene node. A login runs either unasked after a delay or through the chooser, and both ways
 * end in LogIn, which sets the current profile and replies.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Desktop.Services;

/// <summary>Answers the publisher bridge from the machine's own profiles.</summary>
public sealed class LocalPublisher(ProfileStore profiles, ReportFile reports) : IPublisherSdk
{
    private const string Success = "0",
        Failure = "10001";

    // Long enough to see the title, which an instant login would only flash.
    private const float GreetingSeconds = 1.5f;

    private Profile? current;
    /// <summary>
    /// Starts true when the store cannot tell who played last, and a logout sets it too. Nothing
    /// clears it, so from then on each doLogin opens the chooser.
    /// </summary>
    private bool mustChoose = profiles.MustAsk;
    private Node? chooser;

    public void PubSDKBridgeDoInit(string sdkName, string json)
    {
        if (sdkName == PubCombine.SdkName)
            Reply("PubCombineInitCallback", Success);
    }

    public string PubSDKBridgeCallFunc(string sdkName, string funcName, string json)
    {
        // The order of the cases matters: the first two match on the SDK name, so they take even a
        // doLogin sent under those names. A call that matches no case gets the empty string and no
        // reply.
        switch (sdkName, funcName)
        {
            case (PubGameReport2.SdkName, _) or (_, "doCollectInfo"):
                reports.Write(funcName, JsonNode.Parse(json));
                break;
            case (PubService.SdkName, not "doInit"):
                ServicePanels.ShowHelp();
                break;
            case (_, "doUserCenter"):
                ServicePanels.ShowProfile(current);
                break;
            case (_, "doLogin") when !mustChoose:
                LogInUnasked();
                break;
            case (_, "doLogin" or "doSwitchAccount"):
                Choose();
                break;
            case (_, "doLogout"):
                (current, mustChoose) = (null, true);
                Reply("PubCombineLogoutCallback", Success);
                break;
            case (_, "doExitGame"):
                Reply("PubCombineExitGameCallback", Success);
                break;
            case (_, "getPlatformName"):
                return "Desktop";

            // A local profile has no identity to check and no limit on its play time.
            case (_, "realName"):
                Reply("PubCombineRealNameCallback", Success, []);
                break;
            case (_, "antiAddiction"):
                Reply("PubANAntiAddictionCallback", Success, node: nameof(PubAntiAddictionBridgeCallback));
                break;
            case (_, "isTimeOut"):
                Reply("PubANTimeOutCallback", Failure, [], nameof(PubAntiAddictionBridgeCallback));
                break;
        }
        return "";
    }

    private static void Reply(
        string method,
        string status,
        JsonObject? data = null,
        string node = nameof(PubCombineBridgeCallback)
    )
    {
        var reply = new JsonObject
        {
            ["status"] = status,
            ["message"] = status == Success ? "ok" : "declined",
            ["data"] = data,
        };
        // The node is looked up when the posted action runs, not when Reply is called; if the
        // scene has none by then, the reply is dropped.
        MainThread.Post(() => Scene.Find(node)?.Send(method, reply.ToJsonString()));
    }

    /// <summary>
    /// Checks again after each delay while a panel is open: one closed at 2 s fails the check at
    /// 1.5 s, and login follows at 3 s. With no profiles, LogIn gets null and creates the first.
    /// </summary>
    private void LogInUnasked() =>
        Tween
            .Delay(
                this,
                GreetingSeconds,
                () =>
                {
                    // The game must not begin behind a page that the player is reading.
                    if (ServicePanels.AnyOpen)
                        LogInUnasked();
                    else
                        LogIn(profiles.All.FirstOrDefault());
                }
            )
            .Unscaled();

    private void Choose()
    {
        // A repeated request while the chooser is still up must not stack a second one over it.
        if (!chooser.IsAlive())
            chooser = ProfileChooser.Show(
                profiles.All,
                LogIn,
                () => Reply("PubCombineLoginCallback", PubCombineBridgeCallback.Cancelled)
            );
    }

    /// <param name="profile">Null makes a new one.</param>
    private void LogIn(Profile? profile)
    {
        try
        {
            // Assigned only once the store call returns, so a failed save leaves the earlier
            // profile current.
            current = profile is null ? profiles.Create() : profiles.Use(profile);
            Reply("PubCombineLoginCallback", Success, new() { ["open_id"] = current.Id, ["union_id"] = current.Id });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Progress made on a profile that was never saved could not be found again.
            Log.Warning($"The profiles could not be saved: {error.Message}");
            Reply("PubCombineLoginCallback", Failure);
        }
    }
}
