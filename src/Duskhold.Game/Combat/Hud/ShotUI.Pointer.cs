/*
 * Turns a touch on the stick into aim and fire state, which OnUpdate then acts on. OnPress starts
 * in auto-aim, OnDrag places the knob and may leave auto-aim, and OnRelease resets the stick. An
 * "AT" weapon sets isAT and is fired from OnUpdate, while an "MT" weapon sets isMT once dragged
 * out of the circle and fires in OnRelease. In OnDrag, ShotMoveDis must run before DragShot,
 * because DragShot reads the isAutoAim it has just settled.
 */
namespace Duskhold.Game.Combat;

// The press, drag and release on the stick, and the hand aim they set.
public sealed partial class ShotUI
{
    public void OnPress(Pointer pointer)
    {
        if (role == null || weapon == null)
        {
            Log.Warning(NoRole);
            return;
        }
        HxEventCenter.Instance.SendEvent(Define.EvtId_Shot_Dowm);
        bgImage.Node.ScaleTo(1.1f, 0.1f);
        thumb.Node.ScaleTo(0.9f, 0.1f);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnRoleShot_0b, true);
        isAutoAim = true;
        role.isShot = true;

        if (type != "AT")
        {
            if (Now - lastShotTime >= Args.speed - BufferTime)
                autoFireTimes = Args.speed - BufferTime;
            return;
        }
        isMT = false;
        if (!isAT)
        {
            autoFireTimes = IsQuickStarter ? -0.2f : Args.autoModeSpeed * 0.5f;
            isAT = true;
            // After a long enough pause the timer is moved close to its limit. With autoModeSpeed
            // 1 and BufferTime 0.15, a last shot at least 0.85 s ago sets the timer to 0.85, so
            // the interval is full 0.15 s later. Before the first shot lastShotTime is negative
            // infinity, so the test passes.
            if (Now - lastShotTime >= Args.autoModeSpeed - BufferTime)
                autoFireTimes = Args.autoModeSpeed - BufferTime;
            HxEventCenter.Instance.SendEvent(Define.EvtId_UI_CloseChangeWeaponBtn);
            if (weapon.HasClip())
            {
                weapon.StartAnimator();
                if (HasPrewarm)
                    ShowPrewarm();
            }
        }
        if (OutOfRounds && HasPrewarm)
            HidePrewarm();
        else if (HasPrewarm && prewarmEffect is { IsActive: false })
            ShowPrewarm();
    }

    public void OnDrag(Pointer pointer)
    {
        if (role == null || weapon == null)
        {
            Log.Warning(NoRole);
            return;
        }
        ShotMoveDis(bgImage.Rect.ToLocal(pointer.Position));
        DragShot();
    }

    public void OnRelease(Pointer pointer)
    {
        if (role == null || weapon == null)
        {
            Log.Warning(NoRole);
            return;
        }
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnRoleShot_0b, false);
        // Sent before the manual shot below, which sends the closing event again when a cooldown
        // starts; RunCooldown reopens the button at its end.
        HxEventCenter.Instance.SendEvent(Define.EvtId_UI_OpenChangeWeaponBtn);
        isAutoAim = false;
        role.isShot = false;
        bgImage.Node.ScaleTo(1, 0.1f);
        thumb.Node.ScaleTo(1, 0.1f);

        if (type == "AT")
        {
            weapon.EndAnimator();
            if (HasPrewarm && prewarmEffect != null)
            {
                if (IsFlamethrower)
                    WindDownFlame();
                else
                    ReclyEffect();
            }
            isAT = false;
        }
        else if (isMT)
        {
            // isMT is set only by a drag out of the auto-aim circle, so letting go inside it fires
            // nothing here.
            isMT = false;
            if (weapon.HasClip())
            {
                role.Shot();
                lastShotTime = Now;
                // Asked again because the shot may have used the last round; the cooldown runs
                // only if there is more to fire.
                if (weapon.HasClip() && weapon.HasAmmo())
                {
                    isStart = true;
                    HxEventCenter.Instance.SendEvent(Define.EvtId_UI_CloseChangeWeaponBtn);
                }
            }
            if (HasPrewarm && prewarmEffect != null)
                ReclyEffect();
        }
        // The sniper view closes on every release, also when a swap brought a sniper weapon mid-touch.
        if (IsSniper)
            HxEventCenter.Instance.SendEvent(Define.EvtId_Camera_Sniper_0b, false);
        shotAD = shotWS = 0;
        HxEventCenter.Instance.SendEvent(Define.EvtId_PlayerShot, Vector2.Zero);
        thumb.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Places the knob for a point in the base's own space and sends the aim.</summary>
    public void ShotMoveDis(Vector2 p)
    {
        dis = p.Length();
        // Beyond the rim the knob keeps its direction but not its length: with disMax 100, the
        // point (120, 160) has dis 200 and puts the knob at (60, 80). dis itself stays unclamped
        // for the tests below.
        Vector2 knob = dis > disMax ? Vector2.Normalize(p) * disMax : p;
        thumb.Node.LocalPosition = new Vector3(knob, 0);
        if (isAutoAim)
        {
            // Auto fire slows while the finger drifts from the centre.
            if (dis > EscAutoDis * 0.3f)
                autoFireTimes -= 0.5f * Time.Delta;
            // Leaving the circle lasts for the rest of the touch: this branch is not entered again
            // until OnPress turns auto-aim back on. Inside the circle the sent aim stays zero.
            isAutoAim = EscAutoDis >= dis;
            (shotAD, shotWS) = isAutoAim ? (0, 0) : (knob.X, knob.Y);
        }
        else
            (shotAD, shotWS) = (knob.X, knob.Y);
        HxEventCenter.Instance.SendEvent(Define.EvtId_PlayerShot, new Vector2(shotAD, shotWS));
    }

    public void DragShot()
    {
        if (weapon == null || role == null)
            return;
        if (type == "AT")
        {
            isMT = false;
            if (isAutoAim)
                return;
            // OnPress has normally set isAT by now, so this start-up serves a touch that began
            // with another type, as when UpdateChangeWeapon swaps "MT" for "AT" in mid-drag.
            if (!isAT)
            {
                isAT = true;
                autoFireTimes = IsQuickStarter ? -0.2f : Args.speed * 0.5f;
                HxEventCenter.Instance.SendEvent(Define.EvtId_UI_CloseChangeWeaponBtn);
                if (weapon.HasClip())
                {
                    weapon.StartAnimator();
                    if (HasPrewarm)
                        ShowPrewarm();
                }
            }
            if (OutOfRounds && HasPrewarm)
                HidePrewarm();
            else if (HasPrewarm && prewarmEffect is null or { IsActive: false })
                ShowPrewarm();
        }
        else if (type == "MT")
        {
            isAT = false;
            // isMT also lets the warm-up and the sniper view start once per aim, though drags keep
            // arriving.
            if (isAutoAim || isMT)
                return;
            isMT = true;
            if (HasPrewarm)
            {
                if (IsSniper)
                    HxEventCenter.Instance.SendEvent(Define.EvtId_Camera_Sniper_0b, true);
                ShowPrewarm();
            }
        }
    }
}
