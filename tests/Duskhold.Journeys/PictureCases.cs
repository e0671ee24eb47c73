using System.Reflection;
using Xunit.Sdk;

namespace Duskhold.Journeys;

/// <summary>
/// How the gallery plays a journey: once with no arguments, or once for each row of a journey played over a table
/// of cases, since the row that takes the pictures may be any of them.
/// </summary>
public static class PictureCases
{
    public static List<object?[]> Of(MethodInfo journey)
    {
        var cases = new List<object?[]>();
        foreach (DataAttribute data in journey.GetCustomAttributes<DataAttribute>())
            cases.AddRange(data.GetData(journey));
        if (cases.Count == 0)
            cases.Add([]);
        return cases;
    }
}
