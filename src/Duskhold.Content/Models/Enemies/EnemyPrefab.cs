using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// Builds an enemy's template: its figure and clips, its body, mover and agent, its controller with the attacks of
/// its kind, and the effects those attacks show.
/// </summary>
public static partial class EnemyPrefab
{
    /// <summary>Where the player's shots fly, above the ground; a little more than the gun's own height.</summary>
    private const float GunHeight = 1.8f;

    private static readonly Dictionary<string, (Skeleton? Skeleton, Mesh Mesh, AnimationGraph Graph)> looks = [];

    /// <summary>The figure and clips alone, as the catalogue and portraits show them.</summary>
    public static SkinnedRenderer BuildFigure(Node node, string name)
    {
        EnemyKind kind = EnemyKinds.Of(name);
        var (skeleton, mesh, graph) = LookOf(kind);
        return skeleton is null ? HoundModel.Dog.Rig.Attach(node, mesh, graph) : skeleton.Rig.Attach(node, mesh, graph);
    }

    public static void Build(Node node, string name)
    {
        EnemyKind kind = EnemyKinds.Of(name);
        node.Tag = Tags.Enemy;
        node.Layer = Layers.Enemy;
        SkinnedRenderer skin = BuildFigure(node, name);
        float height = (kind.OnAllFours ? 1.1f : 2.3f) * kind.Size;
        CharacterMover mover = node.Add<CharacterMover>();
        // Shots fly level at the height the figures hold their guns, so a body on all fours still reaches up to it.
        float reach = MathF.Max(height, GunHeight);
        (mover.Height, mover.Radius, mover.Center) = (reach, 0.42f * kind.Size, new Vector3(0, reach / 2, 0));
        node.Add<NavAgent>().Radius = mover.Radius;
        EnemyBase body = node.Add<EnemyBase>();
        body.hitPos = node.AddChild("HitPos", new(0, height * 0.6f, 0));
        EnemyEffects.Piece(node, "DeadEffect", EnemyEffects.BloodStain(), Material.Standard);

        AI_EnemyAbs brain = kind.Brain switch
        {
            Brain.Thrower => node.Add<AI_Enemy_C>(),
            Brain.Bomber => node.Add<AI_Enemy_E>(),
            _ => node.Add<AI_Enemy_A>(),
        };
        brain.enemyskills = Skills(node, kind);
        brain.eyeEffect = Eyes(skin, kind);
        brain.minMap = MapMark(node, kind);
        if (kind.Hides)
            brain.showEffect = EnemyEffects.Passing(
                node,
                "ShowEffect",
                EnemyEffects.DirtBurst(),
                Material.Standard,
                1.2f,
                0.3f
            );
        switch (brain)
        {
            case AI_Enemy_A melee:
                Arm(node, melee, kind, skin);
                break;
            case AI_Enemy_C thrower:
                Arm(node, thrower, kind);
                break;
            case AI_Enemy_E bomber:
                Arm(node, bomber, kind);
                break;
        }
    }

    private static (Skeleton?, Mesh, AnimationGraph) LookOf(EnemyKind kind)
    {
        if (looks.TryGetValue(kind.Name, out var look))
            return look;
        if (kind.OnAllFours)
            look = (null, HoundModel.Model(), HoundModel.Graph());
        else
        {
            var skeleton = new Skeleton(kind.Physique);
            look = (
                skeleton,
                kind.Dress(new Figure(skeleton, kind.Skin, seed: kind.Name[^1])).Build(),
                EnemyMoves.Graph(kind, skeleton)
            );
        }
        return looks[kind.Name] = look;
    }

    /// <summary>A red dot that only the map cameras draw; bosses show larger.</summary>
    private static Node MapMark(Node node, EnemyKind kind)
    {
        Node mark = node.AddChild("MinMap", new(0, 0.1f, 0));
        mark.Layer = Layers.Map;
        mark.Add(
            new MeshRenderer
            {
                Mesh = EnemyEffects.MapDot(),
                Tint = kind.IsBoss ? Palette.Orange : Palette.Alarm,
                CastsShadow = false,
            }
        );
        mark.LocalScale = new Vector3(
            kind.IsBoss ? 2
            : kind.Name[0] == '4' ? 1.4f
            : 1
        );
        return mark;
    }

    /// <summary>A faint glow round the eyes, which the enemy opens and closes.</summary>
    private static Node Eyes(SkinnedRenderer skin, EnemyKind kind)
    {
        Node head = kind.OnAllFours ? skin.Bones[HoundModel.Dog.Head] : skin.Bones[(int)Joint.Head];
        Vector3 at = kind.OnAllFours
            ? new Vector3(0, 0.77f, 0.56f) - HoundModel.Dog.Rig.PositionOf(HoundModel.Dog.Head)
            : new(0, 0.28f, 0.25f);
        Node eyes = EnemyEffects.Piece(
            head,
            "EyeEffect",
            EnemyEffects.Ball(kind.Eyes.Shade(0.5f), 0.035f),
            Material.Standard,
            at
        );
        eyes.SetActive(true);
        return eyes;
    }

    /// <summary>
    /// Skill 0 is the kind's blow, centred at its feet and reaching a little beyond its attack range. The others are
    /// the area blows: the self-explosion, the lob's splash, the bomb, the venom and the thorns.
    /// </summary>
    private static EnemySkillArgs[] Skills(Node node, EnemyKind kind)
    {
        string voice = $"SFX_{kind.Name}_Attack_pfb";
        var blow = new EnemySkillArgs
        {
            skillPos = node,
            dic = kind.Reach + 0.6f * kind.Size,
            angle = 120,
            multiple = kind.Power,
            attactType = kind.Debuff,
            snakTime = kind.Shake,
            readyAttackAudio = voice,
            boomAudio = kind.Impact,
            hitEffectIndex = 0,
        };
        // A thrower's skill 0 is the splash of its lob.
        if (kind.Brain == Brain.Thrower)
            (blow.dic, blow.boomAudio) = (1.8f, "SFX_Enemy_Splash_pfb");
        else if (kind.Brain == Brain.Bomber)
            blow.boomAudio = "SFX_Enemy_Swing_pfb";
        var second = new EnemySkillArgs
        {
            skillPos = node,
            dic =
                kind.Explodes ? 3.2f * kind.Size
                : kind.IsTeleporter ? 1.8f
                : 2.5f,
            multiple = kind.Explodes ? 2 : 1.2f,
            attactType = kind.Debuff,
            snakTime = kind.Brain == Brain.Bomber ? 0.25f : 0,
            readyAttackAudio = kind.Brain == Brain.Bomber ? "SFX_Enemy_Fuse_pfb" : voice,
            boomAudio =
                kind.Explodes ? "SFX_Enemy_Burst_pfb"
                : kind.IsTeleporter ? "SFX_Enemy_Splash_pfb"
                : "SFX_Enemy_Boom_pfb",
        };
        var third = new EnemySkillArgs
        {
            skillPos = node,
            dic = kind.Explodes ? 4.2f * kind.Size : 1.6f,
            multiple = kind.Explodes ? 3 : 1.5f,
            attactType = kind.IsTeleporter ? 3 : kind.Debuff,
            readyAttackAudio = voice,
            boomAudio =
                kind.Explodes ? "SFX_Enemy_BossBoom_pfb"
                : kind.IsTeleporter ? "SFX_Enemy_Thorns_pfb"
                : kind.Impact,
        };
        if (kind.IsTeleporter)
            second.attactType = 5;
        return [blow, second, third];
    }
}
