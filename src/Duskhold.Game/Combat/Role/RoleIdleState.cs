/*
 * Drives the role while it stands still. OnInit keeps the role, OnEnter undoes the look of walking
 * or running, and OnUpdate copies the stick values from the role and turns it, with the fire stick
 * taking precedence over the grenade stick.
 */
namespace Duskhold.Game.Combat;

/// <summary>The role standing: it turns towards the fire stick, or the grenade stick.</summary>
public sealed class RoleIdleState() : AbsState(StateTypeEnum.RI)
{
    private RoleBase? roleBase;
    private float ShotWS,
        ShotAD,
        GrenadeWS,
        GrenadeAD;
    private Vector3 targetShotPos,
        targetGrenadePos;

    public override bool OnInit(AbsController ac, Animator ani)
    {
        roleBase = ac as RoleBase;
        return base.OnInit(ac, ani);
    }

    public override void OnEnter(int i)
    {
        RoleBase role = roleBase!;
        absAnimator.SetBool("Move", false);
        absAnimator.SetBool("Run", false);
        if (!role.IsUseGrenade)
            role.ShowWeapon();
        // Running had set layer 1 to weight 0 in RoleMoveState, so only a role that comes from
        // running needs it raised again.
        if (role.moveType == 2)
            role.SetAnimatorWeight(1, 1);
        role.moveType = 0;
    }

    public override void OnUpdate()
    {
        RoleBase role = roleBase!;
        // A dead role keeps its facing.
        if (!role.isAcitiv)
            return;
        (ShotWS, ShotAD, GrenadeWS, GrenadeAD) = (role.ShotWS, role.ShotAD, role.GrenadeWS, role.GrenadeAD);
        targetShotPos = new(ShotAD, 0, ShotWS);
        targetGrenadePos = new(GrenadeAD, 0, GrenadeWS);
        if (ShotAD != 0 || ShotWS != 0)
            RoleTurning.TweenTo(role.Node, targetShotPos);
        else if (MathF.Abs(GrenadeAD) > 0.2f || MathF.Abs(GrenadeWS) > 0.2f)
            RoleTurning.LerpTo(role.Node, targetGrenadePos, Time.Delta * 10);
    }
}
