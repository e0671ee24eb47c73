/*
 * Sets ten melee kinds loose on one player and checks that each lands its own blow, that they come
 * from several sides and that they do not stand inside one another. Wake places them in a ring,
 * FindPlayer gives them the target, and sixteen seconds of frames do the rest before blows and
 * positions are read.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class MeleeCrowdTests : EnemyArena
{
    [Fact]
    public void ACrowdOfEveryMeleeKindSpreadsRoundThePlayerAndEachStrikesForItsPower()
    {
        string[] kinds = ["30001", "30002", "30007", "30008", "30009", "30010", "30011", "40001", "40002", "40004"];
        var crowd = new List<AI_EnemyAbs>();
        for (int i = 0; i < kinds.Length; i++)
        {
            // Steps of 1.3 radians at 10 to 12 metres scatter the start round the player at the
            // origin.
            float turn = i * 1.3f;
            crowd.Add(
                Wake(
                    kinds[i % kinds.Length],
                    new(MathF.Cos(turn) * (10 + i % 3), 0, MathF.Sin(turn) * (10 + i % 3)),
                    yaw: i * 40
                )
            );
        }
        Step(0.3f);
        foreach (AI_EnemyAbs enemy in crowd)
            enemy.FindPlayer(null);

        Step(16);

        var silent = Array.FindAll(kinds, kind => !Player.Blows.Contains((Damage(kind), kind, Debuff(kind))));
        Assert.True(silent.Length == 0, string.Join(" ", silent) + " | " + string.Join(" ", Player.Blows));
        // They close in from every side rather than queueing on one spot.
        int sides = 0;
        for (int quarter = 0; quarter < 4; quarter++)
            if (crowd.Exists(enemy => Quarter(enemy.Node.Position) == quarter && enemy.Node.Position.Length() < 5))
                sides++;
        Assert.True(sides >= 3, $"{sides} sides");
        for (int a = 0; a < crowd.Count; a++)
        for (int b = a + 1; b < crowd.Count; b++)
            Assert.True(Vector3.Distance(crowd[a].Node.Position, crowd[b].Node.Position) > 0.4f);
    }

    private static int Debuff(string kind) => Duskhold.Content.Models.EnemyKinds.Of(kind).Debuff;

    private static int Damage(string kind) =>
        (int)(Duskhold.Content.Models.EnemyKinds.Of(kind).Power * DataCenter.Instance.GetMonsterArgs(kind, 1)!.Power);

    /// <summary>
    /// Numbers the quarters 0 to 3: x = -1 and z = 2 give 0 + 2 = 2.
    /// </summary>
    private static int Quarter(Vector3 at) => (at.X >= 0 ? 1 : 0) + (at.Z >= 0 ? 2 : 0);
}
