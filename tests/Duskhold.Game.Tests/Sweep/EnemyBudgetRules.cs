using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// Survival fills the screen with ordinary enemies, and software drawing pays for every triangle of each of them, so a
/// kind's figure stays within the budget of its rank: one draw, and about 400 triangles for an ordinary kind.
/// </summary>
public class EnemyBudgetRules : ContentSweep
{
    [Fact]
    public void EveryKindIsOneDrawWithinTheTrianglesOfItsRank()
    {
        foreach (EnemyKind kind in EnemyKinds.All)
        {
            Node node = Resources.Instantiate(@"Enemy\Prefabs\" + kind.Name, Vector3.Zero, Quaternion.Identity);
            var skins = node.GetAllInChildren<SkinnedRenderer>(includeInactive: true);
            Holds(skins.Count == 1, (kind.Name, skins.Count));
            int triangles = skins.Sum(skin => skin.Mesh?.TriangleCount ?? 0);
            Holds(triangles <= EnemyBudget.Of(kind), (kind.Name, triangles, EnemyBudget.Of(kind)));
            node.Destroy();
        }
    }
}
