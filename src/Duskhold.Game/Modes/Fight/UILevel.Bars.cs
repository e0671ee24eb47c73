namespace Duskhold.Game.Modes;

// The player's bars, the hunger warning and the hurt flash.
public sealed partial class UILevel
{
    /// <summary>Below this share of hit points the screen's edge glows red and the heartbeat plays.</summary>
    public const float LowHp = 0.3f;

    public void eh_UpdateHp(float a)
    {
        HP.FillTo(a, 0.2f).Eased(Ease.OutQuad);
        bool low = a > 0 && a < LowHp;
        if (low == damageRed.ActiveSelf)
            return;
        damageRed.SetActive(low);
        Pulse(damageRed, low);
        Bus.SendEvent(low ? Define.EvtId_Eax_OpenHpLowSound : Define.EvtId_Eax_CloseHpLowSound);
    }

    public void eh_UpdateVit(float a) => Vit.FillTo(a, 0.05f);

    public void eh_UpdateHunger(float a) => Hunger.FillAmount = a;

    public void eh_UpdateHungerColor(Color c) => Hunger.Color = c;

    public void eh_OpenHungerWaring()
    {
        if (hungerWarring.ActiveSelf)
            return;
        hungerWarring.SetActive(true);
        Pulse(hungerWarring, true);
    }

    /// <summary>A fed role's bar wears the colour that the HUD was built with again.</summary>
    public void eh_CloseHungerWaring()
    {
        Hunger.Color = fedHungerColor;
        hungerWarring.SetActive(false);
        Pulse(hungerWarring, false);
    }

    public void eh_ShowDoDamage()
    {
        if (doDamageAni is null)
            return;
        doDamageAni.Node.SetActive(true);
        doDamageAni.Alpha = 0.85f;
        doDamageAni.FadeTo(0, 0.45f).Eased(Ease.OutCubic);
    }

    /// <summary>A warning beats like a pulse while it shows, so that it is seen out of the corner of the eye.</summary>
    private static void Pulse(Node warning, bool on)
    {
        Tween.KillAll(warning);
        warning.LocalScale = Vector3.One;
        if (warning.Get<Visual>() is { } look)
        {
            Tween.KillAll(look);
            look.Alpha = 1;
            if (on)
                look.FadeTo(0.45f, 0.6f).Eased(Ease.InOutSine).Looped(-1, bounce: true);
        }
        else if (on)
            warning.ScaleTo(1.2f, 0.45f).Eased(Ease.InOutSine).Looped(-1, bounce: true);
    }
}
