/*
 * Registers what the interface and the hub load by path: a display model and two portraits for
 * each role, and a display model and icons for each weapon. Register only stores callbacks under
 * string keys, so a model or portrait is built when its path is asked for. Each callback captures
 * its own loop variable, which keeps it tied to the right role or weapon.
 */
using Duskhold.Content.Scenes;

namespace Duskhold.Content.Models;

/// <summary>Roles and weapons as the interface and the hub show them: display models and portraits.</summary>
public sealed class ShowcasePack : IContentPack
{
    public void Register()
    {
        foreach (string code in RoleModels.Codes)
        {
            // C10007 gives the id 4000007 and thus the paths Sprites/4000007 and
            // Sprites/Dia4000007, while the hub model stays under the code itself.
            string id = RoleModels.IdOf(code);
            Resources.AddTemplate("Role/MainCity/" + code, node => RoleModels.BuildOnShow(node, code));
            Resources.Add(
                "Sprites/" + id,
                () =>
                    new Sprite(
                        id,
                        new Portrait(stand => RoleModels.BuildUnarmed(stand, code))
                        {
                            Yaw = 22,
                            Pitch = 4,
                            Share = 0.42f,
                        }
                    )
            );
            Resources.Add(
                "Sprites/Dia" + id,
                () =>
                    new Sprite(
                        "Dia" + id,
                        new Portrait(stand => RoleModels.BuildUnarmed(stand, code), 512, 512)
                        {
                            Yaw = 18,
                            Pitch = 2,
                            Share = 0.58f,
                        }
                    )
            );
        }
        foreach (string name in WeaponModels.Names)
        {
            string id = WeaponModels.IdOf(name);
            Resources.AddTemplate("Weapon/MainCityPrefabs/" + name, node => WeaponStand.BuildShown(node, name));

            // A crossbow is only a stick from the side.
            float raised = WeaponModels.HoldOf(name) == Hold.Crossbow ? 28 : 0;

            // Slanted to fill the square cells of the bag and shop; level for the wide slots of the HUD.
            Resources.Add(
                "Sprites/" + id,
                () =>
                    new Sprite(
                        id,
                        new Portrait(stand => WeaponModels.Build(stand, name), 384, 384)
                        {
                            Yaw = 75,
                            Pitch = 14 + raised,
                            Roll = -36,
                        }
                    )
            );
            // Twice as wide as it is high and without a roll. A crossbow is seen from a pitch of
            // 12 + 28 = 40 here, and from 42 in the square icon.
            Resources.Add(
                "Weapon/UI/" + id,
                () =>
                    new Sprite(
                        id,
                        new Portrait(stand => WeaponModels.Build(stand, name), 384, 192)
                        {
                            Yaw = 82,
                            Pitch = 12 + raised,
                        }
                    )
            );
            // A second path to the HUD icon. It looks the first one up when it is asked for, so
            // both follow the same definition.
            Resources.Add("Weapon/PropUI/" + id, () => Resources.Require<Sprite>("Weapon/UI/" + id));
        }
    }
}
