/*
 * Stages pictures of the roles, weapons and pet, one private method to a picture name. Each method
 * is handed a studio, sets its light and ground or a plain background, places figures at spacings
 * worked out from a loop index, and aims the camera. Roles saves three numbered pictures itself;
 * the others leave the saving to GalleryCommand once they return. Where a picture needs an exact
 * moment of an animation, Freeze poses the figure and stops its animator, while the remaining
 * figures move for as long as studio.Run lasts.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>The roles close up and from the battle camera, their actions, their weapons and the pet.</summary>
public sealed class CharacterGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        [
            new("characters/roles", Roles),
            new("characters/battle", Battle),
            new("characters/night", Night),
            new("characters/holds", Holds),
            new("characters/actions", Actions),
            new("characters/companions", Companions),
            new("characters/portraits", Portraits),
        ];

    private static void Roles(Studio studio)
    {
        // The line of roles runs from x = 0 to 23, so the lot is laid under its middle.
        Yard(studio, at: new(11.4f, 0));
        // Role i stands at x = i * 1.9, and the camera positions below count on the same step, so
        // the two must change together.
        foreach (var (i, code) in RoleModels.Codes.Index())
            RoleModels.BuildOnShow(Cast.Stand(i * 1.9f, 0, yaw: 172), code);
        studio.Run(0.1f);
        for (int group = 0; group < 3; group++)
        {
            // Each picture centres on a role four further along: groups 0, 1 and 2 look at roles
            // 2, 6 and 10, at x = 3.8, 11.4 and 19.
            float x = (group * 4 + 2) * 1.9f;
            studio.Look(new(x, 2.6f, -12), new(x, 1.25f, 0), 26);
            studio.Save($"{group + 1}");
        }
    }

    private static void Battle(Studio studio)
    {
        Yard(studio);
        // One column for each weapon and three rows showing it from different sides: rows 0, 1 and
        // 2 stand at z = -4, 0 and 4 with yaws of 160, 90 and 20. The weapon's index also picks
        // the role, wrapping round in Cast.Armed when the roles run out.
        foreach (var (i, name) in WeaponModels.Names.Index())
        foreach (int row in (int[])[0, 1, 2])
            Armed(Cast.Stand(i * 1.8f - 12.6f, row * 4 - 4, yaw: 160 - row * 70), i, name);
        studio.Look(new(0, 17, -12), default, 45);
        studio.Run(0.3f);
    }

    private static void Night(Studio studio)
    {
        studio.Moon();
        PracticeYard.Lay(new(-12, -9), new(14, 9));
        Node role = Cast.Stand(0, 0, yaw: 110);
        Armed(role, 0, "5000001");
        // The lights are switched on by hand because no battle code runs here to do it. A renamed
        // light node would make Find give null and the shot fail.
        foreach (Node light in (Node[])[role.Find("Flashligh")!, role.Find("Glow")!, RoleModels.EyeGlow(role)])
            light.SetActive(true);
        PetModel.Build(Cast.Stand(-1.5f, -1, yaw: 110));
        for (int i = 0; i < 8; i++)
        {
            // The x repeats after four zombies while z keeps growing, giving two slanting files:
            // zombie 1 stands at (7, -4.5) and zombie 5 at (7, 1.5).
            Node zombie = Cast.Stand(5 + i % 4 * 2, i * 1.5f - 6, yaw: 270);
            Shambler.Build(zombie);
            // Starting each one 0.3 of a cycle after the last keeps the group from walking in
            // step.
            zombie.Require<Animator>().Play("Move", progress: i * 0.3f);
            zombie.Require<Animator>().SetBool("Move", true);
        }
        studio.Look(new(0, 17, -12), default, 45);
        studio.Run(0.3f);
    }

    private static void Holds(Studio studio)
    {
        Yard(studio);
        // Rows of five: weapon 7 falls in column 2 of row 1, at x = -0.4 and z = 0.
        foreach (var (i, name) in WeaponModels.Names.Index())
            Armed(Cast.Stand(i % 5 * 2.6f - 5.6f, i / 5 * 4.4f - 4.4f, yaw: 115), i, name);
        studio.Look(new(0, 14, -24), new(0, 1.1f, 0), 17);
        studio.Run(0.3f);
    }

    private static void Actions(Studio studio)
    {
        // Each action is paired with the animator layer it plays on; that layer is given full
        // weight before the pose is taken.
        Yard(studio);
        (string State, int Layer)[] actions = [("Move", 0), ("Run", 0), ("Rifle_Reload", 1), ("Throw", 2), ("Dead", 3)];
        foreach (var (row, (state, layer)) in actions.Index())
            for (int step = 0; step < 8; step++)
            {
                // An action fills a row and its eight moments run along x, so the row reads as a
                // film strip. The row number also chooses the role.
                Node role = Cast.Stand(step * 2.7f - 9.4f, 8 - row * 4.2f, yaw: 100);
                Animator animator = Armed(role, row, "5000004");
                if (state is "Run" or "Throw")
                {
                    // Cast.Armed gave layer 1, the weapon's hold, full weight. These two actions
                    // need the arms free of it, so the hold is taken off and the weapon is hung
                    // from the neck bone instead of the right hand.
                    animator.SetLayerWeight(1, 0);
                    Node weapon = role.FindDeep("Weapon")!;
                    weapon.SetParent(role.FindDeep("Bip001 Neck"));
                    (weapon.LocalPosition, weapon.LocalEulerAngles) = (new(0, -0.5f, -0.5f), new(0, 45, 90));
                }
                animator.SetLayerWeight(layer, 1);
                // The eight steps cover progress 0 to 0.875, but for Throw they are finer and stop
                // at 0.35, which spends all the frames on the early part of the move.
                Freeze(animator, state, step / (state == "Throw" ? 20f : 8f));
            }
        studio.Look(new(0, 21, -26), new(0, 0.6f, -1.5f), 26);
    }

    private static void Companions(Studio studio)
    {
        Yard(studio);
        // The three arrays are read by one index, so they must keep equal lengths. Attack is
        // listed twice to be shown at 0.33 and again at 0.46 of its course.
        string[] zombie = ["Idle", "Move", "Attack", "Attack", "Hurt", "Dead", "Dead1"];
        float[] moments = [0, 0.1f, 0.33f, 0.46f, 0.2f, 1, 1];
        string[] pet = ["Idle", "Idle", "Attack", "Move", "Run", "RoleDead", "RoleRevive"];
        for (int i = 0; i < zombie.Length; i++)
        {
            Node enemy = Cast.Stand(i * 1.9f - 5.8f, 1.5f, yaw: 150),
                dog = Cast.Stand(i * 1.7f - 5.1f, -2, yaw: 130);
            Shambler.Build(enemy);
            Freeze(enemy.Require<Animator>(), zombie[i], moments[i]);
            PetModel.Build(dog);
            // The blend is set before Freeze, since the pose is taken there. It tells apart the
            // two Idle dogs, at 0 and 0.33.
            dog.Require<Animator>().SetFloat("IdleBlend", i / 3f);
            Freeze(dog.Require<Animator>(), pet[i], 0.2f);
        }
        studio.Look(new(0, 7, -16), new(0, 0.9f, 0), 25);
    }

    /// <summary>The afternoon sun over the drill yard, its props kept behind the figures and the camera's side.</summary>
    private static void Yard(Studio studio, Vector2 at = default)
    {
        studio.Sun(yaw: 30);
        // The strip reaches 15 m to each side of the given x, but its depth is fixed from -30 to
        // 10.5, so figures moved beyond that leave the kept ground.
        PracticeYard.Lay(new(at.X - 15, -30), new(at.X + 15, 10.5f), at);
    }

    private static void Portraits(Studio studio)
    {
        // The picture is all interface, so the camera is set up here only for its background
        // colour.
        studio.Look(Vector3.Zero, Vector3.UnitZ).Background = Color.Hex(0x232B36);
        // The weapon ids serve twice: for the square icons that follow the roles, and for the wide
        // sprites in the second grid.
        string[] roles = [.. RoleModels.Codes.Select(RoleModels.IdOf)],
            weapons = [.. WeaponModels.Names.Select(WeaponModels.IdOf)];
        new Template(
            "Portraits",
            () =>
                Widgets
                    .Surface(
                        0,
                        Widgets.Column(
                            Widgets.Grid(
                                10,
                                116,
                                116,
                                [
                                    .. roles
                                        .Concat(weapons)
                                        .Append("Dia4000001")
                                        .Append("Dia4000005")
                                        .Select(id => (Piece)Widgets.Icon(id, 116)),
                                ]
                            ),
                            Widgets.Grid(
                                6,
                                190,
                                95,
                                [
                                    .. weapons.Select(id =>
                                        (Piece)
                                            Widgets
                                                .Icon()
                                                .Set(image =>
                                                    image.Sprite = Resources.Require<Sprite>("Weapon/UI/" + id)
                                                )
                                    ),
                                ]
                            )
                        )
                    )
                    .Node
        ).Instantiate();
        studio.Run(0.1f);
    }

    private static Animator Armed(Node node, int role, string weapon)
    {
        // The state name is built from the weapon's hold, so each hold needs a matching state
        // ending in _Idle.
        Animator animator = Cast.Armed(node, weapon, role);
        animator.Play(WeaponModels.HoldOf(weapon).Name + "_Idle");
        return animator;
    }

    private static void Freeze(Animator animator, string state, float progress)
    {
        // The order matters: the pose is applied while the animator still works, and disabling it
        // then keeps later frames from moving the figure on. Layer weights and blend values must
        // be set before this call.
        animator.Play(state, progress: progress);
        animator.Pose();
        animator.Enabled = false;
    }
}
