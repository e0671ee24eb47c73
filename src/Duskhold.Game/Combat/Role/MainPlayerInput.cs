namespace Duskhold.Game.Combat;

/// <summary>Copies the three sticks' offsets into the role, which reads them once a frame.</summary>
public sealed class MainPlayerInput : Component
{
    private RoleBase? roleBase;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate()
    {
        Bus.AddListener<Vector2>(Define.EvtId_PlayerMove, PlayerMove);
        Bus.AddListener<Vector2>(Define.EvtId_PlayerShot, PlayerShot);
        Bus.AddListener<Vector2>(Define.EvtId_PlayerGrenade, PlayerGrenade);
    }

    protected override void OnDestroy()
    {
        Bus.RemoveListener<Vector2>(Define.EvtId_PlayerMove, PlayerMove);
        Bus.RemoveListener<Vector2>(Define.EvtId_PlayerShot, PlayerShot);
        Bus.RemoveListener<Vector2>(Define.EvtId_PlayerGrenade, PlayerGrenade);
    }

    /// <summary>Called as soon as the relay is added, before any stick can be touched.</summary>
    public void InitRoleInfo() => roleBase = Get<RoleBase>();

    public void PlayerMove(Vector2 axes)
    {
        if (roleBase is { } role)
            (role.MoveAD, role.MoveWS) = (axes.X, axes.Y);
    }

    public void PlayerShot(Vector2 axes)
    {
        if (roleBase is { } role)
            (role.ShotAD, role.ShotWS) = (axes.X, axes.Y);
    }

    public void PlayerGrenade(Vector2 axes)
    {
        if (roleBase is { } role)
            (role.GrenadeAD, role.GrenadeWS) = (axes.X, axes.Y);
    }
}
