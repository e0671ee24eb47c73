namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Holds when, of two preconditions, exactly one holds.</summary>
public sealed class PreconditionXOR(Precondition m_lhs, Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => m_lhs.IsTrue() ^ m_rhs.IsTrue();

    public override void SetNode(Node node)
    {
        m_lhs.SetNode(node);
        m_rhs.SetNode(node);
    }
}
