namespace Duskhold.Playtest;

/// <summary>How a <see cref="PlayedGame"/> starts.</summary>
public sealed record PlayOptions
{
    /// <summary>Record values, by key, that the account has on the server before its first download: ints or texts.</summary>
    public Dictionary<int, object> Record { get; init; } = [];

    /// <summary>Leaves the account as the server makes it, so that it begins with the tutorial.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>The address of a server run by the test, instead of the game's own.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>A server run by the test, instead of the game's own, on which the account is seeded as on that one.</summary>
    public Server.EmbeddedServer? Server { get; init; }

    public string SystemLanguage { get; init; } = "en";
    public int RandomSeed { get; init; } = 1;
    public (int Width, int Height) ScreenSize { get; init; } = (Screen.ReferenceWidth, Screen.ReferenceHeight);
}
