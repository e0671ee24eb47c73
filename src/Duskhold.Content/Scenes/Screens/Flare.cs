namespace Duskhold.Content.Scenes;

/// <summary>
/// A flash or a burst of the opening film: each time it is switched on it swells, sinks and fades over its life,
/// sounds once, and then switches itself off again.
/// </summary>
internal sealed class Flare : Component
{
    public float Life = 0.1f;
    public float FromScale = 1;
    public float ToScale = 1;

    /// <summary>Art units it sinks by over its life, for what falls.</summary>
    public float Sink;

    /// <summary>Lives outside the flare, since a source that is switched off falls silent.</summary>
    public SoundSource? sound;

    private FadeGroup fade = null!;
    private Vector3 home;
    private float age;

    protected override void OnCreate()
    {
        fade = Get<FadeGroup>() ?? Node.Add(new FadeGroup { TakesPointer = false });
        home = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        age = 0;
        Pose();
        if (sound?.Clip is { } clip && RecorderCenter.Instance.GetSettingSound() == 1)
            sound.PlayOnce(clip);
    }

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        if (age >= Life)
            Node.SetActive(false);
        else
            Pose();
    }

    private void Pose()
    {
        float share = Maths.Clamp01(age / Life);
        float eased = 1 - (1 - share) * (1 - share);
        float scale = float.Lerp(FromScale, ToScale, eased);
        Node.LocalScale = new Vector3(scale, scale, 1);
        Node.LocalPosition = home - new Vector3(0, Sink * share * share, 0);
        // Full strength for the first half, so even the shortest flash is seen whole for a frame or two.
        fade.Alpha = 1 - Maths.InverseLerp(0.5f, 1, share);
    }
}
