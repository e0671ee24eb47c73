/*
 * Plays a five-second animated commercial on a canvas of its own and tells its caller how it
 * ended. Show creates the node tree through Build, which also fills the fields that OnUpdate
 * animates. OnUpdate advances the clock until the time is up, while the close button can end the
 * clip sooner. Both ways lead to Finish, which removes the clip and then reports the result.
 */
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Desktop.Services;

/// <summary>A commercial from before the outbreak. It runs in real time and covers the game.</summary>
internal sealed class AdClip : BaseUI
{
    private const int Order = 900;
    private const float Seconds = 5;

    private Action<bool> finished = null!;
    private Image rays = null!,
        can = null!,
        progress = null!;
    private Label countdown = null!;
    private float elapsed;
    /// <summary>
    /// The number last written to the countdown. It starts at 0, which is never displayed, so the
    /// first update writes the text.
    /// </summary>
    private int secondsShown;

    /// <param name="finished">Told, once, whether the clip was watched to its end.</param>
    public static AdClip Show(Action<bool> finished) => new Template(
            "RewardedVideo",
            root =>
            {
                root.Persistent = true;
                new AdClip { finished = finished }
                    .Driving(clip => clip.Build())
                    .Node.SetParent(root);
                ScreenParts.Music("Mus_Advert_pfb", root);
            }
        ).Instantiate().GetInChildren<AdClip>()!;

    protected override void OnUpdate()
    {
        // Unscaled time keeps the clip running at its own pace whatever the game's time scale.
        elapsed += Time.UnscaledDelta;
        progress.FillAmount = elapsed / Seconds;
        rays.Node.LocalEulerAngles = new(0, 0, elapsed * -14);
        // One sine drives both tilt and hop: the can leans between 3 and 17 degrees, and the
        // absolute value below lifts it twice per swing, by up to 14.
        can.Node.LocalEulerAngles = new(0, 0, 10 + 7 * MathF.Sin(elapsed * 6.6f));
        can.Rect.AnchoredPosition = can.Rect.AnchoredPosition with { Y = 14 * MathF.Abs(MathF.Sin(elapsed * 6.6f)) };

        // Rounding up shows 5 just after the start and 1 at 4.2 seconds; 0 is reached at the full
        // 5 seconds and ends the clip. The text is rebuilt only when the number changes.
        int left = (int)MathF.Ceiling(Seconds - elapsed);
        if (left <= 0)
            Finish(watched: true);
        else if (left != secondsShown)
            countdown.Text = string.Format(Language.Instance.GetText("AdRewardIn"), secondsShown = left);
    }

    /// <summary>
    /// The assignments inside the tree keep the parts that OnUpdate needs, so this must run before
    /// the first update.
    /// </summary>
    private Canvas Build() =>
        Surface(
            Order,
            Plate(
                    Theme.Flat(Theme.Night.WithAlpha(0.94f)),
                    Column(
                        16,
                        Row(
                                Badge(Strong("AdBadge"), Theme.Steel),
                                countdown = Strong(),
                                Spacer(),
                                CloseButton().Escapes().Named("CloseBtn").Calls(() => Finish(watched: false))
                            )
                            .Width(960),
                        Plate(
                                new Skin(Color.Hex(0x16A5A0), new() { Shade = 0.45f }),
                                rays = Icon("Rays", 900)
                                    .Tinted(Theme.Gold.WithAlpha(0.55f))
                                    .CenteredAt(Align.Center, -260),
                                can = Picture("AdCan", 250, 400).CenteredAt(Align.Center, -260),
                                Column(
                                        16,
                                        Picture("AdBrand", 460, 190),
                                        Headline("AdSlogan").Font(34).Wrapping().Width(460),
                                        Body("AdSmallPrint").Font(18).Width(460)
                                    )
                                    .CenteredAt(Align.Center, 190)
                            )
                            .Size(960, 520)
                            .Clipped(),
                        progress = Bar(Theme.Amber, 960, 12).Filled(FillMode.FromLeft, 0)
                    )
                )
                .Fill()
        );

    /// <summary>
    /// The clip is taken down before the callback runs, because HouseAds reports the reward and the
    /// close from there, and its listeners should not find the clip still covering the game.
    /// </summary>
    private void Finish(bool watched)
    {
        Node.Root.SetActive(false);
        Node.Root.Destroy();
        finished(watched);
    }
}
