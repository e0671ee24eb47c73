using Duskhold.Content.Sounds;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The survivor on the bus roof fires twice and drops the zombie that walks at the front of the near horde. The
/// film's clip moves the zombie and calls the shots and the blood at their moments, once per showing; a skipped
/// film takes the clip with it. Positions are art units from the artboard's centre, y up.
/// </summary>
internal static class IntroShots
{
    public const float FirstShot = 4.8f,
        SecondShot = 5.25f,
        Hit = 5.3f;

    private const float Drop = 0.5f;

    // The rifle's muzzle in the hold's drawing.
    private static readonly Vector2 Muzzle = new(34, -119);

    // The walker leads the near horde a few steps ahead, at its pace, with its feet where the horde's are.
    private const float WalkerStart = 960,
        Feet = -458;

    // Where the second bullet takes the walker, in the chest, at the moment of the hit.
    private static readonly Vector2 Wound = new(WalkerStart - IntroFilm.NearHordeSpeed * Hit - 28, Feet + 143);

    public static UiRect Stage()
    {
        var effect = new XuzhangEffect();
        UiRect stage = Stack(ScreenParts.ArtWidth, ScreenParts.ArtHeight).Named("Shots");
        SoundSource shot = Resources
            .Instantiate(SoundBank.Interface + "UI_Intro_Shot_pfb", stage.Node)
            .Require<SoundSource>();
        stage.Holding(
            Placed(Picture("IntroWalker", 200, 250), new(0.675f, 0.024f), new(WalkerStart, Feet)).Named("Walker"),
            Effect(
                    Picture("IntroBlood", 180, 135),
                    new(0.375f, 0.5f),
                    Wound,
                    new Flare
                    {
                        Life = 0.45f,
                        FromScale = 0.6f,
                        ToScale = 1.25f,
                        Sink = 40,
                    }
                )
                .Named("Blood")
                .As(out effect.bloodEffect),
            Effect(Picture("IntroFlash", 120, 60), new(0.025f, 0.5f), Muzzle, Flash(shot))
                .Named("Flash1")
                .As(out effect.effect1),
            Effect(Picture("IntroFlash", 140, 70).Turned(-4), new(0.025f, 0.5f), Muzzle, Flash(shot))
                .Named("Flash2")
                .As(out effect.effect2)
        );
        stage.Node.Add(effect);
        stage.Node.Add(new Animator { Graph = Graph(), Unscaled = true });
        return stage;
    }

    private static Flare Flash(SoundSource shot) =>
        new()
        {
            Life = 0.085f,
            FromScale = 0.85f,
            ToScale = 1.15f,
            sound = shot,
        };

    private static Image Placed(Image image, Vector2 pivot, Vector2 at) =>
        image
            .At(Align.Center)
            .Set(placed =>
            {
                placed.Rect.Pivot = pivot;
                placed.Rect.AnchoredPosition = at;
            });

    // Hidden before the flare goes on, so that it first wakes at its call.
    private static Image Effect(Image image, Vector2 pivot, Vector2 at, Flare flare) =>
        Placed(image, pivot, at).Hidden().With(flare);

    private static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        graph
            .AddLayer()
            .State(
                "Film",
                new Clip(IntroFilm.EndTime)
                    .Move("Walker", WalkerAt)
                    .Turn("Walker", WalkerLean)
                    .Call(FirstShot, nameof(XuzhangEffect.Shot1))
                    .Call(SecondShot, nameof(XuzhangEffect.Shot2))
                    .Call(Hit, nameof(XuzhangEffect.Blood))
            );
        return graph;
    }

    private static float Fall(float time) => Maths.InverseLerp(Hit, Hit + Drop, time);

    private static Vector3 WalkerAt(float time)
    {
        float fall = Fall(time);
        float walked = MathF.Min(time, Hit);
        // Knocked back by the bullet, then down out of the picture, so the horde does not walk over the body.
        float back = 22 * (1 - (1 - fall) * (1 - fall));
        float bob = 5 * MathF.Sin(time * 3.4f + 1.3f) * (1 - fall);
        return new(WalkerStart - IntroFilm.NearHordeSpeed * walked + back, Feet + bob - 120 * fall * fall * fall, 0);
    }

    // It shambles with a sway, and tips over backwards from its feet, faster as it goes.
    private static Vector3 WalkerLean(float time)
    {
        float fall = Fall(time);
        return new(0, 0, 3 * MathF.Sin(time * 3.4f) * (1 - fall) - 88 * fall * fall);
    }
}
