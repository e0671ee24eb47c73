/*
 * Evaluates the right condition only if the left holds; SetNode reaches both, so nested checks get
 * their node.
 */
namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Holds when, of two preconditions, both hold.</summary>
public sealed class PreconditionAND(Precondition m_lhs, Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => m_lhs.IsTrue() && m_rhs.IsTrue();

    public override void SetNode(Node node)
    {
        m_lhs.SetNode(node);
        m_rhs.SetNode(node);
    }
}
