using System.Globalization;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// How one story level went: the tries it took, the earlier level's replays played between them for gold, the seconds
/// played in both, and what the clear paid.
/// </summary>
internal sealed record LevelTally(
    string Level,
    int Tries,
    int Replays,
    bool Won,
    double Seconds,
    int Stars,
    int GoldPaid,
    int GoldAfter
)
{
    public const string Header = "level    tries  replays  won  seconds  stars  gold paid  gold after";

    public string Line() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Level, -8} {Tries, 5}  {Replays, 7}  {(Won ? "yes" : "no"), 3}  {Seconds, 7:0}  {Stars, 5}  {GoldPaid, 9}  {GoldAfter, 10}"
        );
}
