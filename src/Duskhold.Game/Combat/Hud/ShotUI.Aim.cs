/*
 * Runs auto-aim as a small state cycle and shows or hides the weapon's warm-up effect. While
 * auto-aim is on, OnUpdate calls autoAimAndRotate each frame; it picks the nearest enemy, turns
 * the role and leaves the state at Shot, which OnUpdate needs before it fires and goes back to
 * LockTarget. The effect is held in prewarmEffect: ShowPrewarm takes it from a pool, and
 * HidePrewarm gives it back or, for the flamethrower, tells it to wind down.
 */
namespace Duskhold.Game.Combat;

// Auto-aim and the weapon's warm-up effect.
public sealed partial class ShotUI
{
    /// <summary>Re-targets once before each shot: lock, turn, fire.</summary>
    public void autoAimAndRotate()
    {
        if (autoAimState == AutoAimState.Rotate)
        {
            rotateToShotTarget();
            return;
        }
        if (autoAimState != AutoAimState.LockTarget || role is not { isAcitiv: true })
            return;
        Node? marker = getSelectedFlag();
        EnemyBase? nearest = EnemyMgr.Instance.GetNearestEnemy(AimRange);
        role.target = nearest;
        // With nobody in range the state still moves on to Shot, so firing is not held up; only
        // the turn and the marker are left out.
        if (nearest == null)
        {
            shotTargetTr = null;
            autoAimState = AutoAimState.Shot;
            if (marker is { IsActive: true })
                marker.SetActive(false);
            return;
        }
        shotTargetTr = nearest.Node;
        if (marker != null)
        {
            marker.SetActive(true);
            marker.SetParent(nearest.Node, keepWorldPose: false);
            marker.LocalPosition = Vector3.Zero;
        }
        autoAimState = AutoAimState.Rotate;
        rotateToShotTarget();
    }

    private void rotateToShotTarget()
    {
        if (role is { isAcitiv: true } && roleTr == null)
            roleTr = role.Node;
        // The target's height is replaced by the role's own, so the role turns about the vertical
        // and does not tilt.
        if (shotTargetTr is { IsDestroyed: false } && roleTr != null)
            roleTr.LookAt(shotTargetTr.Position with { Y = roleTr.Position.Y });
        autoAimState = AutoAimState.Shot;
    }

    private Node? getSelectedFlag()
    {
        if (selectedFlag is { IsDestroyed: false })
            return selectedFlag;
        if (Resources.Load<Template>(MarkerPath) is not { } template)
            return null;
        selectedFlag = template.Instantiate();
        selectedFlag.SetActive(false);
        return selectedFlag;
    }

    private void ShowPrewarm()
    {
        if (role == null || PoolBase.Instance.GetPool(PrewarmPool) is not { } pool)
            return;
        Node effect = pool.Spawn(null);
        prewarmEffect = effect;
        // Only an "MT" weapon whose isPrewarm is not 2 carries the effect on itself; otherwise it
        // hangs on the role.
        bool onRole = type != "MT" || Args.isPrewarm == 2;
        effect.SetParent(onRole ? role.Node : weapon!.Node, keepWorldPose: false);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        flameWindingDown = false;
        effect.Send("OnShow");
    }

    private void HidePrewarm()
    {
        // An empty weapon pressed before any warm-up has nothing to hide.
        if (prewarmEffect == null)
            return;
        if (IsFlamethrower)
        {
            if (!flameWindingDown)
                WindDownFlame();
        }
        else
            ReclyEffect();
    }

    private void WindDownFlame()
    {
        flameWindingDown = true;
        prewarmEffect?.Send("ComeBack");
    }
}
