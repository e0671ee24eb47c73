/*
 * Carries a grenade from aim to throw, for the player's drag and the tutorial's scripted one
 * alike. BeginAim shows the range, marker and cancel zone and sets isUse; Aim turns the knob's
 * offset into a ground position; Throw sends the grenade to the marker, clears the display and
 * starts the cool-down. The marker's position is the target, so it must be in place before Throw
 * reads it.
 */
namespace Duskhold.Game.Combat;

// Aiming, throwing and the tutorial's scripted throw.
public sealed partial class GrenadeUI
{
    private void BeginAim(bool placeMarker)
    {
        MainRole?.ReadyGrenade();
        TintRange(Color.White);
        FanWei.Node.SetActive(true);
        FanWei.Node.ScaleTo(FanWeiScale, 0.1f);
        if (placeMarker && MainRole != null && aimUI != null)
            aimUI.Position = MainRole.Node.Position;
        // The ring is drawn round the whole blast of the grenade in hand, which grows with its level; a smaller ring
        // would let a thrower stand where the blast still reaches him.
        if (aimUI != null && grenadeData is { Range: > 0 } blast)
            aimUI.LocalScale = Vector3.One * (blast.Range / AimMarkerRadius);
        aimUI?.SetActive(true);
        NoGrende.SetActive(true);
        isCancel = false;
        isUse = true;
        MainRole?.IsPlayerReloadAnimator();
    }

    private void DragTo(Vector2 p)
    {
        float d = p.Length();
        // Caps the knob at disMax but keeps its direction: with a disMax of 60, a drag to (90,
        // 120) gives (36, 48). Normalising a zero drag would give NaN, hence the separate case.
        Vector2 knob = d == 0 ? Vector2.Zero : Vector2.Normalize(p) * MathF.Min(d, disMax);
        thumb.Node.LocalPosition = new Vector3(knob, 0);
        Aim(knob);
    }

    private void Aim(Vector2 knob)
    {
        (grenadeAD, grenadeWS) = (knob.X, knob.Y);
        // At 0.1 metres per unit, a knob at (30, 40) puts the marker 3 metres along X and 4 along
        // Z from the character.
        if (MainRole != null && aimUI != null)
            aimUI.Position = MainRole.Node.Position + new Vector3(grenadeAD, 0, grenadeWS) * FanWeiNum;
        HxEventCenter.Instance.SendEvent(Define.EvtId_PlayerGrenade, new Vector2(grenadeAD, grenadeWS));
    }

    private void Throw()
    {
        // A character that died while aiming throws nothing; the pose is put away instead.
        if (MainRole is not { isAcitiv: true } || grenadeData is null)
        {
            CloseJoyStick();
            return;
        }
        // Taken before the marker is reset to zero below; without a marker the grenade goes to the
        // character's own position.
        Vector3 at = aimUI?.Position ?? MainRole.Node.Position;
        if (boomEffect != null)
        {
            boomEffect.Node.SetActive(true);
            boomEffect.StartBoom(MainRole, at, grenadeData);
        }
        MainRole.UseGrenade(at, grenadeData);
        aimUI?.SetActive(false);
        NoGrende.SetActive(false);
        ShrinkRange();
        aimUI?.LocalPosition = Vector3.Zero;
        StartCooldown(ThrowCooldown);
        isUse = false;
        Recentre();
    }

    private IEnumerator<Wait> IE_NoviceDrag()
    {
        float x = 0;
        Tween.To(this, "novice", () => x, value => x = value, NoviceDargDis, NoviceDargTimes).Eased(Ease.Linear);
        // The tween advances x while this loop copies it to the knob and marker each frame, until
        // NoviceDargTimes seconds have gone by.
        for (float summed = 0; summed < NoviceDargTimes; summed += Time.Delta)
        {
            thumb.Node.LocalPosition = new Vector3(x, 0, 0);
            Aim(new Vector2(x, 0));
            yield return Wait.Frame;
        }
        Throw();
        HxEventCenter.Instance.SendEvent(Define.EvtId_EndEven);
    }

    /// <summary>
    /// The node is switched off only once the shrinking has finished, so the animation stays
    /// visible.
    /// </summary>
    private void ShrinkRange() => FanWei.Node.ScaleTo(1, 0.1f).Then(() => FanWei.Node.SetActive(false));

    private void StartCooldown(float seconds)
    {
        cdTime = seconds;
        time = 0;
        isStart = true;
    }

    private void Recentre()
    {
        thumb.Node.LocalPosition = Vector3.Zero;
        (grenadeAD, grenadeWS) = (0, 0);
        HxEventCenter.Instance.SendEvent(Define.EvtId_PlayerGrenade, Vector2.Zero);
    }

    /// <summary>
    /// Needed after each change of grenadeID or level, since aiming and throwing use the stored
    /// grenadeData.
    /// </summary>
    private void LoadData() => grenadeData = DataCenter.Instance.GetGrenadeData(grenadeID, level);
}
