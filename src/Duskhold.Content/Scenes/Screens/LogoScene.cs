/*
 * Registers the logo scene, with its two logos on black and its music, and makes the intro film
 * available as the widget "Intro".
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>The maker's and the publisher's logos, and the intro film that follows them.</summary>
internal sealed class LogoScene : IContentPack
{
    public void Register()
    {
        // Passes the method itself, so a film is built, with its clock at zero, only when the
        // widget is asked for.
        AddWidget("Intro", IntroFilm.Build);
        SceneLoader.Add(
            Define.SceneId_Logo,
            () =>
            {
                new UILogo().Driving(screen =>
                    Surface(
                        0,
                        ScreenParts.Blackout(
                            Row(96, screen.makerLogo = Logo("MakerLogo"), screen.publisherLogo = Logo("PublisherLogo"))
                        )
                    )
                );
                ScreenParts.Music("Mus_Logo_pfb");
            }
        );
    }

    /// <summary>
    /// Starts fully transparent, so a logo stays unseen until its alpha is raised.
    /// </summary>
    private static Image Logo(string sprite) => Picture(sprite, 380, 300).Tinted(Color.White.WithAlpha(0));
}
