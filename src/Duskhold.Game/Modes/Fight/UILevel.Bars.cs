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
        Bus.SendEvent(low ? Define.EvtId_Eax_OpenHpLowSound : Define.EvtId_Eax_CloseHpLowSound);
    }

    public void eh_UpdateVit(float a) => Vit.FillTo(a, 0.05f);

    public void eh_UpdateHunger(float a) => Hunger.FillAmount = a;

    public void eh_UpdateHungerColor(Color c) => Hunger.Color = c;

    public void eh_OpenHungerWaring() => hungerWarring.SetActive(true);

    public void eh_CloseHungerWaring() => hungerWarring.SetActive(false);

    public void eh_ShowDoDamage()
    {
        if (doDamageAni is null)
            return;
        doDamageAni.Node.SetActive(true);
        doDamageAni.Alpha = 0.85f;
        doDamageAni.FadeTo(0, 0.45f).Eased(Ease.OutCubic);
    }
}
