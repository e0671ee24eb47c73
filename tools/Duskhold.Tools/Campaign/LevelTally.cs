namespace Duskhold.Tools.Campaign;

/// <summary>How one story level went: the tries it took, the seconds played in them, and what the clear paid.</summary>
internal sealed record LevelTally(
    string Level,
    int Tries,
    bool Won,
    double Seconds,
    int Stars,
    int GoldPaid,
    int GoldAfter
)
{
    public const string Header = "level    tries  won  seconds  stars  gold paid  gold after";

    public string Line() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Level, -8} {Tries, 5}  {(Won ? "yes" : "no"), 3}  {Seconds, 7:0}  {Stars, 5}  {GoldPaid, 9}  {GoldAfter, 10}"
        );
}
