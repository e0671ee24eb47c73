using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>A snare laid on the way is seen on the screen and walked round, as a careful player would.</summary>
public sealed class Traps
{
    [Fact]
    public void AKeyboardPlayerWalksRoundATrapLaidOnTheWay()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Click("FilmGuideStartBtn");
        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 90, what: "the fight to start");

        // The first level's way runs straight up its street; a snare is laid on it a few steps ahead.
        RoleBase role = FightingObjectsManager.Instance.TheMainRole!;
        Vector3 start = role.Node.Position;
        Vector3 snare = start + new Vector3(0, 0, 6);
        Vector3 goal = start + new Vector3(0, 0, 14);
        TrapBase trap = PoolBase.Instance.GetPool(Define.Pool_Trap)!.SpawnAt(null, snare)!.Require<TrapBase>();
        game.Step();
        Assert.True(trap.ScTrigger.Enabled);

        var fighter = new Fighter(game) { Goal = () => goal, HoldFire = true };
        float closest = float.MaxValue;
        bool there = fighter.FightUntil(
            () =>
            {
                Vector3 me = role.Node.Position;
                closest = MathF.Min(closest, Vector2.Distance(new(me.X, me.Z), new(snare.X, snare.Z)));
                return Vector2.Distance(new(me.X, me.Z), new(goal.X, goal.Z)) <= fighter.Arrived;
            },
            seconds: 30
        );

        Assert.True(there, $"The player never got past the trap; it stands at {role.Node.Position}.");
        Assert.True(trap.ScTrigger.Enabled, $"The trap sprang; the player came within {closest} m of it.");
        Assert.InRange(closest, 1, 4);
    }
}
