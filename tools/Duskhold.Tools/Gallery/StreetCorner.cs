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

        var soldier = new Node("Soldier") { Position = centre, EulerAngles = new(0, 60, 0) };
        SkinnedRenderer skin = RoleModels.Build(soldier, RoleModels.Codes[0]);
        WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), WeaponModels.Names.First());
        soldier.Require<Animator>().SetLayerWeight(1, 1);

        for (int placed = 0; placed < Zombies; )
        {
            Vector3 spot = centre + new Vector3(Rng.Rules.Range(-14f, 14), 0, Rng.Rules.Range(-7f, 13));
            if (Vector3.Distance(spot, centre) < 4)
                continue;
            var zombie = new Node("Zombie") { Position = spot };
            zombie.LookAt(centre);
            Shambler.Build(zombie);
            zombie.Require<Animator>().Play("Move", progress: Rng.Rules.Value);
            placed++;
        }
        studio.Run(0.1f);
        return soldier;
    }
}
