/*
 * Instantiates the role models under this node at creation and keeps them, so that choosing a role
 * just switches which one is active. RoleDic finds a model by the role's FunctionUnlockID, and
 * currectRole is the one on show, null until an id has matched. Choosing a role or closing the
 * role window also turns the stand back to its starting angle.
 */
namespace Duskhold.Game.Hub;

/// <summary>The stand in front of the hub camera that shows the chosen role.</summary>
public sealed class MainRolePrefab : Component
{
    public readonly OrderedDictionary<string, Node> RoleDic = [];
    public Node? currectRole;
    public Vector3 startAngle;

    protected override void OnCreate()
    {
        this.Listen<string>("MainRolePrefabt_SeleRoleGrid", SeleRole);
        this.Listen("CloseWindow" + MainCityWindowEnum.Role, SetRotate);
        // Read before anything turns the stand, since SetRotate returns to it.
        startAngle = Node.EulerAngles;

        string current = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole);
        foreach (RoleArgs role in DataCenter.Instance.RoleArgsList)
        {
            if (Resources.Load<Template>(@"Role\MainCity\" + role.Name) is not { } template)
            {
                Log.Error(@"找不到主城角色模型 Role\MainCity\" + role.Name);
                continue;
            }
            Node model = template.Instantiate(Node);
            if (model.Get<RoleBase>() is { } fighter)
                fighter.Enabled = false;
            model.LocalScale = new(1.2f);
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = Quaternion.Identity;
            bool shown = role.FunctionUnlockID == current;
            model.SetActive(shown);
            if (shown)
                currectRole = model;
            RoleDic[role.FunctionUnlockID] = model;
        }
    }

    /// <summary>An id without a model keeps the role on show, so that the stand is never left empty.</summary>
    public void SeleRole(string id)
    {
        if (RoleDic.TryGetValue(id, out Node? model))
        {
            // Hiding comes first: when the chosen role is already on show, both calls hit the same
            // node and it must end active.
            currectRole?.SetActive(false);
            currectRole = model;
            model.SetActive(true);
        }
        SetRotate();
    }

    public void SetRotate() => Node.RotateTo(startAngle, 0.5f);
}
