/*
 * Gives each survivor a hurt cry and a death cry, and adds one set of footsteps, a breath and the
 * pet's call for all to share. Register walks the Roles table and hands methods of each Throat to
 * the sound bank, so a survivor differs from the next only by the numbers in its row. Footsteps
 * come from Step, which walking and running call with different timing.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>The survivors' cries and footsteps, and the pet.</summary>
public sealed class RoleSounds : IContentPack
{
    /// <summary>
    /// Each row gives pitch, size and rasp; Wet stays at 0, which silences the gurgle in every cry.
    /// Size also sets length by its square root: a death lasts about 1.05 s at 1.1 and 0.89 s at
    /// 0.8.
    /// </summary>
    private static readonly (string Code, Throat Voice)[] Roles =
    [
        ("C10001", new(122, 1, 0.15f)),
        ("C10005", new(228, 0.85f, 0.1f)),
        ("C10006", new(96, 1.08f, 0.3f)),
        ("C10007", new(205, 0.87f, 0.1f)),
        ("C10008", new(112, 1.02f, 0.3f)),
        ("C10010", new(104, 1.06f, 0.2f)),
        ("C10011", new(246, 0.83f, 0.12f)),
        ("C10013", new(134, 1.1f, 0.2f)),
        ("C10014", new(236, 0.85f, 0.03f)),
        ("C10016", new(90, 1.1f, 0.15f)),
        ("C10022", new(214, 0.86f, 0.03f)),
        ("C10024", new(268, 0.8f, 0.05f)),
        ("C10031", new(142, 0.97f, 0.35f)),
    ];

    public void Register()
    {
        foreach (var (code, voice) in Roles)
        {
            // The doubled braces leave a plain {0} in the finished name for Variants to fill, as
            // in the footstep names below.
            Variants($"SFX_{code}_hunrt0{{0}}_pfb", -20, voice.Hurt);
            Effect($"SFX_{code}_Dead_pfb", -17, voice.Death);
        }
        Variants("SFX_Role_Walk0{0}_pfb", -35, n => Step(n, 0.07f));
        Variants("SFX_Role_Run0{0}_pfb", -31, n => Step(n, 0.035f));
        Effect(
            "SFX_Role_Breath_pfb",
            -30,
            () => Recipe.Of(Repeat(2, 0.55f, Noise().Say(Vowel.Ah, Vowel.Uh).Shape(0.08f, 0.05f, 0.3f)))
        );
        Effect(
            "SFX_Pet_Call_pfb",
            -25,
            () =>
                Recipe.Of(
                    Repeat(
                        2,
                        0.19f,
                        Saw(420, 300).Arc(0.35f).Say(Vowel.Ah, Vowel.Oo).Rough(0.3f).Shape(0.012f, 0.04f, 0.1f)
                    )
                )
        );
    }

    /// <summary>
    /// The toe's crackle starts heelToToe seconds after the heel's thump, so running, at half the
    /// gap, sounds quicker. Variant 1 is tuned to 0.92 and variant 2 to 1.04.
    /// </summary>
    private static Recipe Step(int variant, float heelToToe) =>
        Recipe
            .Of(
                Thump(85, 0.07f).Gain(0.7f),
                Noise().Band(750, 400).Fade(0.07f),
                Crackle(1500).Band(2600).Shape(0.01f, 0, 0.09f).At(heelToToe).Gain(0.5f)
            )
            .Tune(0.8f + 0.12f * variant);
}
