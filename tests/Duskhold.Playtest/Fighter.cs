namespace Duskhold.Playtest;

/// <summary>
/// Plays a fight with the keyboard as a careful player would: the auto-aim key held while an enemy is in range,
/// circling round what comes close, walking towards the nearest enemy when none is near, and taking the free revive. Given
/// a goal, it walks there when nothing is close, and holds its ground there while it is healthy. Given a player's
/// <see cref="Hands"/>, it knows only what the screen shows and shoots with the mouse.
/// </summary>
public sealed class Fighter(PlayedGame game)
{
    private const float Close = 7;
    private const int LowAmmo = 25;
    private const float InRange = 24;

    // The spread of a gun scatters most rounds beyond about this share of its listed range.
    private const float TrueShare = 0.7f;
    private const float StuckSeconds = 1;
    private const float DetourSeconds = 2;

    // Walking this long without being stopped means the last wall is behind it.
    private const float ClearSeconds = 4;
    private static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D];

    private Vector3? home;
    private Vector3 lastSeen;
    private float stillFor;
    private float detourFor;
    private Vector3 detour;
    private int detours;
    private int detoursInARow;
    private float walkedFreeFor;
    private Vector3? markSeen;

    /// <summary>Where to go; null to hunt the nearest enemy.</summary>
    public Func<Vector3?>? Goal { get; set; }

    /// <summary>Never shoots, for a level that asks to kill nobody.</summary>
    public bool HoldFire { get; set; }

    /// <summary>Whether the goal comes before the enemies: it runs there, and shoots only what is in its way.</summary>
    public bool Rush { get; set; }

    /// <summary>
    /// Fires only at what is within the gun's true reach, sparing the rounds that would scatter; otherwise anything
    /// in sight is shot at.
    /// </summary>
    public bool Patient { get; set; }

    /// <summary>How near the goal counts as there; the fighter stands still inside it, even with enemies close.</summary>
    public float Arrived { get; set; } = 1.5f;

    /// <summary>A player's eyes and mouse, for a fight played no better than by hand; null sees the whole map and auto-aims.</summary>
    public HumanHands? Hands { get; set; }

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
                Hands?.Look();
                Shoot();
                Set(Key.Shift, Rush && Goal?.Invoke() is not null);
                Steer();
                if (FightingObjectsManager.Instance.TheMainRole is { HPScale: < 0.35f, DrugNum: > 0 })
                    game.Press(Key.Digit1);
                // A half-empty clip is topped up by hand while nothing is in range.
                if (
                    FightingObjectsManager.Instance.TheMainRole?.currectWeapon is { } gun
                    && gun.CurClip * 2 < gun.MaxClip
                    && Nearby(Reach()) is null
                    && game.Shows("ReloadBtn")
                )
                    game.Press(Key.R);
                game.Wait(0.25f);
            }
            return done();
        }
        finally
        {
            Hands?.LetGo();
            Keyboard.Release(Key.Space);
            Keyboard.Release(Key.Shift);
            foreach (Key key in Steering)
                Keyboard.Release(key);
            game.Step();
        }
    }

    private void Steer()
    {
        Vector3 way = Vector3.Zero;
        bool placeBound = false;
        if (FightingObjectsManager.Instance.TheMainRole is { isAcitiv: true } role)
        {
            Vector3 me = role.Node.Position;
            home ??= me;
            Vector3? supplies = Supplies(role, me);
            Vector3? goal = supplies ?? Goal?.Invoke();
            Vector3? near = Nearby(Close);
            bool there = goal is { } at && Flat(at - me).Length() <= Arrived;
            placeBound = goal is not null;
            // At the goal it stands firm while it is healthy; on the way it clears what comes close first.
            if (there && (near is null || role.HPScale > 0.5f))
                way = Vector3.Zero;
            // With an empty gun there is nothing to clear them with: it runs for the ammunition through them.
            else if (supplies is { } box && role.currectWeapon is { CurAmmo: 0, CurClip: 0 })
                way = box - me;
            else if (Rush && goal is { } dash)
                way = dash - me;
            else if (near is { } enemy)
                way = Sidestep(me, enemy, goal ?? home ?? me);
            else if (goal is { } target)
                way = target - me;
            // The big map marks every enemy, so a player's hand too knows where the far ones are.
            else if (Nearby(Reach()) is null && EnemyMgr.Instance.GetNearestEnemy(400) is { } far)
                way = far.Node.Position - me;
            way = AroundTraps(me, AroundObstacles(me, Flat(way)));
            // A player steps off a red mark once he has seen it, a reaction later.
            Vector3? mark = OffMarks(me);
            if (Hands is not null)
                (mark, markSeen) = (markSeen, mark);
            way = mark ?? way;
        }
        // The battle camera looks along +z, so W walks up the screen and D to the right. On the way to a place the
        // keys nearest the way are held, so that once it has slid off a tree or a car it walks past rather than
        // cutting back into it on a diagonal; hunting, any lean of the way is enough.
        float lean = placeBound && way.Length() > 0.5f ? way.Length() * 0.38f : 0.5f;
        Set(Key.W, way.Z > lean);
        Set(Key.S, way.Z < -lean);
        Set(Key.D, way.X > lean);
        Set(Key.A, way.X < -lean);
    }

    /// <summary>
    /// A walk that gets nowhere is blocked by something: the fighter sidesteps for a moment, to alternate sides, as a
    /// player slides along a wall. A wall that the sidesteps do not clear is walked along for longer each time, so
    /// that a long row of containers is rounded rather than bumped into for ever.
    /// </summary>
    private Vector3 AroundObstacles(Vector3 me, Vector3 way)
    {
        const float Tick = 0.25f;
        if (detourFor > 0)
        {
            detourFor -= Tick;
            lastSeen = me;
            return detour;
        }
        bool walking = way.Length() > 0.5f;
        bool stopped = walking && Flat(me - lastSeen).Length() < 0.5f;
        stillFor = stopped ? stillFor + Tick : 0;
        walkedFreeFor = walking && !stopped ? walkedFreeFor + Tick : walkedFreeFor;
        if (walkedFreeFor >= ClearSeconds)
            detoursInARow = 0;
        lastSeen = me;
        if (stillFor < StuckSeconds)
            return way;
        stillFor = 0;
        walkedFreeFor = 0;
        detourFor = DetourSeconds * (1 << Math.Min(detoursInARow++ / 2, 3));
        Vector3 side = Vector3.Normalize(new Vector3(-way.Z, 0, way.X)) * 10;
        detour = (detours++ % 2 == 0 ? side : -side) - Vector3.Normalize(way) * 3;
        return detour;
    }

    /// <summary>
    /// A laid trap shows its open jaws: the fighter steps round one that lies ahead on its way, or straight off one
    /// it has come too close to, as a player would.
    /// </summary>
    private static Vector3 AroundTraps(Vector3 me, Vector3 way)
    {
        const float Reach = 2;
        const float LookAhead = 4;
        if (way.Length() < 0.5f)
            return way;
        Vector3 ahead = Vector3.Normalize(way);
        foreach (TrapBase trap in Scene.FindAll<TrapBase>())
        {
            if (!trap.Node.IsActive || !trap.ScTrigger.Enabled)
                continue;
            Vector3 to = Flat(trap.Node.Position - me);
            if (to.Length() < 0.05f)
                continue;
            float along = Vector3.Dot(to, ahead);
            Vector3 across = to - ahead * along;
            if (along < -0.5f || along > LookAhead || across.Length() > Reach)
                continue;
            if (to.Length() < Reach * 0.75f)
                return -Vector3.Normalize(to) * 5;
            Vector3 off = across.Length() < 0.05f ? new Vector3(-ahead.Z, 0, ahead.X) : -Vector3.Normalize(across);
            return (ahead * 0.4f + off) * 5;
        }
        return way;
    }

    /// <summary>
    /// A red mark on the ground shows where a boss's thorn or venom will land: the fighter steps off any it stands in
    /// before anything else, as a player would.
    /// </summary>
    private static Vector3? OffMarks(Vector3 me)
    {
        foreach (AI_Enemy_A boss in Scene.FindAll<AI_Enemy_A>())
        {
            if (boss.enemyskills.Length < 3)
                continue;
            if (Mark(me, boss.EffectJinCiUI_50001, boss.enemyskills[2].dic) is { } thorn)
                return thorn;
            if (Mark(me, boss.EffectDuYeMarks, boss.enemyskills[1].dic) is { } venom)
                return venom;
        }
        return null;
    }

    /// <summary>The way out of the first shown mark of the set that reaches the fighter, if any does.</summary>
    private static Vector3? Mark(Vector3 me, Node[] marks, float reach)
    {
        foreach (Node mark in marks)
        {
            if (!mark.IsActive || mark.Parent is not null)
                continue;
            Vector3 away = Flat(me - mark.Position);
            if (away.Length() > reach + 1)
                continue;
            return away.Length() < 0.05f ? Vector3.UnitX * 5 : Vector3.Normalize(away) * 5;
        }
        return null;
    }

    /// <summary>Short of ammunition, or hurt with no medicine left, it fetches what lies about before anything else.</summary>
    private static Vector3? Supplies(RoleBase role, Vector3 me)
    {
        bool lowOnAmmo = role.currectWeapon is { } gun && gun.CurAmmo + gun.CurClip < LowAmmo;
        bool hurt = role is { HPScale: < 0.5f, DrugNum: 0 };
        if (!lowOnAmmo && !hurt)
            return null;
        Vector3? best = null;
        foreach (PropBase prop in Scene.FindAll<PropBase>())
        {
            bool wanted = prop.type == MaterialPropType.Ammo ? lowOnAmmo : hurt && prop.type == MaterialPropType.Drug;
            if (!wanted || !prop.Node.IsActive || prop.Get<Collider>() is { Enabled: false })
                continue;
            Vector3 at = prop.Node.Position;
            if (best is null || Vector3.Distance(me, at) < Vector3.Distance(me, best.Value))
                best = at;
        }
        return best;
    }

    /// <summary>
    /// Circles round what comes close, to the side that leads towards the goal or back to where the fight began,
    /// rather than backing into a wall where the dead can pin it.
    /// </summary>
    private static Vector3 Sidestep(Vector3 me, Vector3 enemy, Vector3 towards)
    {
        Vector3 away = Flat(me - enemy);
        if (away.Length() < 0.01f)
            away = Vector3.UnitX;
        away = Vector3.Normalize(away);
        var side = new Vector3(-away.Z, 0, away.X);
        if (Vector3.Dot(side, Flat(towards - me)) < 0)
            side = -side;
        return (side * 2 + away) * 5;
    }

    /// <summary>Fires at the nearest enemy within reach: by auto-aim, or by a player's hand with the mouse.</summary>
    private void Shoot()
    {
        if (Hands is null)
            Set(Key.Space, !HoldFire && EnemyMgr.Instance.GetNearestEnemy(Reach()) is not null);
        else if (FightingObjectsManager.Instance.TheMainRole is { isAcitiv: true } role && !HoldFire)
            Hands.Shoot(role, Nearby(Reach()));
        else
            Hands.LetGo();
    }

    /// <summary>Where the nearest enemy within <paramref name="range"/> stands, as far as the fighter can tell.</summary>
    private Vector3? Nearby(float range)
    {
        if (Hands is null)
            return EnemyMgr.Instance.GetNearestEnemy(range)?.Node.Position;
        return FightingObjectsManager.Instance.TheMainRole is { } role
            ? Hands.Nearest(role.Node.Position, range)
            : null;
    }

    /// <summary>How near an enemy must be for the gun in hand to hit it; rounds fired from further are mostly lost.</summary>
    private float Reach() =>
        Patient && FightingObjectsManager.Instance.TheMainRole?.currectWeapon is { } gun
            ? MathF.Min(InRange, gun.staticInfo.range * TrueShare)
            : InRange;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private static void Set(Key key, bool down)
    {
        if (down && !Keyboard.IsDown(key))
            Keyboard.Press(key);
        else if (!down && Keyboard.IsDown(key))
            Keyboard.Release(key);
    }
}
