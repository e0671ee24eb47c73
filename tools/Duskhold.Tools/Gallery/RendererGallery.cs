/*
 * Shows the renderer's materials, lights, cameras and effects in three pictures. Day and Night
 * share Surfaces, which lines up roles with different looks and adds a striped ground marker and a
 * screen fed by an overhead camera; Night adds lamps and a torch. Effects stands apart: it sets
 * out a sample of each EffectLook, a fire, sparks and a moving trail, then steps the studio frame
 * by frame to bring them to life.
 */
using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>Each thing the renderer can do, worn by the roles themselves in the drill yard.</summary>
public sealed class RendererGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        [new("renderer/day", Day), new("renderer/night", Night), new("renderer/effects", Effects)];

    private static void Day(Studio studio)
    {
        studio.Sun(yaw: 60);
        Surfaces(studio);
        studio.Look(new(0, 3.5f, -13), new(0, 1.5f, 0));
    }

    private static void Night(Studio studio)
    {
        studio.Moon(yaw: 60);
        Surfaces(studio);
        // Five lamps in a row behind the roles, at x -18, -9, 0, 9 and 18.
        for (int i = -2; i <= 2; i++)
            At(i * 9, 4, 6)
                .Add(
                    new Light
                    {
                        Color = Color.Hex(0xFFC878),
                        Intensity = 1.6f,
                        Range = 8,
                        Halo = 2.5f,
                        NightOnly = true,
                    }
                );
        Node torch = At(-7, 1.56f, -6);
        // Tilted 6 degrees down and turned 55 to the right, so the beam crosses the line of roles
        // slantwise. From (-7, -6) its axis meets z 0 near x 1.6, about 10.5 units away and well
        // within the range of 18.
        torch.EulerAngles = new(6, 55, 0);
        torch.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Intensity = 3,
                Range = 18,
                SpotAngle = 45,
                Haze = 0.15f,
            }
        );
        studio.Look(new(0, 17, -12), Vector3.Zero, 60);
    }

    private static void Surfaces(Studio studio)
    {
        // The cleared ground runs forward to z -14 because the day camera stands at z -13, inside
        // the yard.
        PracticeYard.Lay(new(-10, -14), new(10, 8));
        // Diagonal bands: the fraction of (u + v) * 4 picks band or gap, and opacity in a band
        // equals v. At u 0, v 0.3 gives 1.2, fraction 0.2, so opacity 0.3; v 0.2 gives fraction
        // 0.8, a gap.
        var stripes = new PixelTexture(64, 64, (u, v) => Color.Hex(0xE5484D, (u + v) * 4 % 1 < 0.5f ? v : 0));
        // Plain, under a danger rim, in a hit's flash, fading as a ghost, glowing as a buff, and glossed.
        for (int i = 0; i < 6; i++)
        {
            // Roles stand two apart from x -6 to 4. Index 0 has no case below and stays plain, as
            // the one to compare the others with.
            SkinnedRenderer skin = Role(i * 2 - 6, i);
            switch (i)
            {
                case 1:
                    skin.Rim = Color.Red;
                    break;
                case 2:
                    skin.Flash = Color.White.WithAlpha(0.6f);
                    break;
                case 3:
                    skin.Tint = Color.White.WithAlpha(0.5f);
                    break;
                case 4:
                    (skin.Material, skin.Tint) = (Material.Glow, Color.Hex(0x4CC9F0));
                    break;
                case 5:
                    // The with expression makes a changed copy, so other users of
                    // Material.Standard keep their gloss.
                    skin.Material = Material.Standard with { Gloss = 1 };
                    break;
            }
        }

        // A bone turned by hand: the last role looks aside.
        Role(6, 6).Bones[(int)Joint.Head].Rotate(0, 40, 0);

        // Lifted to 0.05 to lie above the yard's painted marks, which sit at about 0.03.
        Node marker = At(0, 0.05f, -3);
        marker.LocalScale = new(3);
        marker.Add(new MeshRenderer { Mesh = Mesh.Tile, Material = Material.Overlay with { Texture = stripes } });

        var map = new CameraTexture(256, 256);
        Node mapCamera = At(0, 30, 0);
        // Pitched 90 degrees to look straight down from a height of 30, which makes the picture a
        // map.
        mapCamera.EulerAngles = new(90, 0, 0);
        mapCamera.Add(
            new Camera
            {
                Target = map,
                Orthographic = true,
                OwnLight = true,
                CullingMask = 1,
            }
        );
        // The screen goes on layer 1, while the map camera's mask of 1 takes in layer 0 alone.
        // Without that split the camera could draw the screen showing its own target.
        Node screen = At(4, 4, 0);
        (screen.LocalScale, screen.Layer) = (new(2), 1);
        screen.Add(new MeshRenderer { Mesh = Mesh.Card, Material = Material.Unlit with { Texture = map } });
    }

    /// <summary>A role standing at a spot on the line, facing the camera with its weapon in hand.</summary>
    private static SkinnedRenderer Role(float x, int look)
    {
        Node node = Cast.Stand(x, 0, yaw: 180);
        // The weapon index wraps round the list, so any look from 0 upwards gets one, while look
        // itself is passed on unwrapped.
        Cast.Armed(node, WeaponModels.Names[look % WeaponModels.Names.Count], look);
        return node.GetInChildren<SkinnedRenderer>()!;
    }

    private static void Effects(Studio studio)
    {
        studio.Sun();
        PracticeYard.Lay(new(-12, -10), new(12, 9));
        studio.Look(new(0, 12, -10), Vector3.Zero, 50);
        foreach (EffectLook look in Enum.GetValues<EffectLook>())
        {
            int i = (int)look;
            // Relies on the enum's order: values before Beam are shown as single particles in a
            // row at z 5, and Beam and later ones as lines. A new value must go on the right side
            // of Beam.
            if (look < EffectLook.Beam)
                At(i * 2 - 7, 1, 5)
                    .Add(
                        new ParticleEmitter
                        {
                            Look = look,
                            Burst = 1,
                            Size = 1.8f,
                            Lifetime = 9,
                        }
                    );
            else
                At(-9, 0.2f, i - 11)
                    .Add(
                        new LineRenderer
                        {
                            Look = look,
                            Local = true,
                            Points = [default, new(5, 0, 0)],
                            Width = 0.7f,
                            Color = Color.Hex(0x4CC9F0),
                        }
                    );
        }

        // Two emitters share this node. The dark smoke is blended normally, since adding so dark a
        // colour would hardly show, and it lives 2 against the flame's 0.7, so it carries on after
        // the flame is gone.
        Node fire = At(0, 0, 0);
        fire.Add(
            new ParticleEmitter
            {
                Look = EffectLook.Puff,
                Rate = 10,
                Shape = EmitterShape.Fountain(15, 0.4f),
                Speed = (2, 3),
                Lifetime = 2,
                Size = 0.9f,
                Growth = 2.5f,
                Spin = 40,
                FadeIn = 0.3f,
                Color = Color.Hex(0x30302F, 0.7f),
            }
        );
        fire.Add(
            new ParticleEmitter
            {
                Look = EffectLook.Puff,
                Additive = true,
                Rate = 30,
                Shape = EmitterShape.Fountain(10, 0.5f),
                Speed = (1.5f, 3),
                Lifetime = 0.7f,
                Size = 1.1f,
                Growth = 0.2f,
                Spin = 90,
                Color = Color.Hex(0xFFB040),
                EndColor = Color.Hex(0xE03010),
            }
        );
        // Sparks fly out over a dome, are pulled back by gravity and rebound from the ground, each
        // drawn along its own motion.
        At(5, 1, 0)
            .Add(
                new ParticleEmitter
                {
                    Facing = ParticleFacing.Motion,
                    Additive = true,
                    Rate = 80,
                    Shape = EmitterShape.Dome(),
                    Speed = (3, 7),
                    Gravity = 14,
                    Bounce = 0.4f,
                    Size = 0.12f,
                    Color = Color.Hex(0xFFD080),
                }
            );

        Node comet = At(0, 1, 0);
        comet.Add(
            new TrailRenderer
            {
                Lifetime = 0.5f,
                Width = 0.6f,
                Color = Color.Hex(0x6BCB77),
            }
        );
        // A trail needs a path, so the node moves before each single-frame run. It circles (2, -4)
        // on an ellipse 3 wide and 1 deep to each side; 120 steps of 0.1 radian make nearly two
        // laps. These runs also play the other effects, so shortening the loop changes them too.
        for (int frame = 0; frame < 120; frame++)
        {
            comet.Position = new(MathF.Sin(frame * 0.1f) * 3 + 2, 1, MathF.Cos(frame * 0.1f) - 4);
            studio.Run(Studio.FrameTime);
        }
    }

    private static Node At(float x, float y, float z) => new() { Position = new(x, y, z) };
}
