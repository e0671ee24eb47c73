/*
 * Holds an ability's current level and draws the one a pick would reach. Init resets it, Open
 * refreshes the texts and unlocks the button if it can still grow, and Close only locks it.
 */
namespace Duskhold.Game.Combat;

/// <summary>One ability of the level-up picker, with three levels.</summary>
public sealed class LevelupBtn : Component
{
    public const int MaxLevel = 3;

    public Button btn = null!;
    public Label info = null!;
    public Label lvText = null!;
    public int lv;
    public string lvString = "LV.";
    public Node no = null!;
    public int index;

    /// <summary>The text id of the description, followed by the level digit.</summary>
    public string InfoId = "";

    public void Init(string prefix, int position)
    {
        lvString = prefix;
        index = position;
        lvText.Text = prefix + "1";
        btn.Interactable = false;
        lv = 0;
        no.SetActive(false);
    }

    public void Open()
    {
        // Level 0 shows 1 and level 2 shows 3; a full ability keeps showing 3.
        int shown = Math.Min(lv + 1, MaxLevel);
        info.Text = Language.Instance.GetText(InfoId + shown);
        lvText.Text = lvString + shown;
        btn.Interactable = lv < MaxLevel;
        no.SetActive(lv >= MaxLevel);
    }

    public void Close() => btn.Interactable = false;

    public int GetLv() => lv;

    /// <summary>
    /// Has no cap of its own, so the caller checks MaxLevel first; the texts change at the next
    /// Open.
    /// </summary>
    public void AddLv() => lv++;
}
