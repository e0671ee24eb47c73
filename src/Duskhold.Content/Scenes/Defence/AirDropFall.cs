namespace Duskhold.Content.Scenes;

/// <summary>
/// The fall of an air-dropped crate: it wakes high above its spot under a parachute, drifts down, and on touching
/// the ground kicks up dust and hands its spot to the drop, which lays out its prop there.
/// </summary>
internal sealed class AirDropFall : Component
{
    public const float Height = 26;
    public const float Speed = 6.5f;

    public Node? crate;
    public Node? parachute;
    public Node? dust;
    public SoundSource? plane;
    public SoundSource? landing;

    private float height;

    protected override void OnEnable()
    {
        height = Height;
        crate?.LocalPosition = new Vector3(0, height, 0);
        crate?.SetActive(true);
        parachute?.SetActive(true);
        dust?.SetActive(false);
        if (RecorderCenter.Instance.GetSettingSound() == 1)
            plane?.Play();
    }

    protected override void OnUpdate()
    {
        if (height <= 0)
            return;
        height = MathF.Max(0, height - Speed * Time.Delta);
        // A gentle sway under the canopy, which stops as the crate lands.
        float sway = MathF.Sin((float)Time.Now * 2.1f) * 6 * MathF.Min(1, height / 4);
        crate?.LocalPosition = new Vector3(0, height, 0);
        crate?.LocalEulerAngles = new Vector3(0, 0, sway);
        if (height > 0)
            return;
        parachute?.SetActive(false);
        crate?.SetActive(false);
        // The dust stays in the scene after the drop node sleeps, so it lives at the root for its puff.
        if (dust is not null)
        {
            Node puff = dust.Copy(null);
            puff.Position = Node.Position;
            puff.SetActive(true);
            Tween.Delay(puff, 2, puff.Destroy);
        }
        if (RecorderCenter.Instance.GetSettingSound() == 1 && landing is not null)
        {
            landing.Node.Position = Node.Position;
            landing.Play();
        }
        Get<AirDropSupply>()?.OnDropDown();
    }
}
