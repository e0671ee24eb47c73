using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>Each thing the renderer can do, on plain shapes.</summary>
public sealed class RendererGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        [new("renderer/day", Day), new("renderer/night", Night), new("renderer/effects", Effects)];

    private static Mesh Pawn =>
        new MeshBuilder()
            .Paint(Color.Hex(0x6B8F4E))
            .Block(Vector3.Zero, new(1, 1.5f, 0.7f), 0.1f)
            .Bone(1)
            .Paint(Color.Hex(0xE0B08A))
            .Sphere(new(0, 1.9f, 0), 0.45f, 7, 5)
            .Glow(Color.Hex(0xFF4030))
            .Box(new(0, 1.95f, -0.4f), new(0.5f, 0.12f, 0.1f))
            .Build();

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
        studio.Floor();
        var stripes = new PixelTexture(64, 64, (u, v) => Color.Hex(0xE5484D, (u + v) * 4 % 1 < 0.5f ? v : 0));
        MeshRenderer[] samples =
        [
            new(),
            new() { Rim = Color.Red },
            new() { Flash = Color.White.WithAlpha(0.6f) },
            new() { Tint = Color.White.WithAlpha(0.5f) },
            new() { Material = Material.Glow, Tint = Color.Hex(0x4CC9F0) },
            new() { Material = Material.Standard with { Gloss = 1 } },
        ];
        for (int i = 0; i < samples.Length; i++)
            At(i * 2 - 6, 0, 0).Add(samples[i]).Mesh = Pawn;

        SkinnedRenderer nodding = At(6, 0, 0).Add(new SkinnedRenderer { Mesh = Pawn });
        nodding.Bind([nodding.Node, nodding.Node.AddChild("Neck", new(0, 1.5f, 0))]);
        nodding.Bones[1].Rotate(0, 0, 40);

        Node marker = At(0, 0.05f, -3);
        marker.LocalScale = new(3);
        marker.Add(new MeshRenderer { Mesh = Mesh.Tile, Material = Material.Overlay with { Texture = stripes } });

        var map = new CameraTexture(256, 256);
        Node mapCamera = At(0, 30, 0);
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
        Node screen = At(4, 4, 0);
        (screen.LocalScale, screen.Layer) = (new(2), 1);
        screen.Add(new MeshRenderer { Mesh = Mesh.Card, Material = Material.Unlit with { Texture = map } });
    }

    private static void Effects(Studio studio)
    {
        studio.Sun();
        studio.Floor(0x4A4E52);
        studio.Look(new(0, 12, -10), Vector3.Zero, 50);
        foreach (EffectLook look in Enum.GetValues<EffectLook>())
        {
            int i = (int)look;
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
        for (int frame = 0; frame < 120; frame++)
        {
            comet.Position = new(MathF.Sin(frame * 0.1f) * 3 + 2, 1, MathF.Cos(frame * 0.1f) - 4);
            studio.Run(Studio.FrameTime);
        }
    }

    private static Node At(float x, float y, float z) => new() { Position = new(x, y, z) };
}
