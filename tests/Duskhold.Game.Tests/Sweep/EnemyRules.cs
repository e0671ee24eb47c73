namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// What makes an enemy fair to fight, over every kind's rows and its template: it notices the player from beyond its
/// own reach, turns fast enough to face a circling player, its area blows can be walked out of, its projectiles are
/// gone before the next volley, and its body is the one thing a shot or a blow of the player finds.
/// </summary>
public class EnemyRules : ContentSweep
{
    /// <summary>Widest blast of a lob, bomb, venom or thorn strike that a walking player still leaves in time.</summary>
    private const float Dodgeable = 3;

    [Fact]
    public void EveryKindsRowsAndTemplateKeepTheRulesOfAFairFight()
    {
        Holds(Tables.monsterConfigDic.Values.Any(kind => kind.EnemyType == 2), "kinds the hunter is strong against");
        foreach (var kind in Tables.monsterConfigDic.Values)
        {
            Holds(kind.Name.Length == 5, kind.Name);
            bool teleports = kind.Name is "50010" or "51010";
            if (Resources.Load<Template>(@"Enemy\Prefabs\" + kind.Name) is null)
                continue;
            Node node = Resources.Instantiate(@"Enemy\Prefabs\" + kind.Name, Vector3.Zero, Quaternion.Identity);
            AI_EnemyAbs brain = node.Require<AI_EnemyAbs>();
            foreach (var monster in Tables.monsterArgsDic[kind.Name].Values)
            {
                var row = (kind.Name, monster.Level);
                Holds(monster.TrackDis > (teleports ? 100 : 30), row);
                Holds(!teleports || monster.AttackRange > 7.5f, row);
                Holds(monster.IsSelfBoom == 0 || monster.SelfBoomTime is > 0 and < 3, row);
                Holds(monster.AngleSpeed >= 200, row);
                Holds(monster.IsHide == 0 || brain is AI_Enemy_A, row);
                foreach (EnemySkillA volley in node.GetAllInChildren<EnemySkillA>(includeInactive: true))
                    Holds(monster.AttackRate > volley.reclyTime, row);
                Holds(monster.AttackRate > LongestFlight(brain), row);
                if (brain is AI_Enemy_A)
                    Holds(
                        brain.enemyskills[0].skillPos.Position.Y - node.Position.Y < 0.1f
                            && brain.enemyskills[0].dic >= monster.AttackRange,
                        row
                    );
            }
            foreach (EnemySkillArgs blast in AreaBlows(brain, teleports))
                Holds(blast.dic is > 0 and <= Dodgeable, kind.Name);

            // Splashes and blasts put themselves away; nothing else would.
            foreach (EnemyEffect shot in node.GetAllInChildren<EnemyEffect>(includeInactive: true))
            foreach (Node? impact in (Node?[])[shot.effectB, shot.effectB2])
                Holds(impact is null || impact.Get<EffectLife>() is not null, (kind.Name, shot.Node.Name));
            if (brain is AI_Enemy_A { bommEffect: { } burst })
                Holds(burst.Get<EffectLife>() is not null, (kind.Name, burst.Name));
            // A lob's splash and a bomb's blast are left where they fell until the next throw.
            Node[] leftLying = brain switch
            {
                AI_Enemy_C thrower => thrower.effectB,
                AI_Enemy_E { effect1Boom: { } blast } => [blast],
                _ => [],
            };
            foreach (Node lying in leftLying)
                Holds(lying.Get<EffectLife>() is not null, (kind.Name, lying.Name));

            int bodies = 0;
            foreach (Collider collider in node.GetAllInChildren<Collider>(includeInactive: true))
            {
                if (collider.Node.Layer == Layers.Enemy)
                    bodies++;
                Holds(collider.Node.Layer != Layers.Player, (kind.Name, collider.Node.Name));
            }
            Holds(bodies == 1, (kind.Name, bodies));
            node.Destroy();
        }
    }

    /// <summary>
    /// An enemy hunts the nearest collider on the player layer; a second one, such as a gun's trigger, could be the
    /// nearer and would leave the enemy without a target.
    /// </summary>
    [Fact]
    public void EveryRoleHasOneBodyThatTheEnemiesFind()
    {
        foreach (var role in Tables.RoleArgsList)
        {
            Node node = Resources.Instantiate("Role/Prefabs/" + role.Name, Vector3.Zero, Quaternion.Identity);
            int bodies = 0;
            foreach (Collider collider in node.GetAllInChildren<Collider>(includeInactive: true))
                bodies += collider.Node.Layer == Layers.Player ? 1 : 0;
            Holds(bodies == 1, (role.Name, bodies));
            node.Destroy();
        }
    }

    /// <summary>
    /// The longest a lobbed ball, a planted bomb or a venom ball is out. Each is one object reused at the next throw,
    /// so a throw made sooner would snatch it before it lands and the first blow would never fall.
    /// </summary>
    private static float LongestFlight(AI_EnemyAbs brain) =>
        brain switch
        {
            AI_Enemy_C thrower => thrower.timeOrSpeed,
            AI_Enemy_E => AI_Enemy_E.BombFuse,
            AI_Enemy_A boss => boss.timeOrSpeed.DefaultIfEmpty(0).Max(),
            _ => 0,
        };

    /// <summary>The lob's splash, the planted bomb, and a teleporting boss's venom and thorns.</summary>
    private static IEnumerable<EnemySkillArgs> AreaBlows(AI_EnemyAbs brain, bool teleports)
    {
        if (brain is AI_Enemy_C)
            yield return brain.enemyskills[0];
        if (brain is AI_Enemy_E)
            yield return brain.enemyskills[1];
        if (teleports)
        {
            yield return brain.enemyskills[1];
            yield return brain.enemyskills[2];
        }
    }
}
