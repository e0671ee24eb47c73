/*
 * Registers one lighting template for each hour from 0 to 23, plus the lightning stroke as a
 * template of its own. A built lighting node carries a sun, a dark second light for flashes and a
 * set of rain emitters, and TimeLightSystem receives references to all of them. The node builders
 * only prepare these parts; choosing among them is left to that component.
 */
namespace Duskhold.Content.Templates;

/// <summary>
/// A lighting template for every start hour of a level: the sun, the lightning, and the rain that follows the player,
/// from a drizzle to a downpour; and the stroke of lightning that strikes the player.
/// </summary>
internal sealed class LightingTemplates : IContentPack
{
    /// <summary>
    /// Shared by every rain strength, so they differ in density alone.
    /// </summary>
    private static readonly Color Drop = Color.Hex(0xDCE6F4, 0.6f);

    public void Register()
    {
        for (int hour = 0; hour < 24; hour++)
        {
            // The lambda runs later, when the template is built. A for loop has a single variable
            // for all its turns, so capturing hour itself would give every template 24.
            int start = hour;
            Resources.AddTemplate(Define.P_TimeLightFolder + hour + Define.P_TimeLightKind, node => Build(node, start));
        }
        Resources.AddTemplate(Define.P_GodEffect, BuildStroke);
    }

    private static void Build(Node node, int startHour)
    {
        var lighting = new TimeLightSystem
        {
            StartTimeHours = startHour,
            rainRate = 25,
            CanRain = true,
            lightArgs = LightingPresets.Clear(),
            rainlightArgs = LightingPresets.Rain(),
            deadRedColor = Color.Hex(0x8A1E1E),
            flashIntensity = 0.85f,
        };
        // Asked only once the presets and start hour are set on the component.
        lighting.StartLightInide = lighting.getTimeIndex(startHour);
        lighting.m_Light = node.Add(new Light { Kind = LightKind.Sun, Intensity = 1 });

        // A second sun-like light that starts at zero intensity, so it adds nothing to the scene
        // until it is raised.
        Node flash = node.AddChild("Lightning");
        lighting.sanDian = flash.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xA9C2FF),
                Intensity = 0,
                ShadowStrength = 0.9f,
            }
        );

        Node rain = node.AddChild("Rain");
        lighting.rainEffect = rain;
        Splashes(rain);
        // Indexed directly by the rain's length in hours; the extra slot makes LongestRain itself
        // a valid index.
        lighting.pars = new Node[TimeLightSystem.LongestRain + 1];
        for (int hours = 0; hours <= TimeLightSystem.LongestRain; hours++)
            lighting.pars[hours] = Downpour(rain, hours);
        // Added last, when the lights and rain nodes it refers to are all in place.
        node.Add(lighting);
    }

    /// <summary>Longer rains fall harder.</summary>
    private static Node Downpour(Node rain, int hours)
    {
        // Drops start 16 m up and fall at 27 to 33 m/s for 0.55 s, which covers about 15 to 18 m
        // and so brings them to the ground. The rate grows by 260 with each hour: 700 for index 0,
        // 1480 for index 3.
        Node strength = rain.AddChild("Strength" + hours, new(0, 16, 4));
        strength.Add(
            new ParticleEmitter
            {
                Rate = 700 + 260 * hours,
                Shape = EmitterShape.Box(new(46, 1, 40), -Vector3.UnitY),
                Lifetime = 0.55f,
                Speed = (27, 33),
                Size = (0.035f, 0.05f),
                Color = Drop,
                Look = EffectLook.Soft,
                Facing = ParticleFacing.Motion,
                Stretch = 0.032f,
                FadeOut = 0.1f,
            }
        );
        // Every strength starts hidden, or all of them would rain at once.
        strength.SetActive(false);
        return strength;
    }

    /// <summary>Rings where the drops hit the ground, near the player where they are seen.</summary>
    private static void Splashes(Node rain)
    {
        // Lifted slightly so that the flat rings do not coincide with the ground.
        Node splashes = rain.AddChild("Splashes", new(0, 0.04f, 3));
        splashes.Add(
            new ParticleEmitter
            {
                Rate = 260,
                Shape = EmitterShape.Box(new(32, 0, 26), Vector3.UnitY),
                Lifetime = (0.22f, 0.35f),
                Size = (0.18f, 0.32f),
                Growth = 2.2f,
                Color = Color.Hex(0xE4ECF8, 0.6f),
                Look = EffectLook.Ring,
                Facing = ParticleFacing.Up,
                FadeOut = 0.8f,
            }
        );
    }

    /// <summary>A white-hot bolt out of the sky, a flash that lights the street, and a scorched ring left behind.</summary>
    private static void BuildStroke(Node node)
    {
        // At 260 m/s for 0.08 to 0.16 s the streaks travel about 21 to 42 m, enough for the
        // longer-lived ones to span the 28 m down.
        Node bolt = node.AddChild("Bolt", new(0, 28, 0));
        bolt.Add(
            new ParticleEmitter
            {
                Burst = 6,
                Duration = 0.3f,
                Rate = 40,
                Shape = EmitterShape.Cone(4, 0.3f),
                Lifetime = (0.08f, 0.16f),
                Speed = 260,
                Size = (0.5f, 0.9f),
                Color = Color.Hex(0xF2F6FF),
                EndColor = Color.Hex(0x9FB8FF),
                Look = EffectLook.Beam,
                Facing = ParticleFacing.Motion,
                Stretch = 0.12f,
                Additive = true,
            }
        );
        // Turns the emitter to point downwards.
        bolt.LocalEulerAngles = new(90, 0, 0);
        EffectParts.Flash(node, new(0, 1, 0), Color.Hex(0xCFE0FF), 5);
        EffectParts.Sparks(node, "Sparks", Color.Hex(0xCFE0FF), 3).SetActive(true);
        Node scorch = node.AddChild("Scorch", new(0, 0.03f, 0));
        scorch.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 4,
                Size = 4,
                Color = Color.Hex(0x101010, 0.8f),
                Look = EffectLook.Splat,
                Facing = ParticleFacing.Up,
                FadeOut = 0.4f,
            }
        );
    }
}
