namespace Duskhold.Game.Combat;

/// <summary>One playing common effect, handed back to <see cref="EffectMgr"/> when done.</summary>
public sealed class EftItem(Node eftGo)
{
    public Node EftGo => eftGo;
}
