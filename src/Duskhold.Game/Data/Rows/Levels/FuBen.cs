/*
 * Holds one defence map's columns; its texts and tip icon are looked up on each read, so nothing
 * here caches them.
 */
namespace Duskhold.Game.Data;

/// <summary>A defence map.</summary>
public sealed class FuBen
{
    public string FunctionUnlockID = null!;

    /// <summary>Keys the map's waves and props.</summary>
    public string ID = null!;
    public int GDKIndex;
    public int SceneIndex;
    public int TimeIndex;
    public int SceneLv;
    public string? LevelName;
    public string Icon = null!;
    public string TipsText = null!;
    public string TipsIcon = null!;
    public string DropList = null!;

    /// <summary>The countdown in seconds.</summary>
    public float Times;
    public int MaxCurrEnemyNum;
    public int CaseProbability;
    public string Case = null!;
    public string ScoreList = null!;

    /// <summary>
    /// The text key comes from the unlock id, not from ID or LevelName: a FunctionUnlockID of "7"
    /// reads the text "Name7".
    /// </summary>
    public string NameStr => Language.Instance.GetText("Name" + FunctionUnlockID);
    public string TipsStr => Language.Instance.GetText(TipsText);
    public Sprite? TipsIconSprite => Resources.Load<Sprite>(TipsIcon);
}
