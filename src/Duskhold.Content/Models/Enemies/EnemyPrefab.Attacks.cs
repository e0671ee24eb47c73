/*
 * Gives each enemy controller the effect nodes its attacks show, built ahead with the template.
 * Build picks the Arm overload by controller type, after Skills has filled enemyskills; that order
 * is needed because the radii of warnings, blasts and splashes are read from there, which keeps
 * the picture in step with the skill. The melee overload goes on to ArmBoss for a teleporter, and
 * both the melee and bomber overloads use Volley for projectiles. Effects are matched by index
 * across parallel arrays, so the arrays of one attack must keep the same length and order.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

public static partial class EnemyPrefab
{
    /// <summary>
    /// Sizes the six venom arrays together. The landing spots tell three places apart, so a fourth
    /// ball would fall on the same spot as the third.
    /// </summary>
    private const int VenomBalls = 3;
    private const int ThornStrikes = 5;

    private static void Arm(Node node, AI_Enemy_A melee, EnemyKind kind, SkinnedRenderer skin)
    {
        melee.smr = skin;
        if (kind.Explodes)
        {
            // Skills puts the self-explosion in skill 1 with 3.2 times Size, and a boss's larger
            // one in skill 2 with 4.2 times Size. The warning and the blast share this one number,
            // so the ground mark shows the true extent.
            float blast = melee.enemyskills[kind.IsBoss ? 2 : 1].dic;
            Node chest = skin.Bones[(int)Joint.Chest];
            // The fuse hangs on the chest bone and so follows the animation, while the warning
            // hangs on the root and stays level on the ground.
            melee.readyEffect = EnemyEffects.Piece(
                chest,
                "Fuse",
                EnemyEffects.Ball(kind.Tint, 0.22f),
                Material.Standard,
                new(0, 1.35f, 0.25f)
            );
            melee.readyUIEffect = EnemyEffects.Piece(
                node,
                "FuseWarning",
                EnemyEffects.Warning(blast),
                Material.Standard
            );
            melee.bommEffect = EnemyEffects.Blast(node, "Blast", kind.Tint, blast, 0.9f);
        }
        // A null Volley fails the pattern and the kind gets no projectiles. The index stays at its
        // default of 0 here, unlike the bomber's 2.
        if (kind.Volley is { } shot)
            melee.effect2 = Volley(node, kind, shot);
        if (Array.IndexOf(kind.Blows, Blow.Charge) >= 0)
        {
            // The shield's edge: the charge opens it, and a touch only closes it again.
            Node edge = node.AddChild("ContactVolume", new(0, 1.1f, 0.9f));
            edge.Layer = Layers.Sensor;
            BoxCollider box = edge.Add<BoxCollider>();
            (box.Size, box.IsTrigger) = (new Vector3(1.2f, 1.6f, 0.8f), true);
            // The volume and the controller have to know each other: Init gives the volume its
            // owner, and eca lets the controller reach the volume when the Charge clip calls for
            // it to open and close.
            EnemyColliderAttack volume = edge.Add<EnemyColliderAttack>();
            volume.Init(melee);
            melee.eca = volume;
        }
        if (kind.IsTeleporter)
            ArmBoss(node, melee, kind);
    }

    private static void ArmBoss(Node node, AI_Enemy_A boss, EnemyKind kind)
    {
        boss.startPos = node.AddChild("VenomHome", new(0, 0, 1.2f));
        boss.EffectDuYe01Pos_50001 = new Node[VenomBalls];
        boss.EffectDuYe01_50001 = new Node[VenomBalls];
        boss.EffectDuYe02_50001 = new Node[VenomBalls];
        boss.EffectDuYeEndPos = new Node[VenomBalls];
        boss.timeOrSpeed = new float[VenomBalls];
        boss.EffectDuYeMarks = new Node[VenomBalls];
        // Index i means the same ball in each of these arrays. With a Reach of 4 the balls land at
        // 3.8 straight ahead, and at 4.8 ahead and 2.6 to the left and right.
        for (int i = 0; i < VenomBalls; i++)
        {
            Node carrier = node.AddChild("Venom" + i, boss.startPos.LocalPosition);
            carrier.SetActive(false);
            Node ball = EnemyEffects.Piece(carrier, "Ball", EnemyEffects.Ball(kind.Tint, 0.38f), Material.Standard);
            EnemyEffects.Dripping(ball, kind.Tint, 0.38f);
            boss.EffectDuYe01Pos_50001[i] = carrier;
            boss.EffectDuYe01_50001[i] = ball;
            // Puddle, spray and ground mark all take skill 1's radius, which is 1.8 for a
            // teleporter that does not explode.
            boss.EffectDuYe02_50001[i] = EnemyEffects.Piece(
                node,
                "VenomSplash" + i,
                EnemyEffects.Puddle(kind.Tint, boss.enemyskills[1].dic),
                Material.Standard
            );
            EnemyEffects.Splashing(boss.EffectDuYe02_50001[i], kind.Tint, boss.enemyskills[1].dic, 2);
            // The first lands on a player standing at the boss's attack range; the others to either side of it.
            boss.EffectDuYeEndPos[i] = node.AddChild(
                "VenomLands" + i,
                new(
                    i == 0 ? 0
                        : i == 1 ? -2.6f
                        : 2.6f,
                    0,
                    i == 0 ? kind.Reach - 0.2f : kind.Reach + 0.8f
                )
            );
            // Gives 1.1, 1.25 and 1.4, so the three balls do not move in step.
            boss.timeOrSpeed[i] = 1.1f + i * 0.15f;
            boss.EffectDuYeMarks[i] = EnemyEffects.Piece(
                node,
                "VenomMark" + i,
                EnemyEffects.Warning(boss.enemyskills[1].dic),
                Material.Standard
            );
        }
        boss.EffectJinCiUI_50001 = new Node[ThornStrikes];
        boss.EffectJinCi_50001 = new Node[ThornStrikes];
        // The third skill's radius, 1.6 unless the kind explodes, sizes the warning, the thorns
        // and the upheaval alike.
        float reach = boss.enemyskills[2].dic;
        for (int i = 0; i < ThornStrikes; i++)
        {
            boss.EffectJinCiUI_50001[i] = EnemyEffects.Piece(
                node,
                "ThornWarning" + i,
                EnemyEffects.Warning(reach),
                Material.Standard
            );
            boss.EffectJinCi_50001[i] = EnemyEffects.Piece(
                node,
                "Thorns" + i,
                EnemyEffects.Thorns(kind.Tint, reach),
                Material.Standard
            );
            EnemyEffects.Upheaval(boss.EffectJinCi_50001[i], reach);
        }
        // The two pairs are made as children of the boss first, because joining beam 0 to mark 0
        // needs both to exist. Dropping the world pose there makes the beam keep its local offset
        // under the mark.
        boss.chuansongEffectA = new Node[2];
        boss.chuansongEffectB = new Node[2];
        for (int i = 0; i < 2; i++)
        {
            boss.chuansongEffectA[i] = EnemyEffects.Piece(
                node,
                "TeleportMark" + i,
                EnemyEffects.Warning(1.6f),
                Material.Standard
            );
            boss.chuansongEffectB[i] = EnemyEffects.Piece(
                node,
                "TeleportBeam" + i,
                EnemyEffects.Beam(kind.Tint),
                Material.Standard
            );
            EnemyEffects.Rising(boss.chuansongEffectB[i], kind.Tint);
        }
        // The beam at the boss's own feet goes with it; the mark and its beam wait at the destination.
        boss.chuansongEffectB[0].SetParent(boss.chuansongEffectA[0], keepWorldPose: false);
    }

    private static void Arm(Node node, AI_Enemy_C thrower, EnemyKind kind)
    {
        // Sizes the four parallel arrays; ball, carrier, splash and mark of one throw share an
        // index.
        const int Balls = 3;
        thrower.startPos = node.AddChild("ThrowHome", new(0.3f, 0, 0.6f));
        thrower.readyEffect = EnemyEffects.Passing(
            node,
            "WindUp",
            EnemyEffects.Ball(kind.Tint, 0.16f),
            Material.Standard,
            0.6f,
            0.3f
        );
        thrower.readyEffect.LocalPosition = new(0.35f, 1.9f, 0.2f);
        thrower.effectA = new Node[Balls];
        thrower.effectAPos = new Node[Balls];
        thrower.effectB = new Node[Balls];
        thrower.landingMarks = new Node[Balls];
        thrower.timeOrSpeed = 1.1f;
        for (int i = 0; i < Balls; i++)
        {
            Node carrier = node.AddChild("Lob" + i, thrower.startPos.LocalPosition);
            carrier.SetActive(false);
            thrower.effectAPos[i] = carrier;
            thrower.effectA[i] = EnemyEffects.Piece(
                carrier,
                "Ball",
                EnemyEffects.Ball(kind.Tint, 0.3f),
                Material.Standard
            );
            // The ball itself is switched on, so its inactive carrier alone decides when it is
            // seen.
            thrower.effectA[i].SetActive(true);
            EnemyEffects.Dripping(thrower.effectA[i], kind.Tint, 0.3f);
            // For a thrower skill 0 holds the splash radius of 1.8 and not a melee range, so the
            // splash and its mark can be sized from it directly.
            thrower.effectB[i] = EnemyEffects.Landing(node, "Splash" + i, kind.Tint, thrower.enemyskills[0].dic, 2.5f);
            thrower.landingMarks[i] = EnemyEffects.Piece(
                node,
                "LobMark" + i,
                EnemyEffects.Warning(thrower.enemyskills[0].dic),
                Material.Standard
            );
        }
    }

    private static void Arm(Node node, AI_Enemy_E bomber, EnemyKind kind)
    {
        bomber.effect1 = EnemyEffects.Piece(node, "Bomb", EnemyEffects.Bomb(), Material.Standard);
        EnemyEffects.Fizzing(bomber.effect1);
        // The blast takes skill 1's radius, 2.5 for a bomber that does not explode, and the fixed
        // Fire colour instead of the kind's Tint.
        bomber.effect1Boom = EnemyEffects.Blast(node, "BombBlast", Fire, bomber.enemyskills[1].dic, 0.9f);
        // The index 2 is the number the bomber's Volley clip passes with its Attack2 call.
        if (kind.Volley is { } shot)
            bomber.effect2 = Volley(node, kind, shot, index: 2);
    }

    /// <summary>A fan of projectiles, fired from chest height.</summary>
    private static EnemySkillA Volley(Node node, EnemyKind kind, Shot shot, int index = 0)
    {
        Node volleyNode = node.AddChild("Volley");
        // The parent starts inactive and so keeps the whole fan hidden until it is fired.
        volleyNode.SetActive(false);
        EnemySkillA volley = volleyNode.Add<EnemySkillA>();
        (volley.attackType, volley.enemyName, volley.reclyTime, volley.speed, volley.index) = (
            kind.Debuff,
            kind.Name,
            shot.Seconds,
            shot.Speed,
            index
        );
        // Shaft is tested first and wins over Bullet 2. The mesh is made once and shared by the
        // shots of the fan.
        Mesh body =
            shot.Shaft ? EnemyEffects.Harpoon()
            : shot.Bullet == 2 ? EnemyEffects.Rocket()
            : EnemyEffects.Bolt(shot.Colour, 0.2f);
        bool bursts = shot.Bullet == 2 || shot.Bursts;
        volley.effects = new EnemyEffect[shot.Count];
        // Scales with the body, so a kind of Size 2 fires from 2.8.
        float height = 1.4f * kind.Size;
        for (int i = 0; i < shot.Count; i++)
        {
            Node bolt = volleyNode.AddChild("Shot" + i);
            bolt.Layer = Layers.Sensor;
            // Centres the fan on straight ahead: three shots with a Spread of 8 turn by -8, 0 and
            // 8, two by -4 and 4, and a single one by 0. Dividing by 2f keeps the half step that
            // whole numbers would lose.
            bolt.LocalEulerAngles = new(0, (i - (shot.Count - 1) / 2f) * shot.Spread, 0);
            // The shot's node stays at ground level while the collider and body are raised to
            // firing height, which lets a burst sit at the node's origin.
            SphereCollider ball = bolt.Add<SphereCollider>();
            (ball.Radius, ball.Center, ball.IsTrigger) = (0.35f, new Vector3(0, height, 0), true);
            EnemyEffect effect = bolt.Add<EnemyEffect>();
            effect.enemyBulletType = (EnemyBulletType)shot.Bullet;
            effect.isAuto = shot.Bursts;
            effect.dic = shot.Blast;
            effect.effectA = EnemyEffects.Piece(bolt, "Body", body, Material.Standard, new(0, height, 0));
            if (shot.Bullet == 2)
                EnemyEffects.Exhaust(effect.effectA);
            else
                EnemyEffects.Streaking(effect.effectA, shot.Shaft ? Silver : shot.Colour, shot.Shaft ? 0.1f : 0.3f);
            effect.effectB =
                bursts ? EnemyEffects.Blast(bolt, "Impact", shot.Colour, shot.Blast, 0.7f)
                : shot.Shaft ? EnemyEffects.Strike(bolt, "Impact", Silver, 0.7f)
                : EnemyEffects.Spatter(bolt, "Impact", shot.Colour, 0.7f);
            // A burst opens on the ground below the shot, and the other impacts show at the height
            // where it flew.
            effect.effectB.LocalPosition = bursts ? Vector3.Zero : new(0, height, 0);
            if (shot.Bullet == 1)
            {
                effect.effectB2 = EnemyEffects.Strike(bolt, "WallImpact", Silver, 0.7f, 1);
                effect.effectB2.LocalPosition = new(0, height, 0.6f);
                Node home = bolt.AddChild("WallImpactHome", effect.effectB2.LocalPosition);
                // EffectS and EffectStartTrans are filled in pairs, so entry n of one belongs to
                // entry n of the other. The home node marks the place where the wall impact
                // started, in case the effect is moved away.
                effect.EffectS.Add(effect.effectB2);
                effect.EffectStartTrans.Add(home);
            }
            volley.effects[i] = effect;
        }
        return volley;
    }
}
