/*
 * Lights a crossroads by sun or moon, then has Build lay the ground, aim the camera and place the
 * soldier and crowd around one shared centre. Night also switches on a node under the soldier that
 * Build returns.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;

namespace Duskhold.Tools.Gallery;

/// <summary>A soldier among sixty zombies at a suburban crossroads, from the battle camera: the scene that the drawing benchmark measures.</summary>
public sealed class StreetCorner : IGallery
{
    private const int Zombies = 60;

    public IEnumerable<Shot> Shots => [new("street/day", ByDay), new("street/night", ByNight)];

    public static void ByDay(Studio studio)
    {
        studio.Sun(yaw: 60);
        Build(studio);
    }

    public static void ByNight(Studio studio)
    {
        studio.Moon(yaw: 60);
        Build(studio).FindDeep("Flashligh")!.SetActive(true);
    }

    private static Node Build(Studio studio)
    {
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        Vector3 centre = new(0, 0, 3);
        studio.Look(centre + new Vector3(0, 17, -12), centre, fieldOfView: 60);

        Node soldier = Cast.Soldier(centre, yaw: 60);
        Cast.Crowd(centre, Zombies, across: (-14, 14), along: (-7, 13));
        // Six frames, each marking the renderers as seen, so the figures are posed before the
        // picture.
        studio.Run(0.1f);
        return soldier;
    }
}
