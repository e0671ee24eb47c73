/*
 * Fills a weapon's shot node with the visuals and the one effect component that its kind calls
 * for. Build picks the builder by look.Kind; each builder makes its child nodes first, then adds
 * the component that holds references to them and returns it. Build finally sets the shake values
 * common to all kinds on what came back. Most numbers come from WeaponLook, while offsets and
 * shake of blasts are fixed per kind.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>The shot effect of each kind. Shots start at the shooter's feet and aim at the height where guns are held.</summary>
internal static class ShotTemplates
{
    /// <summary>
    /// Height of the landing points in Volley and of the hit box in Beam. It does not follow the
    /// muzzle, which may differ from weapon to weapon.
    /// </summary>
    private static readonly Vector3 RayHeight = new(0, 1.56f, 0);

    public static void Build(Node node, WeaponLook look)
    {
        // Reach is the fallback, so a kind added to the enum without an arm here silently becomes
        // a reach weapon.
        EffectBase effect = look.Kind switch
        {
            ShotKind.Volley => Volley(node, look),
            ShotKind.Explosive => Explosive(node, look),
            ShotKind.StickyBolt => StickyBolt(node, look),
            ShotKind.Rocket => Rocket(node, look),
            ShotKind.Beam => Beam(node, look),
            ShotKind.Chain => Chain(node, look),
            _ => Reach(node, look),
        };
        // The time is 0.08 only for a positive strength. A look with HitShake 0 gets both time and
        // value 0, and so no shake; the shooter's own shake follows the same rule.
        effect.hitShakeTime = look.HitShake > 0 ? 0.08f : 0;
        effect.hitShakeValue = look.HitShake;
        effect.selfShakeTime = look.SelfShake > 0 ? 0.08f : 0;
        effect.selfShakeValue = look.SelfShake;
    }

    /// <summary>
    /// The muzzle for the pose in which the gun is aimed, looked up by weapon name. WarmUpTemplates
    /// reads the same point for heat and flame, so these start where the shots do.
    /// </summary>
    private static Vector3 Muzzle(WeaponLook look) => WeaponModels.AimedMuzzleOf(look.Name);

    private static ManyRemoteEffect Volley(Node node, WeaponLook look)
    {
        // A look without a fan fires one shot straight ahead. The length of this array sets the
        // number of shots.
        float[] fan = look.Fan ?? [0];
        var shots = new NoPenetrateRemoteEffect[fan.Length];
        for (int i = 0; i < fan.Length; i++)
        {
            // Each shot has its own root, so that its bullet, landing point and trails can be
            // turned together by its start angle.
            Node shot = node.AddChild("Shot" + i);
            Node head = shot.AddChild("Bullet", Muzzle(look));
            // A flamethrower's shots carry flames on the bullet as well, besides the jet that
            // WarmUpTemplates builds at the muzzle.
            bool flame = look.WarmUp == WarmUp.Flame;
            if (flame)
                EffectParts.Flames(head, 40, 3, 0.5f);
            // Two trails, picked at random, so that a stream of bullets does not look printed.
            Node thin = EffectParts.Tracer(head, default, look.Tracer, look.Width, 0.06f);
            // Paler, a fifth thinner and longer lasting than the first: 0.1 seconds against 0.06.
            Node long_ = EffectParts.Tracer(head, default, look.Tracer.Mix(Color.White, 0.3f), look.Width * 0.8f, 0.1f);
            var trails = shot.Add(new TraManager { tras = [thin, long_] });
            // Both start off, so that neither shows before one has been picked.
            thin.SetActive(false);
            long_.SetActive(false);
            // The landing point hangs on the shot and not on the bullet, so the bullet's flight
            // does not carry it along. For flames tra is null and the tracers are left out of the
            // effect.
            shots[i] = shot.Add(
                new NoPenetrateRemoteEffect
                {
                    weaponEffect = head,
                    colliderPos = shot.AddChild("Landing", RayHeight),
                    tra = flame ? null : trails,
                }
            );
            // Bullet and shot are both switched off, so activating the shot alone does not yet
            // show the bullet.
            head.SetActive(false);
            shot.SetActive(false);
        }
        // shots and startAngle run in parallel and must keep the same length and order. A fan of
        // -10, 0, 10 gives Shot0 to Shot2 with turns of -10, 0 and 10 about the vertical axis.
        return node.Add(
            new ManyRemoteEffect
            {
                effects = shots,
                startAngle = Array.ConvertAll(fan, yaw => new Vector3(0, yaw, 0)),
                speed = look.Speed,
                flyTime = look.FlyTime,
            }
        );
    }

    private static BoomEffect Explosive(Node node, WeaponLook look)
    {
        Node shell = node.AddChild("Shell", Muzzle(look));
        shell.Add(new MeshRenderer { Mesh = ShotMeshes.Shell });
        EffectParts.Tracer(shell, default, look.Tracer, look.Width, 0.12f);
        // Kept in a variable because the effect needs the emitter itself, not just the node it
        // sits on.
        ParticleEmitter smoke = EffectParts.SmokeTrail(shell, 0.25f, Color.Hex(0x8A8478, 0.5f));
        // Radius goes both to the blast's visuals and to dic, so the two stay in step. The blast
        // is raised by 1, unlike in the other kinds, and is a sibling of the shell so that it can
        // show once the shell is hidden.
        return node.Add(
            new BoomEffect
            {
                effectA = shell,
                effectB = EffectParts.Blast(node, "Blast", new(0, 1, 0), look.Radius, look.Tracer),
                dic = look.Radius,
                speed = look.Speed,
                flyTime = look.FlyTime,
                ps = smoke,
                boomShakeTime = 0.2f,
                boomShakeValue = 1.5f,
                audioName = "SFX_Weapon_5000009_Boom_pfb",
            }
        );
    }

    private static BoomCrossbow StickyBolt(Node node, WeaponLook look)
    {
        Node bolt = node.AddChild("Bolt", Muzzle(look));
        bolt.Add(new MeshRenderer { Mesh = ShotMeshes.Bolt });
        EffectParts.Tracer(bolt, default, look.Tracer.WithAlpha(0.6f), look.Width, 0.08f);
        // A second node with the same mesh takes over from the flying bolt. It has no tracer, only
        // the blinking light of the fuse.
        Node stuck = node.AddChild("Stuck");
        stuck.Add(new MeshRenderer { Mesh = ShotMeshes.Bolt });
        // The fuse blinks red: whatever it sticks in is about to go up.
        stuck.Add(
            new ParticleEmitter
            {
                Rate = 6,
                Lifetime = 0.16f,
                Size = 0.5f,
                Color = look.Tracer,
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
            }
        );
        stuck.Add(
            new Light
            {
                Color = look.Tracer,
                Intensity = 1.2f,
                Range = 3,
            }
        );
        // Only the flying bolt is visible at first; showing both would draw two bolts.
        stuck.SetActive(false);
        // The component gets three stages: flying bolt, stuck bolt and blast. As in Explosive, one
        // radius feeds both the blast and dic.
        return node.Add(
            new BoomCrossbow
            {
                effectA = bolt,
                effectA2 = stuck,
                effectB = EffectParts.Blast(node, "Blast", default, look.Radius, Color.Hex(0xFF9A3C)),
                dic = look.Radius,
                speed = look.Speed,
                flyTime = look.FlyTime,
                reclyBoomTime = 1,
                boomShakeTime = 0.15f,
                boomShakeValue = 1.2f,
            }
        );
    }

    private static AutoRPG Rocket(Node node, WeaponLook look)
    {
        // Placed at the node's origin instead of the muzzle, and the component gets no speed or
        // flight time from the look, unlike the other flying shots.
        Node rocket = node.AddChild("Rocket");
        rocket.Add(new MeshRenderer { Mesh = ShotMeshes.Rocket });
        // Just behind the fins, which end at -0.42, so that trail, smoke and light come out of the
        // tail and follow the rocket as it turns.
        Node exhaust = rocket.AddChild("Exhaust", new(0, 0, -0.45f));
        EffectParts.Tracer(exhaust, default, look.Tracer, 0.2f, 0.18f);
        EffectParts.SmokeTrail(exhaust, 0.4f, Color.Hex(0x9A958C, 0.6f));
        exhaust.Add(
            new Light
            {
                Color = look.Tracer,
                Intensity = 1.6f,
                Range = 5,
            }
        );
        Node blast = EffectParts.Blast(node, "Blast", default, look.Radius, look.Tracer);
        // The sound sits on the blast node, so it is tied to the blast being shown and the
        // component needs no sound name, whereas Explosive passes one.
        blast.Add(new SoundOnShow { audioId = "SFX_Weapon_RPG_Boom_pfb" });
        return node.Add(
            new AutoRPG
            {
                effectA = rocket,
                effectB = blast,
                boomShakeTime = 0.3f,
                boomShakeValue = 3,
            }
        );
    }

    private static LaserEffect Beam(Node node, WeaponLook look)
    {
        Vector3 muzzle = Muzzle(look);
        Node beam = node.AddChild("Beam");
        // A streak 2 long, from 1.6 behind the muzzle to 0.4 ahead of it. The points are Local, so
        // it moves with the node. It is faint at the back and brighter and wider at the front,
        // which gives it a direction.
        beam.Add(
            new LineRenderer
            {
                Points = [muzzle + new Vector3(0, 0, -1.6f), muzzle + new Vector3(0, 0, 0.4f)],
                Local = true,
                Width = look.Width,
                EndWidth = look.Width * 1.4f,
                Color = look.Tracer.WithAlpha(0.2f),
                EndColor = look.Tracer.Mix(Color.White, 0.4f),
                Look = EffectLook.Beam,
            }
        );
        // Starts at the front end of the streak, 0.4 ahead of the muzzle, as does the strike
        // below. Move all three together.
        EffectParts.Tracer(beam, muzzle + new Vector3(0, 0, 0.4f), look.Tracer, look.Width * 0.6f, 0.05f);
        Node strike = EffectParts.Sparks(node, "Strike", look.Tracer, 1.2f);
        // Sparks takes no position, so it is set afterwards. The node is still inactive here and
        // is handed to the effect as hitEffect.
        strike.LocalPosition = muzzle + new Vector3(0, 0, 0.4f);
        // Only the muzzle's z is used: the box stays centred on the shooter and at RayHeight even
        // when the gun is held to one side. At 0.8 deep, its front face lines up with the front of
        // the streak.
        var box = node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = RayHeight + new Vector3(0, 0, muzzle.Z),
                Size = new(0.5f, 0.6f, 0.8f),
            }
        );
        return node.Add(
            new LaserEffect
            {
                boxCollide = box,
                hitEffect = strike,
                speed = look.Speed,
                flyTime = look.FlyTime,
            }
        );
    }

    private static LightningChain Chain(Node node, WeaponLook look)
    {
        Vector3 muzzle = Muzzle(look);
        Node ball = node.AddChild("Ball", muzzle);
        ball.Add(
            new ParticleEmitter
            {
                Rate = 60,
                Shape = EmitterShape.Sphere(0.2f),
                Lifetime = (0.08f, 0.18f),
                Speed = (0.5f, 2.5f),
                Size = (0.45f, 0.8f),
                Color = look.Tracer,
                EndColor = Color.Hex(0x3C6FAE),
                Look = EffectLook.Star,
                Spin = 900,
                Additive = true,
            }
        );
        // The only trail here with a scrolling picture, so the arc seems to crackle even along a
        // straight path.
        ball.Add(
            new TrailRenderer
            {
                Lifetime = 0.18f,
                Width = look.Width,
                Color = Color.Hex(0xE6FBFF),
                EndColor = look.Tracer.WithAlpha(0),
                Look = EffectLook.Arc,
                ScrollSpeed = 6,
            }
        );
        ball.Add(
            new Light
            {
                Color = look.Tracer,
                Intensity = 2,
                Range = 6,
            }
        );
        // Off until the effect shows it; the trail would otherwise start drawing at once.
        ball.SetActive(false);
        // startPos repeats the ball's local position, so the starting point is still known after
        // the ball has moved. Both must come from the same muzzle.
        return node.Add(
            new LightningChain
            {
                effect = ball,
                startPos = muzzle,
                speed = look.Speed,
            }
        );
    }

    /// <summary>Chips fly where the chain bites; the reach itself hurts.</summary>
    private static ContinuedEffect Reach(Node node, WeaponLook look)
    {
        // Covers z from 0.3 to 1.8 and heights from 0.4 to 2, close in front of the figure. It
        // stays fixed to the node and does not depend on the weapon's muzzle.
        node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 1.2f, 1.05f),
                Size = new(1.5f, 1.6f, 1.5f),
            }
        );
        // Inside the box and slightly to the right, so the chips fly from within the area that
        // hurts.
        Node chips = node.AddChild("Chips", new(0.2f, 1.25f, 1.1f));
        chips.Add(
            new ParticleEmitter
            {
                Burst = 14,
                Shape = EmitterShape.Cone(55),
                Lifetime = (0.25f, 0.5f),
                Speed = (3, 7),
                Gravity = 12,
                Spin = 720,
                Size = (0.09f, 0.17f),
                Color = look.ImpactColor,
                Look = EffectLook.Chunk,
            }
        );
        // At size 1.3 the spark count is 11.7 cut down to 11.
        Node bite = EffectParts.Sparks(node, "Bite", Color.Hex(0xFFD27A), 1.3f);
        bite.LocalPosition = chips.LocalPosition;
        // Sparks returns its node inactive. Nothing else here holds a reference to this one, so it
        // is switched on now and shows along with its parent.
        bite.SetActive(true);
        // The component gets no references or flight values, only the shake that Build sets
        // afterwards.
        return node.Add<ContinuedEffect>();
    }
}
