using static Duskhold.Content.Scenes.TutorialRoute;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The tutorial's fifteen-second opening: from high over the iron door at the street's end, down and back along the
/// street past the lessons to come, and round to the player's shoulder where the follow camera takes over.
/// </summary>
internal static class TutorialCamera
{
    public const float Length = 15;

    public static readonly CameraFlight Flight = new(
        [
            (0, new(160, 30, -26), new(146, 2, 0)),
            (3, new(140, 14, -16), new(128, 1, 0)),
            (6.5f, new(100, 9, -13), new(84, 1, 0)),
            (10, new(52, 11, -15), new(36, 1, 0)),
            (13, new(14, 15, -14), new(4, 1, 0)),
            // Where the follow camera sits over the player, so that the hand-over does not jump.
            (Length, Birth + new Vector3(0, 17, -12), Birth + new Vector3(0, 1, 0)),
        ],
        Curved: true
    );
}
