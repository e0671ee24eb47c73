/*
 * Plays the opening film as one screen whose moving layers follow a single clock, the field time.
 * Build stacks the pictures back to front, keeps those that move in fields, and starts the music
 * under the film's own node so that it ends with the film. OnUpdate advances the clock and sets
 * positions and alphas directly from it, so no step depends on the frame before. The shots run on
 * a separate clip in IntroShots, which takes EndTime and NearHordeSpeed from here.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>The sun sets, the dead come, one house lights its lamps. It removes itself at its end, or at a click or key.</summary>
internal sealed class IntroFilm : BaseUI, IPressHandler
{
    /// <summary>
    /// The sunset and the dusk are timed to finish at TitleTime, just as the logo comes in. EndTime
    /// is also the length of the clip in IntroShots.
    /// </summary>
    internal const float TitleTime = 6,
        EndTime = 8.6f;

    // Art units a second; the walker at its front keeps the same pace.
    internal const float NearHordeSpeed = 112;

    private Image sun = null!,
        dusk = null!,
        farHorde = null!,
        nearHorde = null!,
        lamps = null!,
        logo = null!,
        curtain = null!;
    private Label[] lines = [];
    private float time;

    public static IntroFilm Build() =>
        new IntroFilm()
            .Driving(film =>
                Surface(
                    10,
                    ScreenParts.Blackout(
                        ScreenParts.Artboard(
                            Backdrop("IntroSky"),
                            film.sun = Icon("IntroSun", 700),
                            Backdrop("IntroTown"),
                            film.farHorde = Picture("IntroHordeFar", 1200, 200),
                            Backdrop("IntroHold"),
                            film.nearHorde = Picture("IntroHordeNear", 1000, 420),
                            film.dusk = Plate(Theme.Flat(Color.Hex(0x0A1030))).Fill().PassThrough(),
                            film.lamps = Backdrop("IntroLamps"),
                            IntroShots.Stage()
                        ),
                        film.logo = Picture("GameLogo", 760, 260).At(Align.Center, 0, 170),
                        film.lines = Repeat(
                            3,
                            i => Headline($"IntroLine{i + 1}").Font(38).Size(1100, 60).At(Align.Center, 0, 200)
                        ),
                        film.curtain = ScreenParts.Blackout().PassThrough(),
                        Caption("IntroSkip").OneLine().Outlined().At(Align.BottomRight, -24, 16)
                    )
                )
            )
            .Set(film => ScreenParts.Music("Mus_Intro_pfb", film.Node));

    public void OnPress(Pointer pointer) => Node.Destroy();

    protected override void OnUpdate()
    {
        // Unscaled like the shots' animator, so the two stay in step when the game's time scale
        // changes.
        time += Time.UnscaledDelta;
        if (time >= EndTime || Keyboard.WentDown(Key.Escape) || Keyboard.WentDown(Key.Space))
            Node.Destroy();

        // Sinks from y 60 to y -230 over six seconds; at three seconds it stands at -85.
        sun.Rect.AnchoredPosition = new(210, 60 - 290 * Between(0, TitleTime));
        dusk.Alpha = 0.55f * Between(1, TitleTime);
        farHorde.Rect.AnchoredPosition = new(900 - time * 52, -232 + 2 * MathF.Sin(time * 5));
        nearHorde.Rect.AnchoredPosition = new(1400 - time * NearHordeSpeed, -270 + 6 * MathF.Sin(time * 3.4f));
        // The lamps come up over half a second and flicker once on the way: at 4.2 seconds the
        // alpha is 0.4 times 0.2, or 0.08.
        lamps.Alpha = Between(4, 4.5f) * (time is > 4.15f and < 4.25f ? 0.2f : 1);
        for (int i = 0; i < lines.Length; i++)
            lines[i].Alpha = Between(i * 2 + 0.1f, i * 2 + 0.5f) - Between(i * 2 + 1.7f, i * 2 + 2);
        logo.Alpha = Between(TitleTime, TitleTime + 0.2f);
        // Black clears over the first 0.8 seconds and returns from 7.9 to 8.6.
        curtain.Alpha = 1 - Between(0, 0.8f) + Between(EndTime - 0.7f, EndTime);
    }

    private float Between(float start, float end) => Maths.InverseLerp(start, end, time);
}
