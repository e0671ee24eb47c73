namespace Duskhold.Game.Combat;

/// <summary>
/// Draws the battle font's letters as styled numerals: "A" to "J" an enemy's wound in amber, "O" to "X" the player's
/// in red, "a" to "j" healing in green, and a crit's "!" and plain digits in gold.
/// </summary>
public sealed class BattleFontFace : Component
{
    public Color EnemyColor = Color.Hex(0xFFD45E);
    public Color PlayerColor = Color.Hex(0xFF5A5F);
    public Color HealColor = Color.Hex(0x7CE38B);
    public Color CritColor = Color.Hex(0xFF9330);

    private string letters = "";

    /// <summary>The letters as the battle font spells them.</summary>
    public string Letters
    {
        get => letters;
        set
        {
            letters = value;
            Label label = Require<Label>();
            label.Text = Numerals(value);
            label.Color = Style(value);
        }
    }

    public static string Numerals(string letters)
    {
        var text = new System.Text.StringBuilder(letters.Length);
        foreach (char c in letters)
        {
            text.Append(
                c switch
                {
                    >= 'A' and <= 'J' => (char)('0' + (c - 'A')),
                    >= 'O' and <= 'X' => (char)('0' + (c - 'O')),
                    >= 'a' and <= 'j' => (char)('0' + (c - 'a')),
                    _ => c,
                }
            );
        }
        return text.ToString();
    }

    private Color Style(string value) =>
        value.Length == 0 ? EnemyColor
        : value[0] == '!' ? CritColor
        : value[0] == '+' ? HealColor
        : value[0] is >= 'O' and <= 'X' ? PlayerColor
        : EnemyColor;
}
