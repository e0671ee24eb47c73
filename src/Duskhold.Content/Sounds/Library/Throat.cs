using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>A creature's voice, from which all its cries are made.</summary>
/// <param name="Size">1 is a man; a larger throat has deeper vowels and slower cries.</param>
/// <param name="Rasp">0 is a clean voice, 1 a growl.</param>
/// <param name="Wet">How much it gurgles, from 0 to 1.</param>
public sealed record Throat(float Hz, float Size, float Rasp, float Wet = 0)
{
    private static readonly Vowel[] Vowels = [Vowel.Uh, Vowel.Ah, Vowel.Oh, Vowel.Eh];

    public Recipe Moan(int variant) =>
        Cry(
            0.85f + 0.1f * variant,
            0.72f,
            0.22f,
            0.8f + 0.2f * variant,
            Vowels[variant % 4],
            Vowels[(variant + 1) % 4],
            attack: 0.25f
        );

    public Recipe Hurt(int variant) =>
        Cry(1.25f + 0.1f * variant, 1, 0.15f, 0.24f + 0.03f * variant, Vowels[variant % 4], Vowel.Uh, attack: 0.06f);

    public Recipe Snarl() => Cry(1, 1.45f, 0.25f, 0.55f, Vowel.Oh, Vowel.Ah, attack: 0.3f);

    public Recipe Roar() =>
        Cry(1.1f, 0.85f, 0.5f, 1.4f, Vowel.Ah, Vowel.Oh, attack: 0.12f)
            .With([Noise().Low(300).Rough(0.8f).Shape(0.2f, 0.7f * Size, 0.8f).Gain(0.5f)])
            .Room(0.35f, 1.4f);

    public Recipe Death() =>
        Cry(1.45f, 0.55f, 0.25f, 1, Vowel.Ah, Vowel.Oo, attack: 0.05f)
            .With([Thump(70 / Size, 0.25f).At(0.65f * Size).Gain(0.6f)]);

    private Recipe Cry(float from, float to, float arc, float seconds, Vowel open, Vowel close, float attack)
    {
        seconds *= MathF.Sqrt(Size);
        SoundLayer Voiced(SoundLayer source) =>
            source
                .Arc(arc)
                .Say(open.From(Size), close.From(Size))
                .Shape(seconds * attack, seconds * 0.35f, seconds * 0.7f);

        return Recipe
            .Of(
                Voiced(Saw(Hz * from, Hz * to)).Rough(0.1f + Rasp * 0.5f).Wobble(6.5f, 0.02f).Drive(1 + Rasp * 2),
                // A growl is the vocal folds catching at half the pitch.
                Voiced(Saw(Hz * from / 2, Hz * to / 2)).Rough(0.8f).Flutter(27 / Size, 0.8f).Gain(Rasp * 0.7f),
                Voiced(Noise()).Gain(0.2f + Rasp * 0.3f),
                Crackle(70)
                    .Band(650 / Size, 420 / Size, 9)
                    .Shape(seconds * 0.2f, seconds * 0.5f, seconds * 0.5f)
                    .Gain(Wet)
            )
            .Room(0.12f, 0.5f);
    }
}
