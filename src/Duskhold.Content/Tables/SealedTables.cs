namespace Duskhold.Content.Tables;

/// <summary>Offers each table that the build sealed as the text resource "Configs/" + its name.</summary>
public sealed class SealedTables : IContentPack
{
    public void Register()
    {
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Configs.sealed")))
        {
            var nameAndText = line.Split(' ');
            Resources.Add("Configs/" + nameAndText[0], () => nameAndText[1]);
        }
    }
}
