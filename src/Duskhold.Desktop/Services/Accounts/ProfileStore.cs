using System.Security.Cryptography;
using System.Text.Json;

namespace Duskhold.Desktop.Services;

/// <summary>The machine's profiles, the one used last coming first, in a file that only the user can read.</summary>
public sealed class ProfileStore
{
    private const int IdLength = 32;

    private readonly string path;
    private readonly List<Profile> profiles = [];

    public ProfileStore(string folder)
    {
        path = Path.Combine(folder, "profiles.json");
        if (!File.Exists(path))
            return;
        if (Read() is { } stored)
            profiles = stored;
        else
            Log.Warning($"The profiles could not be read and were kept as {AtomicFile.SetAside(path)}.");
    }

    public IReadOnlyList<Profile> All => profiles;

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

    private List<Profile>? Read()
    {
        try
        {
            List<Profile>? stored = JsonSerializer.Deserialize<List<Profile>>(File.ReadAllText(path));
            return
                stored?.TrueForAll(profile =>
                    profile?.Id?.Length == IdLength && profile.Id.All(char.IsAsciiHexDigitLower)
                ) == true
                ? stored
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
