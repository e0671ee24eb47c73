namespace Duskhold.Game.Hub;

/// <summary>
/// Lays out an item's attribute lines for the upgrade and synthesis windows: one line for each attribute it has, then
/// one for each it gains that it lacks, marked with the gain. Lines are reused in order and copied when they run out;
/// the spare ones hide.
/// </summary>
internal static class AttributeLines
{
    /// <returns>How many lines are in use.</returns>
    public static int Show(
        List<AdditionalType> lines,
        Dictionary<AdditionalTypeEnum, AdditionalType> shown,
        OrderedDictionary<AdditionalTypeEnum, int> totals,
        OrderedDictionary<AdditionalTypeEnum, int> gains,
        Action<AdditionalType, int> markGain
    )
    {
        int used = 0;
        shown.Clear();
        foreach (var (kind, total) in totals)
        {
            if (total != 0)
                shown[kind] = Next(lines, ref used, kind, total);
        }
        foreach (var (kind, gain) in gains)
        {
            if (!shown.TryGetValue(kind, out AdditionalType? line))
                shown[kind] = line = Next(lines, ref used, kind, 0);
            markGain(line, gain);
        }
        for (int i = used; i < lines.Count; i++)
            lines[i].Node.SetActive(false);
        return used;
    }

    private static AdditionalType Next(List<AdditionalType> lines, ref int used, AdditionalTypeEnum kind, int total)
    {
        if (used == lines.Count)
            lines.Add(lines[0].Node.Copy(lines[0].Node.Parent).Require<AdditionalType>());
        AdditionalType line = lines[used++];
        line.SetType(kind, total);
        line.Node.SetActive(true);
        return line;
    }
}
