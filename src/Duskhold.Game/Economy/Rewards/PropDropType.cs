namespace Duskhold.Game.Economy;

/// <summary>How a drop group is rolled: one line of all, or each line for itself; evenly or by its rate.</summary>
public enum PropDropType
{
    OverallAverage,
    OverallProbability,
    IndividualAverage,
    IndividualProbability,
}
