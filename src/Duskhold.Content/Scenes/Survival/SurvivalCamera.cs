namespace Duskhold.Content.Scenes;

/// <summary>
/// A survival map's seven-second opening: from high over the map's middle, low across the first junction and the
/// block before the start, and round behind the player where the follow camera takes over.
/// </summary>
internal static class SurvivalCamera
{
    public const float Length = 7;

    private static readonly Vector3 Player = new(SurvivalMap.Birth.X, 0, SurvivalMap.Birth.Y);

    public static readonly CameraFlight Flight = new(
        [
            (0, Player + new Vector3(-60, 46, 90), Player + new Vector3(-30, 0, 30)),
            (2.5f, Player + new Vector3(-30, 22, 40), Player + new Vector3(-12, 1, 12)),
            (5, Player + new Vector3(-8, 16, 10), Player),
            // Where the follow camera sits over the player, so that the hand-over does not jump.
            (Length, Player + new Vector3(0, 17, -12), Player + new Vector3(0, 1, 0)),
        ],
        Curved: false
    );
}
