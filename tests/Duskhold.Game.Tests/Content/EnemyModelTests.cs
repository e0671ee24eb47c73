/*
 * Checks every entry of EnemyKinds.All against what is built from it. One test instantiates each
 * prefab and looks at its single skin, its triangle budget and its animator states. The other
 * loads the data tables and compares each kind's level 1 row with the kind and with the brain
 * component on its template. The kind's name is the key that joins prefab and row, and it is the
 * failure message too.
 */
using Duskhold.Content.Models;
using Duskhold.Game.Tests.Sweep;

namespace Duskhold.Game.Tests.Content;

public sealed class EnemyModelTests
{
    public EnemyModelTests()
    {
        // The reset comes first, so that the registration lands in fresh state.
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
            Assert.True(triangles <= EnemyBudget.Of(kind), $"{kind.Name}: {triangles}");
            Animator animator = node.Require<Animator>();
            // No assertion follows, so only an exception from Play can fail this step.
            foreach (string state in (string[])["Idle", "Move", "Attack", "Hurt", "Hurt1", "Dead", "Dead1"])
                animator.Play(state);
        }
    }

    /// <summary>The rows and the templates must agree, or blows fall short and projectiles are fired while still out.</summary>
    [Fact]
    public void EveryKindsRowsSuitItsTemplate()
    {
        DataCenter.Instance.Init();
        var audios = new List<AudioCfg>();
        DataCenter.Instance.parseFromTxtFile(audios, "Configs/Audios");
        var sounds = audios.ConvertAll(row => row.Id);
        foreach (EnemyKind kind in EnemyKinds.All)
        {
            MonsterArgs row = DataCenter.Instance.GetMonsterArgs(kind.Name, 1)!;
            AI_EnemyAbs brain = Resources.Instantiate(@"Enemy\Prefabs\" + kind.Name).Require<AI_EnemyAbs>();
            string name = kind.Name;
            Assert.True(row.AttackRange == kind.Reach, name);
            // Only melee kinds are held to this: with an AttackRange of 2, the first skill's dic
            // must be 2 or more.
            Assert.True(kind.Brain != Brain.Melee || brain.enemyskills[0].dic >= row.AttackRange, name);
            Assert.True(row.AttackTypeNumber == kind.Blows.Length && row.AngleSpeed >= 300, name);
            Assert.True(row.IsSelfBoom == (kind.Explodes ? 1 : 0) && row.SelfBoomTime < 3, name);
            Assert.True(row.IsHide == (kind.Hides ? 1 : 0) && (row.IsHide == 0 || kind.Brain == Brain.Melee), name);
            // A volley lasting 2 seconds needs an AttackRate above 3.5; kinds without one skip the
            // check.
            if (kind.Volley is { } shot)
                Assert.True(row.AttackRate > shot.Seconds + 1.5f, name);
            if (brain is AI_Enemy_C thrower)
                Assert.True(row.AttackRate > thrower.timeOrSpeed, name);
            if (kind.IsTeleporter)
                Assert.True(row.TrackDis > 100 && row.AttackRange > 7.5f, name);
            foreach (EnemySkillArgs skill in brain.enemyskills)
                Assert.True(sounds.Contains(skill.readyAttackAudio) && sounds.Contains(skill.boomAudio), name);
        }
    }
}
