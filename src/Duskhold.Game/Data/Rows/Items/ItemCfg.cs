/*
 * Holds one item row and looks up its name and description through Language on each read instead
 * of storing them.
 */
namespace Duskhold.Game.Data;

/// <summary>Anything the player can own or be given.</summary>
public sealed class ItemCfg
{
    public int Id;
    public int IsQualityName;
    public string Name = null!;
    public int Type;
    public string TypeParam = null!;
    public string IconKey = null!;

    /// <summary>The text id of its description.</summary>
    public string Title = null!;
    public int Quality;

    /// <summary>
    /// With IsQualityName 1 and Quality 2, this is the text of "Quality2" directly followed by the
    /// text of Name; any other flag gives the name alone.
    /// </summary>
    public string myName =>
        IsQualityName == 1
            ? Language.Instance.GetText("Quality" + Quality) + Language.Instance.GetText(Name)
            : Language.Instance.GetText(Name);
    public string myTitle => Language.Instance.GetText(Title);
    public int myType => Type;
    public int myQuality => Quality;
    public BagType Kind => (BagType)Type;
}
