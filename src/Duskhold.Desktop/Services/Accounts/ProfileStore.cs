using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Duskhold.Desktop.Services;

/// <summary>The machine's profiles, the one used last coming first, in a file that only the user can read.</summary>
public sealed partial class ProfileStore
{
    private const int IdLength = 32;

    private readonly string folder;
    private readonly string path;
    private readonly List<Profile> profiles = [];

    public ProfileStore(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "profiles.json");
        if (!File.Exists(path))
        {
            Recover("");
            return;
        }
        if (Read() is { } stored)
        {
            profiles = stored;
            return;
        }
        string damaged = AtomicFile.SetAside(path);
        Log.Warning($"The profiles could not be read and were kept as {damaged}.");
        Recover(ReadLeftovers(damaged));
    }

    public IReadOnlyList<Profile> All => profiles;

    /// <summary>
    /// The list was found again with more than one account in it: which one was used last is not known, so the player
    /// must say, lest the game go on in another player's account.
    /// </summary>
    public bool MustAsk { get; private set; }

    /// <summary>Ids have one length, so that no id followed by a preference key can spell another's.</summary>
    public Profile Create() =>
        Use(
            new Profile(
                RandomNumberGenerator.GetHexString(IdLength, lowercase: true),
                profiles.Count + 1,
                Time.Clock.GetLocalNow()
            )
        );

    public Profile Use(Profile profile)
    {
        if (profiles.IndexOf(profile) == 0)
            return profile;
        List<Profile> reordered = [profile, .. profiles.Where(other => other != profile)];
        AtomicFile.WriteText(path, JsonSerializer.Serialize(reordered));
        profiles.Remove(profile);
        profiles.Insert(0, profile);
        return profile;
    }

    /// <summary>
    /// A lost or damaged list must not start the player again from nothing while the accounts are still known: the
    /// last login, whatever ids can still be read in the damaged file, and the ids that the preferences' keys begin
    /// with. The list found is written at once, so that the next start finds it as it stands.
    /// </summary>
    private void Recover(string leftovers)
    {
        List<string> ids = [];
        // The preferences in memory are this folder's only while the game runs on it.
        bool ownPreferences = DataFolder.IsOpenOn(folder);
        if (ownPreferences)
            AddId(ids, Preferences.GetString("lastLoginUserId"));
        foreach (Match found in AnId().Matches(leftovers))
            AddId(ids, found.Value);
        foreach (string key in ownPreferences ? Preferences.Keys() : [])
        {
            if (key.Length > IdLength)
                AddId(ids, key[..IdLength]);
        }
        DateTimeOffset now = Time.Clock.GetLocalNow();
        for (int i = 0; i < ids.Count; i++)
            profiles.Add(new Profile(ids[i], i + 1, now));
        if (ids.Count == 0)
            return;
        MustAsk = ids.Count > 1;
        Log.Warning($"{ids.Count} profiles were found again from what the folder still holds.");
        try
        {
            AtomicFile.WriteText(path, JsonSerializer.Serialize(profiles));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profiles found again could not be saved yet: {e.Message}");
        }
    }

    private static void AddId(List<string> ids, string id)
    {
        if (IsId(id) && !ids.Contains(id))
            ids.Add(id);
    }

    private static bool IsId(string? id) => id?.Length == IdLength && id.All(char.IsAsciiHexDigitLower);

    private static string ReadLeftovers(string damaged)
    {
        try
        {
            return File.ReadAllText(damaged);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private List<Profile>? Read()
    {
        try
        {
            List<Profile>? stored = JsonSerializer.Deserialize<List<Profile>>(File.ReadAllText(path));
            return stored?.TrueForAll(profile => IsId(profile?.Id)) == true ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("(?<![0-9a-f])[0-9a-f]{32}(?![0-9a-f])")]
    private static partial Regex AnId();
}
