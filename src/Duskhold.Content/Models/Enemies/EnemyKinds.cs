using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Every enemy kind, by its five-digit monster name.</summary>
public static partial class EnemyKinds
{
    private static readonly EnemyKind hound = new("30005", Brain.Melee, Physique.Standard, Rgb(0x8F6B4C), [Blow.Bite])
    {
        OnAllFours = true,
        Reach = 1.5f,
        Eyes = Alarm,
        Impact = "SFX_Enemy_Bite_pfb",
    };

    // Built on first use: the lists live in other files, whose fields may not be set up yet when this one's are.
    public static IReadOnlyList<EnemyKind> All =>
        field ??= [.. ordinary[..4], hound, .. ordinary[4..], .. elite, .. bosses];

    private static Dictionary<string, EnemyKind> ByName => field ??= All.ToDictionary(kind => kind.Name);

    public static IEnumerable<string> Names => ByName.Keys;

    public static EnemyKind Of(string name) => ByName[name];
}
