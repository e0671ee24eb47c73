namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Holds when another precondition does not.</summary>
public sealed class PreconditionNOT(Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => !m_rhs.IsTrue();

    public override void SetNode(Node node) => m_rhs.SetNode(node);
}
