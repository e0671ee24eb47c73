using System.Globalization;

namespace Duskhold.Game.Combat;

/// <summary>One floating message: a text id, text to append (or the whole text), how long and in what colour.</summary>
public sealed class MessagInfoParams
{
    public Node? transform;
    public string txtId = "";
    public string temp = "";
    public float showTime = 1;
    public Color showColor = Color.White;
    public int type;

    /// <summary>A change of gold floating over a node for a second: "Gold + 25" in white, "Gold - 25" in red.</summary>
    public static MessagInfoParams GoldChange(Node over, int change) =>
        new()
        {
            transform = over,
            txtId = Define.Tip_GoldText,
            temp = (change < 0 ? " - " : " + ") + Math.Abs(change).ToString(CultureInfo.InvariantCulture),
            showTime = 1,
            showColor = change < 0 ? Color.Red : Color.White,
            type = 1,
        };
}
