namespace Duskhold.Playtest;

/// <summary>
/// Plays a fight with the keyboard as a careful player would: the auto-aim key held while an enemy is in range, backing
/// away from what comes close, walking towards the nearest enemy when none is near, and taking the free revive.
/// </summary>
public sealed class Fighter(PlayedGame game)
{
    private const float Close = 7;
    private const float InRange = 24;
    private static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Fights until <paramref name="done"/> or the time runs out; true when it was done.</summary>
    public bool FightUntil(Func<bool> done, float seconds = 240)
    {
        try
        {
            for (float spent = 0; spent < seconds; spent += 0.25f)
            {
                if (done())
                    return true;
                if (game.Shows("ReviveFreeBtn"))
                    game.Click("ReviveFreeBtn");
                Set(Key.Space, EnemyMgr.Instance.GetNearestEnemy(InRange) is not null);
                Steer();
                if (FightingObjectsManager.Instance.TheMainRole is { HPScale: < 0.35f, DrugNum: > 0 })
                    game.Press(Key.Digit1);
                game.Wait(0.25f);
            }
            return done();
        }
        finally
        {
            Keyboard.Release(Key.Space);
            foreach (Key key in Steering)
                Keyboard.Release(key);
            game.Step();
        }
    }

    private static void Steer()
    {
        Vector3 way = Vector3.Zero;
        if (FightingObjectsManager.Instance.TheMainRole is { isAcitiv: true } role)
        {
            Vector3 me = role.Node.Position;
            if (EnemyMgr.Instance.GetNearestEnemy(Close) is { } near)
                way = me - near.Node.Position;
            else if (
                EnemyMgr.Instance.GetNearestEnemy(InRange) is null
                && EnemyMgr.Instance.GetNearestEnemy(400) is { } far
            )
                way = far.Node.Position - me;
        }
        // The battle camera looks along +z, so W walks up the screen and D to the right.
        Set(Key.W, way.Z > 0.5f);
        Set(Key.S, way.Z < -0.5f);
        Set(Key.D, way.X > 0.5f);
        Set(Key.A, way.X < -0.5f);
    }

    private static void Set(Key key, bool down)
    {
        if (down && !Keyboard.IsDown(key))
            Keyboard.Press(key);
        else if (!down && Keyboard.IsDown(key))
            Keyboard.Release(key);
    }
}
