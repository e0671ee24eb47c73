using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>The enemies side by side, their actions, a live crowd by day and night, the bosses at work, and portraits.</summary>
public sealed class EnemyGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        [
            new("enemies/lineup", Lineup),
            new("enemies/actions", Actions),
            new("enemies/crowd", studio => Crowd(studio, night: false)),
            new("enemies/crowd-night", studio => Crowd(studio, night: true)),
            new("enemies/bosses", Bosses),
            new("enemies/portraits", Portraits),
        ];

    private static void Lineup(Studio studio)
    {
        Stage(studio);
        var kinds = EnemyKinds.All;
        for (int i = 0; i < kinds.Count; i++)
            EnemyPrefab.BuildFigure(Stand(i % 8 * 2.3f, i / 8 * 4.5f, yaw: 165), kinds[i].Name);
        studio.Run(0.2f);
        for (int row = 0; row < 3; row++)
        {
            studio.Look(new(8, 3.2f + row * 0.4f, row * 4.5f - 13.5f), new(8, 1.3f, row * 4.5f), 30);
            studio.Save($"{row + 1}");
        }
    }

    private static void Actions(Studio studio)
    {
        Stage(studio);
        string[] kinds = ["30001", "30002", "30005", "40001", "40003", "50010"];
        string[] states = ["Idle", "Move", "Attack", "Attack", "Hurt", "Dead1"];
        float[] moments = [0, 0.3f, 0.25f, 0.48f, 0.2f, 1];
        for (int row = 0; row < kinds.Length; row++)
        for (int i = 0; i < states.Length; i++)
        {
            Node enemy = Stand(i * 2.6f - 6.5f, 11 - row * 4.2f, yaw: 110);
            EnemyPrefab.BuildFigure(enemy, kinds[row]);
            Animator animator = enemy.Require<Animator>();
            animator.Play(states[i], progress: moments[i]);
            animator.Pose();
            animator.Enabled = false;
        }
        studio.Look(new(0, 24, -24), new(0, 0.6f, 0), 30);
    }

    /// <summary>A real crowd, run by its controllers, closing on a role and striking.</summary>
    private static void Crowd(Studio studio, bool night)
    {
        if (night)
            studio.Moon();
        else
            studio.Sun(yaw: 30);
        studio.Floor(0x5E6659);
        DataCenter.Instance.Init();
        Node role = Stand(0, 0, yaw: 200);
        role.Tag = Define.T_Player;
        role.Layer = Layers.Player;
        RoleModels.Build(role, RoleModels.Codes[0]);
        role.Add<CharacterMover>();
        role.Add<RoleBase>();
        if (night)
            foreach (Node light in (Node[])[role.FindDeep("Flashligh")!, RoleModels.EyeGlow(role)])
                light.SetActive(true);
        string[] kinds = ["30001", "30002", "30007", "30008", "30010", "30005", "30013", "40001", "30006", "30011"];
        for (int i = 0; i < 30; i++)
        {
            float turn = i * 2.4f,
                far = 9 + i % 5 * 2.2f;
            Wake(kinds[i % kinds.Length], new(MathF.Cos(turn) * far, 0, MathF.Sin(turn) * far));
        }
        studio.Run(5f);
        studio.Look(new(0, 17, -13), new(0, 0, 1), 45);
    }

    private static void Bosses(Studio studio)
    {
        Stage(studio);
        DataCenter.Instance.Init();
        Node role = Stand(0, -4, yaw: 0);
        role.Tag = Define.T_Player;
        role.Layer = Layers.Player;
        RoleModels.Build(role, RoleModels.Codes[1]);
        role.Add<CharacterMover>();
        role.Add<RoleBase>();

        AI_EnemyAbs butcher = Wake("50009", new(-9, 0, 4));
        butcher.Require<EnemyBase>().curHp = 0;
        butcher.Dead();
        AI_Enemy_A matron = (AI_Enemy_A)Wake("50010", new(-2, 0, 12));
        matron.Node.EulerAngles = new(0, 180, 0);
        matron.Attack2_50010(1);
        AI_Enemy_A king = (AI_Enemy_A)Wake("51010", new(6, 0, 6));
        king.Attack3_50010();
        AI_Enemy_A furnace = (AI_Enemy_A)Wake("51009", new(12, 0, -2));
        furnace.Require<EnemyBase>().curHp = 0;
        furnace.Dead();
        studio.Run(1.0f);
        studio.Look(new(2, 16, -16), new(2, 0, 3), 45);
        studio.Save("1");
        studio.Run(1.8f);
        studio.Save("2");
    }

    private static AI_EnemyAbs Wake(string name, Vector3 at)
    {
        Node enemy = Resources.Instantiate(@"Enemy\Prefabs\" + name, at, Quaternion.Identity);
        EnemyBase body = enemy.Require<EnemyBase>();
        body.monsterArgs = DataCenter.Instance.GetMonsterArgs(name, 1)!;
        body.curHp = body.monsterArgs.Hp;
        AI_EnemyAbs brain = enemy.Require<AI_EnemyAbs>();
        brain.InitController(body.monsterArgs);
        brain.FindPlayer(null);
        return brain;
    }

    private static void Portraits(Studio studio)
    {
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

    private static void Stage(Studio studio)
    {
        studio.Sun(yaw: 30);
        studio.Floor();
    }

    private static Node Stand(float x, float z, float yaw) =>
        new() { Position = new(x, 0, z), EulerAngles = new(0, yaw, 0) };
}
