/*
 * Makes the player's character for a fight, taking its name and place from a saved run when there
 * is one, then hands the new role to the enemies, input, camera, grenades and pet. The set-ups
 * call it before any step that reads `role`.
 */
namespace Duskhold.Game.Modes;

// The player's character, its camera, its input and its pet.
public sealed partial class UILevel
{
    public const string TutorialRole = "4000001";
    public const string RoleFolder = "Role/Prefabs/";
    public const string PetTemplate = "Role/Prefabs/Pet_NPC_BoBo";
    public const int GrenadeItem = 6000001;

    public void InitRolePrefabs(string roleName, Node? rolePoint)
    {
        Log.Info("生成角色模型，并获取角色脚本");
        Quaternion rotation = rolePoint?.Rotation ?? Quaternion.Identity;
        Vector3 position = rolePoint?.Position ?? Vector3.Zero;
        ProgRoleInfo? saved = Data.GetProgRoleInfo();
        if (saved is not null)
        {
            // A saved run replaces the requested role and the position, but the rotation still
            // comes from the spawn point.
            roleName = saved.Name;
            position = new Vector3((float)saved.PosX, (float)saved.PosY, (float)saved.PosZ);
        }

        // An unknown name falls back to the tutorial role; if that row is missing too, no body is
        // made and `role` ends up null.
        if (!Data.RoleArgsDic.TryGetValue(roleName, out RoleArgs? row))
        {
            roleName = TutorialRole;
            row = Data.RoleArgsDic.GetValueOrDefault(TutorialRole);
        }
        Node? body = row is null ? null : Instantiate(RoleFolder + row.Name, position, rotation);
        role = body?.GetInChildren<RoleBase>();
        if (role is null)
        {
            Log.Error("没有角色模型" + roleName);
            return;
        }
        role.Init(roleName);
        EnemyMgr.Instance.Init(role);
        FightingObjectsManager.Instance.TheMainRole = role;

        role.Node.GetOrAdd<MainPlayerInput>().InitRoleInfo();
        Camera.Main?.Node.GetOrAdd<FollowPlayer>().Init(role.Node, saved is not null);
        role.InitFightProps();
        grenadeUI?.Init(GrenadeItem);
        // The offset is in world axes, so it ignores the player's rotation.
        Instantiate(PetTemplate, role.Node.Position + new Vector3(-1.5f, 0, 0), rotation);
    }
}
