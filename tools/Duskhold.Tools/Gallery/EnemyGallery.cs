/*
 * Stages the enemy pictures in two ways. Stills build a bare figure with EnemyPrefab.BuildFigure
 * and play or pose its animator, while the live scenes put down a player role and bring in whole
 * enemies through Wake, which gives them their data and starts their controllers. Live scenes call
 * DataCenter's Init first, because Spared and Wake read their rows from it, and place the role
 * before waking enemies that look for it. Blasts does neither: it instantiates prefabs just to
 * borrow their effects. Some methods save several pictures themselves; the rest leave it to
 * GalleryCommand.
 */
using System.Globalization;
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>The enemies side by side, their actions, a live crowd by day and night, the bosses at work, and portraits.</summary>
public sealed class EnemyGallery : IGallery
{
    /// <summary>
    /// Shots_ has its underscore because a C# class cannot have a method and a property both called
    /// Shots.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("enemies/lineup", Lineup),
            new("enemies/actions", Actions),
            new("enemies/crowd", studio => Crowd(studio, night: false)),
            new("enemies/crowd-night", studio => Crowd(studio, night: true)),
            new("enemies/bosses", Bosses),
            new("enemies/shots", Shots_),
            new("enemies/blasts", studio => Blasts(studio, night: false)),
            new("enemies/blasts-night", studio => Blasts(studio, night: true)),
            new("enemies/portraits", Portraits),
        ];

    private static void Lineup(Studio studio)
    {
        Yard(studio, new(-4, -22), new(20, 32));
        var kinds = EnemyKinds.All;
        var figures = new Node[kinds.Count];
        for (int i = 0; i < kinds.Count; i++)
        {
            // Eight to a row, with rows 14 m apart: kind 10 stands in column 2 of row 1, at x =
            // 4.6 and z = 14.
            figures[i] = Cast.Stand(i % 8 * 2.3f, i / 8 * 14, yaw: 165);
            EnemyPrefab.BuildFigure(figures[i], kinds[i].Name);
        }
        studio.Run(0.2f);
        // Three rows hold 24 kinds; a 25th would need another pass here. The camera moves back by
        // the same 14 m step that spaces the rows.
        for (int row = 0; row < 3; row++)
        {
            // Only the row in the picture stands, so the one before it is not cut off across the foreground.
            for (int i = 0; i < figures.Length; i++)
                figures[i].SetActive(i / 8 == row);
            studio.Look(new(8, 4, row * 14 - 19), new(8, 1.3f, row * 14), 34);
            studio.Save($"{row + 1}");
        }
    }

    private static void Actions(Studio studio)
    {
        Yard(studio, new(-9, -12), new(9, 14));
        string[] kinds = ["30001", "30002", "30005", "40001", "40003", "50010"];
        // States and moments are paired by index, so a state added here needs its moment below.
        // Attack appears twice, at 0.25 and 0.48, and Dead1 at 1 shows the body at rest.
        string[] states = ["Idle", "Move", "Attack", "Attack", "Hurt", "Dead1"];
        float[] moments = [0, 0.3f, 0.25f, 0.48f, 0.2f, 1];
        for (int row = 0; row < kinds.Length; row++)
        for (int i = 0; i < states.Length; i++)
        {
            Node enemy = Cast.Stand(i * 2.6f - 6.5f, 11 - row * 4.2f, yaw: 110);
            EnemyPrefab.BuildFigure(enemy, kinds[row]);
            Animator animator = enemy.Require<Animator>();
            animator.Play(states[i], progress: moments[i]);
            // The pose is applied before the animator is disabled, so the figure holds this moment
            // in the frame that GalleryCommand runs before saving.
            animator.Pose();
            animator.Enabled = false;
        }
        studio.Look(new(0, 26, -30), new(0, 0.6f, 1), 30);
    }

    /// <summary>A real crowd at the suburb crossroads, run by its controllers, closing on a soldier and striking.</summary>
    private static void Crowd(Studio studio, bool night)
    {
        if (night)
            studio.Moon(yaw: 60);
        else
            studio.Sun(yaw: 60);
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        // The tables must be loaded before Spared and Wake below ask for the role's and the
        // monsters' rows.
        DataCenter.Instance.Init();
        Vector3 centre = new(0, 0, 3);
        Node role = Cast.Stand(centre.X, centre.Z, yaw: 200);
        // The tag and layer mark this hand-built node as the player, and are set before the
        // enemies are woken and look for one.
        role.Tag = Define.T_Player;
        role.Layer = Layers.Player;
        SkinnedRenderer skin = RoleModels.Build(role, RoleModels.Codes[0]);
        WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), WeaponModels.Names.First());
        role.Require<Animator>().SetLayerWeight(1, 1);
        role.Add<CharacterMover>();
        Spared(role.Add<RoleBase>());
        if (night)
            foreach (Node light in (Node[])[role.FindDeep("Flashligh")!, RoleModels.EyeGlow(role)])
                light.SetActive(true);
        string[] kinds = ["30001", "30002", "30007", "30008", "30010", "30005", "30013", "40001", "30006", "30011"];
        // The loop has no step of its own: placed grows only when a spot is accepted, so one
        // nearer than 7 m is drawn again and the crowd still comes to 36.
        for (int placed = 0; placed < 36; )
        {
            Vector3 spot = centre + new Vector3(Rng.Rules.Range(-15f, 15), 0, Rng.Rules.Range(-8f, 14));
            if (Vector3.Distance(spot, centre) < 7)
                continue;
            // The kinds are taken in turn, so 36 enemies over ten kinds give the first six kinds
            // four each and the last four kinds three each.
            Wake(kinds[placed++ % kinds.Length], spot);
        }
        // The crowd starts at least 7 m away and needs these seconds to close in; a shorter run
        // would show it still walking up.
        studio.Run(3.5f);
        studio.Look(centre + new Vector3(0, 17, -12), centre, 60).CullingMask = Layers.WorldMask;
    }

    private static void Bosses(Studio studio)
    {
        Yard(studio, new(-14, -8), new(16, 16));
        DataCenter.Instance.Init();
        Node role = Cast.Stand(0, -4, yaw: 0);
        role.Tag = Define.T_Player;
        role.Layer = Layers.Player;
        RoleModels.Build(role, RoleModels.Codes[1]);
        role.Add<CharacterMover>();
        Spared(role.Add<RoleBase>());

        AI_EnemyAbs butcher = Wake("50009", new(-9, 0, 4));
        // Health is emptied before Dead is called, so that the enemy's numbers agree with the
        // death being played.
        butcher.Require<EnemyBase>().curHp = 0;
        butcher.Dead();
        // The attack methods belong to AI_Enemy_A, hence the casts. A prefab given another
        // controller would throw here, and GalleryCommand would count the shot as failed.
        AI_Enemy_A matron = (AI_Enemy_A)Wake("50010", new(-2, 0, 12));
        matron.Node.EulerAngles = new(0, 180, 0);
        matron.Attack2_50010(1);
        AI_Enemy_A king = (AI_Enemy_A)Wake("51010", new(6, 0, 6));
        // The method is named after 50010 but is called here on 51010, so a change to it shows in
        // this picture too.
        king.Attack3_50010();
        AI_Enemy_A furnace = (AI_Enemy_A)Wake("51009", new(12, 0, -2));
        furnace.Require<EnemyBase>().curHp = 0;
        furnace.Dead();
        studio.Run(1.0f);
        studio.Look(new(2, 16, -16), new(2, 0, 3), 45).CullingMask = Layers.WorldMask;
        studio.Save("1");
        // Time adds up between the pictures: the first shows the scene after 1 s and the second
        // after 2.8 s.
        studio.Run(1.8f);
        studio.Save("2");
    }

    /// <summary>Every kind that fires or lobs, mid-attack at a role in the middle.</summary>
    private static void Shots_(Studio studio)
    {
        Yard(studio, new(-13, -13), new(13, 13));
        DataCenter.Instance.Init();
        Node role = Cast.Stand(0, 0, yaw: 0);
        role.Tag = Define.T_Player;
        role.Layer = Layers.Player;
        RoleModels.Build(role, RoleModels.Codes[2]);
        role.Add<CharacterMover>();
        Spared(role.Add<RoleBase>());
        string[] kinds = ["40003", "40004", "40005", "40006", "30006", "30014", "30013"];
        for (int i = 0; i < kinds.Length; i++)
        {
            // The kinds share a full circle, about 51 degrees apart for seven. The first stands at
            // (0, 0, 10), and each is turned by -at to face the middle.
            float turn = i * MathF.Tau / kinds.Length;
            Vector3 at = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * 10;
            AI_EnemyAbs enemy = Wake(kinds[i], at);
            enemy.Node.Rotation = Maths.Facing(-at);
            // The target is set directly, so the attack called below already has the role to aim
            // at.
            enemy.roleTarget = role;
            // The attack to call depends on the controller type. A kind whose controller is none
            // of these three would stand in the ring without attacking, so it needs its own case.
            switch (enemy)
            {
                case AI_Enemy_A melee:
                    melee.LongAttack(0);
                    break;
                case AI_Enemy_C thrower:
                    thrower.Attack(0);
                    break;
                case AI_Enemy_E bomber:
                    bomber.Attack1(1);
                    bomber.Attack2(2);
                    break;
            }
        }
        // Just long enough for the attacks to be under way; a longer run would let the shots
        // finish.
        studio.Run(0.35f);
        studio.Look(new(0, 20, -17), new(0, 0, 0.5f), 48).CullingMask = Layers.WorldMask;
    }

    /// <summary>The blasts and splashes of the enemies' attacks, shown in the drill yard at four moments of their short lives, by day or night.</summary>
    private static void Blasts(Studio studio, bool night)
    {
        Yard(studio, new(-10, -3), new(13, 6), night);
        DataCenter.Instance.Init();
        // These are instantiated without Wake, so their controllers are given no monster row: only
        // the effects they carry are wanted.
        Node bloater = Resources.Instantiate(@"Enemy\Prefabs\30004", new(-7, 0, 2), Quaternion.Identity);
        Node bomber = Resources.Instantiate(@"Enemy\Prefabs\40006", new(0, 0, 2), Quaternion.Identity);
        Node lobber = Resources.Instantiate(@"Enemy\Prefabs\30006", new(6, 0, 2), Quaternion.Identity);
        Node matron = Resources.Instantiate(@"Enemy\Prefabs\50010", new(10, 0, 2), Quaternion.Identity);
        Node bomb = bomber.Require<AI_Enemy_E>().effect1Boom!;
        // Detached first, then moved, so that the position is set in the world and no longer
        // follows the bomber.
        bomb.SetParent(null);
        bomb.Position = new(0, 0, 2);
        Node landing = lobber.Require<AI_Enemy_C>().effectB[0];
        landing.SetParent(null);
        landing.Position = new(5, 0, 1);
        // Only the skins are hidden. Deactivating the nodes instead would also hide the effects
        // that still hang on them.
        foreach (Node figure in (Node[])[bloater, bomber, lobber, matron])
            figure.GetInChildren<SkinnedRenderer>()!.Enabled = false;
        Node venom = matron.Require<AI_Enemy_A>().EffectDuYe02_50001[0];
        foreach (Node effect in (Node[])[bloater.Require<AI_Enemy_A>().bommEffect!, bomb, landing, venom])
            effect.SetActive(true);
        studio.Look(new(1, 11, -12), new(1, 0.8f, 2), 50).CullingMask = Layers.WorldMask;
        // The moments count from the start, while Run takes a length of time, so each pass runs
        // the difference: 0.05, 0.15, 0.25 and 0.35 s. The moments must therefore stay in rising
        // order.
        float shown = 0;
        foreach (float moment in (float[])[0.05f, 0.2f, 0.45f, 0.8f])
        {
            studio.Run(moment - shown);
            shown = moment;
            // The moment becomes part of the picture's name, and the invariant culture keeps it
            // 0.20 on machines that write decimals with a comma.
            studio.Save(moment.ToString("0.00", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The drill yard under the sun or the moon, kept clear where the picture's actors stand.</summary>
    public static void Yard(Studio studio, Vector2 min, Vector2 max, bool night = false)
    {
        if (night)
            studio.Moon(yaw: 30);
        else
            studio.Sun(yaw: 30);
        PracticeYard.Lay(min, max);
    }

    /// <summary>Blows that land read the role's row; sparing it keeps a debuff from tinting the picture.</summary>
    private static void Spared(RoleBase role)
    {
        role.roleArgs = DataCenter.Instance.GetRoleInfo("4000001")!;
        role.StartInvincible();
    }

    private static AI_EnemyAbs Wake(string name, Vector3 at)
    {
        Node enemy = Resources.Instantiate(@"Enemy\Prefabs\" + name, at, Quaternion.Identity);
        EnemyBase body = enemy.Require<EnemyBase>();
        // The row comes first, because both the starting health and the controller are set from
        // it. A name missing from the table fails the shot on the next line.
        body.monsterArgs = DataCenter.Instance.GetMonsterArgs(name, 1)!;
        body.curHp = body.monsterArgs.Hp;
        AI_EnemyAbs brain = enemy.Require<AI_EnemyAbs>();
        brain.InitController(body.monsterArgs);
        // Called last, once the controller has its data; the role should already be in the scene
        // by then.
        brain.FindPlayer(null);
        return brain;
    }

    private static void Portraits(Studio studio)
    {
        // As this is a flat sheet of icons, the camera supplies nothing but the background colour.
        studio.Look(Vector3.Zero, Vector3.UnitZ).Background = Color.Hex(0x232B36);
        new Template(
            "Portraits",
            () =>
                Widgets
                    .Surface(
                        0,
                        Widgets.Grid(8, 140, 140, [.. EnemyKinds.Names.Select(name => (Piece)Widgets.Icon(name, 140))])
                    )
                    .Node
        ).Instantiate();
        studio.Run(0.1f);
    }
}
