using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Content;

public sealed class EnemyModelTests
{
    public EnemyModelTests()
    {
        ProcessState.Reset();
        Duskhold.Content.ContentCatalog.Register();
    }

    [Fact]
    public void EveryKindIsOneCheapDrawWithTheClipsItsControllerAsksFor()
    {
        foreach (EnemyKind kind in EnemyKinds.All)
        {
            Node node = Resources.Instantiate(@"Enemy\Prefabs\" + kind.Name);
            var skins = node.GetAllInChildren<SkinnedRenderer>(includeInactive: true);
            Assert.Single(skins);
            int triangles = skins[0].Mesh!.TriangleCount;
            Assert.True(
                triangles
                    <= (
                        kind.IsBoss ? 1500
                        : kind.Name[0] == '4' ? 800
                        : 600
                    ),
                $"{kind.Name}: {triangles}"
            );
            Animator animator = node.Require<Animator>();
            foreach (string state in (string[])["Idle", "Move", "Attack", "Hurt", "Hurt1", "Dead", "Dead1"])
                animator.Play(state);
        }
    }
}
