using System.ComponentModel;
using System.Diagnostics;

namespace Duskhold.Desktop;

/// <summary>What the game asks of the user's desktop.</summary>
internal static class UserSystem
{
    private static readonly string[] localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale as a language tag: "zh_TW.UTF-8" gives "zh-TW".</summary>
    public static string Language =>
        localeVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            ?.Split('.', '@')[0]
            .Replace('_', '-')
        ?? "en";

    /// <summary>Web addresses only: the shell would as readily run a program.</summary>
    public static void OpenInBrowser(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser opened {address}: {error.Message}");
        }
    }
}
