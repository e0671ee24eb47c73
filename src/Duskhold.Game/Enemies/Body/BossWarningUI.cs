/*
 * Puts a banner up on one event and takes it down on another, or by itself once the per-frame
 * count passes ShowTime.
 */
namespace Duskhold.Game.Enemies;

/// <summary>The banner that tells a boss has come, for three seconds.</summary>
public sealed class BossWarningUI : BaseUI
{
    public Node warningGo = null!;
    public SoundSource? warningAudio;
    public float ShowTime = 3;
    public bool isShow;
    public float deltaTime;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_ShowBossWarning, eh_Show);
        this.Listen(Define.EvtId_HideBossWarning, eh_Hide);
    }

    private void eh_Show()
    {
        warningGo.SetActive(true);
        if (RecorderCenter.Instance.GetSettingSound() == 1)
            warningAudio?.Play();
        isShow = true;
        // A show event that comes while the banner is already up restarts the count, so the banner
        // lasts ShowTime from the latest event.
        deltaTime = 0;
    }

    private void eh_Hide()
    {
        isShow = false;
        deltaTime = 0;
        warningGo.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isShow)
            return;
        deltaTime += Time.Delta;
        if (deltaTime > ShowTime)
            eh_Hide();
    }
}
