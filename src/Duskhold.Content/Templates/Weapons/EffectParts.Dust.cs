namespace Duskhold.Content.Templates;

// Dust and grit from the ground, for what bursts out of it or lands on it; like the blasts, each part dies within
// the seconds its owner shows it for.
internal static partial class EffectParts
{
    /// <summary>Earth and grit thrown up by something bursting out of the ground.</summary>
    public static Node Upheaval(Node parent, string name, float radius)
    {
        Node burst = parent.AddChild(name);
        burst.Add(
            new ParticleEmitter
            {
                Burst = 10,
                Shape = EmitterShape.Fountain(40, radius * 0.6f),
                Lifetime = (0.5f, 0.9f),
                Speed = (3, 6),
                Gravity = 18,
                Bounce = 0.25f,
                Spin = 400,
                Size = (0.1f, 0.2f),
                Color = Color.Hex(0x5A4632),
                Look = EffectLook.Chunk,
                FadeOut = 0.2f,
            }
        );
        burst.Add(
            new ParticleEmitter
            {
                Burst = 6,
                Shape = EmitterShape.Circle(radius * 0.7f),
                Lifetime = (0.7f, 1.1f),
                Speed = (0.5f, 1.4f),
                Drag = 2.5f,
                Gravity = -0.5f,
                Size = (radius * 0.5f, radius * 0.8f),
                Growth = 1.8f,
                Color = Color.Hex(0x7A6A55, 0.55f),
                EndColor = Color.Hex(0x8E8270, 0),
                Look = EffectLook.Puff,
                Spin = 50,
                FadeIn = 0.1f,
            }
        );
        return burst;
    }

    /// <summary>Something heavy touching down: a ring of dust rolling outwards, grit thrown up and a ripple on the ground.</summary>
    public static Node Touchdown(Node parent, string name, float radius = 1)
    {
        Node touchdown = parent.AddChild(name);
        touchdown.Add(
            new ParticleEmitter
            {
                Burst = 16,
                Shape = EmitterShape.Circle(radius),
                Lifetime = (0.6f, 1.1f),
                Speed = (2, 4),
                Drag = 2.5f,
                Gravity = -0.3f,
                Size = (0.6f, 1),
                Growth = 2.2f,
                Color = Color.Hex(0xA89C86, 0.7f),
                EndColor = Color.Hex(0xB8AE9A, 0),
                Look = EffectLook.Puff,
                Spin = 60,
                FadeIn = 0.05f,
            }
        );
        touchdown.Add(
            new ParticleEmitter
            {
                Burst = 8,
                Shape = EmitterShape.Fountain(65, radius * 0.8f),
                Lifetime = (0.5f, 0.8f),
                Speed = (2.5f, 4.5f),
                Gravity = 16,
                Bounce = 0.25f,
                Spin = 400,
                Size = (0.08f, 0.15f),
                Color = Color.Hex(0x5E5246),
                Look = EffectLook.Chunk,
                FadeOut = 0.2f,
            }
        );
        Grounded(touchdown, 0.45f, radius * 1.2f, 3, Color.Hex(0xD8CCB4, 0.35f), EffectLook.Ring, additive: true);
        touchdown.SetActive(false);
        return touchdown;
    }
}
