using Duskhold.Protocol;

namespace Duskhold.Game.Services;

/// <summary>Tells the attribution service of a new player and of chosen story levels being won.</summary>
public sealed class AttributionAgent : HxSingleton<AttributionAgent>
{
    private IReadOnlyDictionary<int, string> filmEvt = new Dictionary<int, string>();

    public static string E_Reg => BuildSettings.Current.RegistrationToken;

    public void InitAttribution() => filmEvt = BuildSettings.Current.StoryLevelTokens;

    public void TraceEvent(string evenId) => Vendors.Attribution?.Track(evenId);

    public void OnFinishFilm(int index)
    {
        if (filmEvt.TryGetValue(index, out string? token))
            TraceEvent(token);
    }
}
