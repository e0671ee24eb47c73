/*
 * Drives the role while it walks or runs. OnEnter sets the first animation flag, and each OnUpdate
 * first settles the look through Look, then moves the body through CharacterMover and last picks
 * one direction to face. Stick values, speed and flags come fresh from the role every frame, and
 * moveType is shared with RoleIdleState so that each knows what the other left behind.
 */
namespace Duskhold.Game.Combat;

/// <summary>The role walking or running: the legs follow the move stick at once, the body turns to the aim.</summary>
public sealed class RoleMoveState() : AbsState(StateTypeEnum.RM)
{
    private RoleBase roleBase = null!;
    private CharacterMover myCharCtrl = null!;
    private float MoveWS,
        MoveAD,
        ShotWS,
        ShotAD,
        GrenadeWS,
        GrenadeAD;
    private Vector3 targetMovePos,
        targetShotPos,
        targetGrenadePos;

    public override bool OnInit(AbsController ac, Animator ani)
    {
        roleBase = (RoleBase)ac;
        myCharCtrl = roleBase.Require<CharacterMover>();
        return base.OnInit(ac, ani);
    }

    public override void OnEnter(int i)
    {
        if (!roleBase.IsRun)
            absAnimator.SetBool("Move", true);
        else
        {
            absAnimator.SetBool("Run", true);
            HxEventCenter.Instance.SendEvent(Define.EvtId_BreakReloadByMoveRun, roleBase);
        }
    }

    public override void OnUpdate()
    {
        RoleBase role = roleBase;
        if (!role.isAcitiv)
            return;
        // Runs before the tendon check, so a role that can't walk still switches its look; the
        // return below then skips both moving and turning.
        Look(role);
        if (role.HasBuff(BuffType.BrokenTendon))
            return;

        (MoveWS, MoveAD) = (role.MoveWS, role.MoveAD);
        (ShotWS, ShotAD, GrenadeWS, GrenadeAD) = (role.ShotWS, role.ShotAD, role.GrenadeWS, role.GrenadeAD);
        targetMovePos = new(MoveAD, 0, MoveWS);
        targetShotPos = new(ShotAD, 0, ShotWS);
        targetGrenadePos = new(GrenadeAD, 0, GrenadeWS);

        if (MathF.Abs(MoveWS) > 0.2f || MathF.Abs(MoveAD) > 0.2f)
        {
            // At full weight on layer 2 the grenade stick is the aim, otherwise the fire stick.
            Vector3 aim = absAnimator.GetLayerWeight(2) == 1 ? targetGrenadePos : targetShotPos;
            // Positive when walking towards the aim, negative when backing away: moving (0, 0, 1)
            // while aiming (0, 0, -1) gives -1. With no aim it is 0.
            absAnimator.SetFloat("BackorForwad", Vector3.Dot(targetMovePos, aim));
            Vector3 velocity = targetMovePos.Normalized() * role.MoveSpeed;
            // The direction is normalised, so stick travel doesn't change the speed. Diagonals are
            // slowed further: at MoveSpeed 5 the role walks at 4.5.
            if (MathF.Abs(MoveWS) > 0.2f && MathF.Abs(MoveAD) > 0.2f)
                velocity *= 0.9f;
            if (role.HasBuff(BuffType.Dizzy))
                velocity = -velocity;
            myCharCtrl.Walk(velocity);
        }

        // The first match wins: fire stick, grenade stick, then holding still while firing, then
        // the auto-aim target, then the walking direction. The empty IsFire branch is needed, as
        // it keeps a firing role from turning to its path.
        if (!RoleTurning.IsZero(targetShotPos) && !role.IsAutoAim)
            RoleTurning.TweenTo(role.Node, targetShotPos);
        else if (!RoleTurning.IsZero(targetGrenadePos) && role.IsGrenade)
            RoleTurning.LerpTo(role.Node, targetGrenadePos, Time.Delta * 10);
        else if (role.IsFire()) { }
        else if (role.IsAutoAim && role.target is { } enemy)
            role.Node.LookAt(enemy.Node.Position with { Y = role.Node.Position.Y });
        else
            RoleTurning.LerpTo(role.Node, targetMovePos, Time.Delta * role.MoveSpeed * 1.5f);
    }

    /// <summary>Running lowers the gun and holsters it; walking brings it back up.</summary>
    private void Look(RoleBase role)
    {
        // A role that shoots while running takes the walking look below, with the weapon out.
        if (role.IsRun && !role.isShot)
        {
            role.IsPlayerReloadAnimator();
            if (role.moveType == 2)
                return;
            absAnimator.SetBool("Run", true);
            absAnimator.SetBool("Move", false);
            role.SetAnimatorWeight(1, 0);
            role.HideWeapon();
            role.moveType = 2;
            return;
        }
        // Already walking: nothing to switch, so the weapon and layer calls are not repeated each
        // frame.
        if (role.moveType == 1)
            return;
        absAnimator.SetBool("Move", true);
        absAnimator.SetBool("Run", false);
        if (role.moveType == 2)
            role.SetAnimatorWeight(1, 1);
        if (!role.IsUseGrenade)
            role.ShowWeapon();
        role.moveType = 1;
    }
}
