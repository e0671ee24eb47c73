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
}
