namespace Duskhold.Game.Combat;

/// <summary>The flame-thrower's jet, shown while it fires; it winds down instead of vanishing.</summary>
public sealed class FlamethrowerController : Component, IReusable, IshowPrewarmEffect
{
    /// <summary>The jet.</summary>
    public Node effectA = null!;

    /// <summary>Shown while the jet dies away.</summary>
    public Node effectB = null!;

    /// <summary>Shown a moment after the start.</summary>
    public Node? hideGo;

    /// <summary>That moment.</summary>
    public float time = 0.2f;
    public string weaponName = "Flamethrower";
    public bool isRecly;

    /// <summary>The name of the flame sound's template.</summary>
    public string audioPath = "";
    public SoundSource? m_Audio;

    private static bool SoundOn => RecorderCenter.Instance.GetSettingSound() == 1;

    public void OnSpawn(object? args)
    {
        if (m_Audio is null && Resources.Load<Template>(Define.P_EaxAudio + audioPath) is { } sound)
            m_Audio = sound.Instantiate(Node).Get<SoundSource>();
        if (m_Audio is not null)
        {
            m_Audio.Loop = true;
            m_Audio.Volume = 0;
        }
        effectB.SetActive(false);
        isRecly = false;
        StartRoutine(ShowLater());
    }

    public void OnShow()
    {
        effectA.SetActive(true);
        if (m_Audio is not null && SoundOn)
        {
            m_Audio.Play();
            m_Audio.FadeTo(1, 1);
        }
    }

    /// <summary>Winds the flame down and then goes back to the pool.</summary>
    public void ComeBack()
    {
        isRecly = true;
        if (m_Audio is not null && SoundOn)
            m_Audio.FadeTo(0, 1).Then(CloseAudio);
        if (Node.IsActive)
            StartRoutine(Close());
    }

    public void CloseAudio() => m_Audio?.Stop();

    public void OnUnSpawn() => effectA.SetActive(false);

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(time);
        hideGo?.SetActive(true);
    }

    private IEnumerator<Wait> Close()
    {
        effectB.SetActive(true);
        yield return Wait.Seconds(0.3f);
        effectA.SetActive(false);
        yield return Wait.Seconds(0.5f);
        hideGo?.SetActive(false);
        yield return Wait.Seconds(0.5f);
        effectB.SetActive(false);
        PoolBase.Instance.GetPool(weaponName + "PrewarmEffect")?.Unspawn(Node);
    }
}
