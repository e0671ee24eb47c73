/*
 * Builds the defence turret's node tree and the progress ring shown while it is mended. Register
 * only hands over the two factories; Build then makes the visuals, colliders, lights and effects,
 * and passes them by reference to DefTower and TowerHead, which hold them from then on. The nodes
 * that depend on the turret's condition are left switched off at the end of Build. Meshes are
 * static and shared between turrets, while nodes and components are made anew for each.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Templates;

/// <summary>
/// The automatic turret and its repair ring. In use it shows a cool blue reach ring and a power glow; broken it
/// smokes and sparks, its lamp turns red and an amber ring marks where to stand to mend it.
/// </summary>
internal sealed class TurretTemplate : IContentPack
{
    /// <summary>
    /// Sizes both the trigger sphere and the amber ring, so that the ring drawn matches the area
    /// that counts.
    /// </summary>
    public const float RepairRadius = 3;
    /// <summary>
    /// Sizes only the drawn ring here; DefTower is not given it as a firing range. Being under
    /// RepairRadius, it lies inside the amber ring.
    /// </summary>
    public const float ReachRingRadius = 2.6f;

    /// <summary>The gun is drawn larger than life, so that it reads at the battle camera's distance.</summary>
    public const float LookScale = 1.35f;

    private static readonly Color Beam = Color.Hex(0x9FE8FF);

    // Also the colour of its mark on the map, which the big map's legend repeats.
    internal static readonly Color Working = Color.Hex(0x4FB3FF);
    /// <summary>
    /// Shared by the repair ring, the sparks and their light, so the signs of damage change colour
    /// together.
    /// </summary>
    private static readonly Color Warning = Color.Hex(0xF5A623);

    /// <summary>
    /// Each mesh is built when the first turret needs it and then reused, so altering one would
    /// alter every turret.
    /// </summary>
    private static readonly Lazy<Mesh> baseMesh = new(TurretModels.Base);
    private static readonly Lazy<Mesh> headMesh = new(TurretModels.Head);
    private static readonly Lazy<Mesh> lampMesh = new(TurretModels.Lamp);
    private static readonly Lazy<Mesh> reachRing = new(() => TurretModels.Ring(ReachRingRadius, Working, 2014));
    private static readonly Lazy<Mesh> repairRing = new(() => TurretModels.Ring(RepairRadius, Warning, 2015));
    private static readonly Lazy<Mesh> mapMark = new(() =>
        new MeshBuilder(2016).Glow(Working).Disc(default, 2.6f, 6).Build()
    );

    public void Register()
    {
        Resources.AddTemplate(UILevel.TowerTemplate, Build);
        AddWidget(DefTower.RepairWidget, RepairWidget);
    }

    private static void Build(Node node)
    {
        node.Layer = Layers.Sensor;
        // Starts disabled, so nothing can trigger it until it is enabled through DefTower's
        // m_Collider. With its centre 1 above the ground, the sphere reaches the full 3 at that
        // height and about 2.83 at ground level.
        var zone = node.Add(
            new SphereCollider
            {
                Radius = RepairRadius,
                IsTrigger = true,
                Center = new(0, 1, 0),
                Enabled = false,
            }
        );
        Node look = node.AddChild("Base");
        // Only the base and the gun are scaled. The root stays at 1, so the rings and colliders
        // keep the sizes written here.
        look.LocalScale = new Vector3(LookScale);
        look.Add(new MeshRenderer { Mesh = baseMesh.Value });
        // A separate child, because the root's layer is taken by the sensor. Centred at 0.6 and
        // 1.2 tall, the box stands exactly on the ground; its size does not follow LookScale.
        Node solid = node.AddChild("Solid", new(0, 0.6f, 0));
        solid.Layer = Layers.SceneCollider;
        solid.Tag = Tags.ColliderMetal;
        solid.Add(new BoxCollider { Size = new(2.8f, 1.2f, 2.8f) });

        // The root is unscaled, so the pivot height is multiplied by hand to meet the enlarged
        // base. Children of the body inherit the scale: the lamp's 0.4 becomes 0.54 above the
        // pivot.
        Node body = node.AddChild("TowerBody", new(0, TurretModels.PivotHeight * LookScale, 0));
        body.LocalScale = new Vector3(LookScale);
        body.Add(new MeshRenderer { Mesh = headMesh.Value });
        Node muzzle = body.AddChild("Point", TurretModels.Muzzle);
        Node power = body.AddChild("PowerEffect", new(0, 0.25f, -0.1f));
        power.Add(
            new Light
            {
                Color = Working,
                Intensity = 0.9f,
                Range = 4,
            }
        );
        power.Add(
            new ParticleEmitter
            {
                Rate = 4,
                Lifetime = 0.6f,
                Size = (0.25f, 0.35f),
                Growth = 1.5f,
                Color = Working.WithAlpha(0.6f),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
            }
        );
        Node lamp = body.AddChild("Lamp", new(-0.2f, 0.4f, -0.2f));
        var lampLook = lamp.Add(new MeshRenderer { Mesh = lampMesh.Value, CastsShadow = false });

        Node range = node.AddChild("RangeEft");
        range.Add(new MeshRenderer { Mesh = reachRing.Value, CastsShadow = false });
        Node repair = node.AddChild("RepEffect");
        repair.Add(new MeshRenderer { Mesh = repairRing.Value, CastsShadow = false });
        // With no height the ring does not bob, only turns, once in 12 seconds.
        repair.Add(new PickupBob { Height = 0, DegreesPerSecond = 30 });
        // Smoke hangs from the root and keeps its place, while the sparks hang from the body and
        // follow the gun.
        Node broken = Smoke(node);
        Node bad = Sparks(body);
        Node ok = node.AddChild("OkEffect", new(0, 0.05f, 0));
        ok.Add(
            new Light
            {
                Color = Working,
                Intensity = 0.5f,
                Range = 5,
            }
        );

        Node beam = node.AddChild("Beam");
        beam.Add(
            new LineRenderer
            {
                Width = 0.09f,
                EndWidth = 0.05f,
                Color = Beam,
                EndColor = Color.White,
                Look = EffectLook.Beam,
                TileLength = 3,
            }
        );
        Node flash = EffectParts.Flash(beam, default, Beam, 0.8f);
        var effect = beam.Add(new TowerEffect { effect2 = flash });
        // Hiding the beam also hides the flash beneath it. The hit sparks hang from the root
        // instead, so they do not depend on the beam being shown.
        beam.SetActive(false);
        Node hit = EffectParts.Sparks(node, "HitEffect", Beam, 1.1f);

        Node map = node.AddChild("MinMap", new(0, 0.1f, 0));
        map.Layer = MinMap.Marker;
        map.Add(new MeshRenderer { Mesh = mapMark.Value, CastsShadow = false });

        // Comes after the parts it refers to. The repair ring fills both repEffect and
        // rangeEffect, so switching either one switches the same node.
        var tower = node.Add(
            new DefTower
            {
                towerBody = body,
                rangeEft = range,
                brokenEft = broken,
                audioRoot = node.AddChild("Audio"),
                ui = lampLook,
                repEffect = repair,
                okEffect = ok,
                badEffect = bad,
                rangeEffect = repair,
                lineEffect = effect,
                hitEffet = hit,
                m_Collider = zone,
            }
        );
        muzzle.SetActive(true);
        // Needs the finished DefTower, and shares its TowerEffect, so both drive one beam.
        body.Add(
            new TowerHead
            {
                head = body,
                beam = effect,
                tower = tower,
            }
        );
        // Until a row brings it to life the turret stands powered down.
        power.SetActive(false);
        range.SetActive(false);
        repair.SetActive(false);
        broken.SetActive(false);
        bad.SetActive(false);
        ok.SetActive(false);
    }

    /// <summary>Dark smoke curling out of the broken gun.</summary>
    private static Node Smoke(Node node)
    {
        // The extra 0.5 is in unscaled units, since the parent is the root.
        Node smoke = node.AddChild("BrokenEft", new(0, TurretModels.PivotHeight * LookScale + 0.5f, 0));
        smoke.Add(
            new ParticleEmitter
            {
                Rate = 6,
                Shape = EmitterShape.Sphere(0.2f),
                Lifetime = (1.6f, 2.4f),
                Speed = (0.6f, 1.1f),
                Gravity = -0.3f,
                Size = (0.4f, 0.6f),
                Growth = 2.5f,
                Color = Color.Hex(0x2E2B28, 0.7f),
                EndColor = Color.Hex(0x55504A, 0),
                Look = EffectLook.Puff,
                Spin = 40,
            }
        );
        return smoke;
    }

    /// <summary>Sparks spitting from the gun's receiver now and then, with a warning flicker.</summary>
    private static Node Sparks(Node body)
    {
        // Measured in the body's own units, so 0.3 up becomes 0.405 once scaled.
        Node sparks = body.AddChild("BadEffect", new(0, 0.3f, 0.2f));
        sparks.Add(
            new ParticleEmitter
            {
                Rate = 9,
                Shape = EmitterShape.Sphere(0.15f),
                Lifetime = (0.2f, 0.4f),
                Speed = (2, 4),
                Gravity = 9,
                Size = (0.04f, 0.07f),
                Color = Warning,
                EndColor = Color.Hex(0xE0451F),
                Look = EffectLook.Soft,
                Facing = ParticleFacing.Motion,
                Additive = true,
            }
        );
        sparks.Add(
            new Light
            {
                Color = Warning,
                Intensity = 1.1f,
                Range = 4,
            }
        );
        sparks.Add(
            new LightFlicker
            {
                interval = 0.3f,
                speed = 0.1f,
                value = 0.8f,
            }
        );
        return sparks;
    }

    /// <summary>A ring over the turret that fills as the repair goes on, round a wrench.</summary>
    private static Component RepairWidget()
    {
        // Takes its amber from Theme rather than Warning, so recolouring the ring on the ground
        // leaves this one as it is.
        return ProgressRing(Theme.Amber, "CD", "Wrench").Named("RepTowerUI");
    }
}
