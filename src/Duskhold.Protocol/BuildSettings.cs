using System.Text.Json;

namespace Duskhold.Protocol;

/// <summary>The values of settings.json beside the program, which game and server must share.</summary>
/// <remarks>A class rather than a record, so that no generated ToString can put the secrets in a log.</remarks>
public sealed class BuildSettings
{
    private static readonly Lazy<BuildSettings> loaded = new(() =>
        Load(Path.Combine(AppContext.BaseDirectory, "settings.json"))
    );

    private BuildSettings(JsonElement json)
    {
        PassPhrase = Text(nameof(PassPhrase));
        CipherVector = Text(nameof(CipherVector), length: 16);
        SeparatorA = Text(nameof(SeparatorA), length: 1)[0];
        SeparatorB = Text(nameof(SeparatorB), length: 1)[0];
        SeparatorC = Text(nameof(SeparatorC), length: 1)[0];
        LoginSignWord = Text(nameof(LoginSignWord));
        RankSignWord = Text(nameof(RankSignWord));
        LoginServerAddress = Text(nameof(LoginServerAddress));
        TestServerAddress = Text(nameof(TestServerAddress));
        CommunityAddress = Text(nameof(CommunityAddress));
        SurveyAddress = Text(nameof(SurveyAddress));
        AnalyticsAppKey = Text(nameof(AnalyticsAppKey), length: 32);
        AdsAppKey = Text(nameof(AdsAppKey), length: 8);
        RegistrationToken = Text(nameof(RegistrationToken), length: 6);
        StoryLevelTokens = json.TryGetProperty(nameof(StoryLevelTokens), out var tokens)
            ? tokens.EnumerateObject().ToDictionary(token => int.Parse(token.Name), token => token.Value.ToString())
            : [];

        string Text(string name, int? length = null)
        {
            if (!json.TryGetProperty(name, out var member) || member.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"settings.json needs the text \"{name}\".");
            var text = member.GetString()!;
            if (length is not null && text.Length != length)
                throw new InvalidDataException($"\"{name}\" in settings.json must be {length} long.");
            return text;
        }
    }

    public static BuildSettings Current => loaded.Value;

    /// <summary>Seals the tables and every message; changing it needs a rebuild of the tables.</summary>
    public string PassPhrase { get; }
    public string CipherVector { get; }
    public char SeparatorA { get; }
    public char SeparatorB { get; }
    public char SeparatorC { get; }
    public string LoginSignWord { get; }
    public string RankSignWord { get; }

    /// <summary>Empty makes the game start a server of its own.</summary>
    public string LoginServerAddress { get; }

    /// <summary>Host and port of a server that answers with bare, unquoted text; empty for none.</summary>
    public string TestServerAddress { get; }
    public string CommunityAddress { get; }
    public string SurveyAddress { get; }
    public string AnalyticsAppKey { get; }
    public string AdsAppKey { get; }

    /// <summary>The attribution event of a new player.</summary>
    public string RegistrationToken { get; }

    /// <summary>The attribution events of won story levels, by level index.</summary>
    public IReadOnlyDictionary<int, string> StoryLevelTokens { get; }

    public static BuildSettings Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return new BuildSettings(document.RootElement);
    }
}
