/*
 * Show re-arms the trigger sphere and puts the beacon out; the first collider tagged as the player
 * then spends it.
 */
namespace Duskhold.Game.World;

/// <summary>Beeps once and lights its beacon as the player first comes near a closed crate.</summary>
public sealed class SupplySound : Component, ITriggerListener
{
    public SphereCollider? spCollider;
    public Node? effect;
    public SoundSource? Tisi;

    protected override void OnCreate() => spCollider ??= Get<SphereCollider>();

    public void Show()
    {
        spCollider?.Enabled = true;
        effect?.SetActive(false);
    }

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player || spCollider is not { Enabled: true })
            return;
        // Disabling the sphere makes this a single shot until Show enables it again; the beacon
        // lights even when the sound setting skips the beep.
        spCollider.Enabled = false;
        effect?.SetActive(true);
        if (Tisi is not null && RecorderCenter.Instance.GetSettingSound() == 1)
        {
            Tisi.Node.Position = other.Node.Position;
            Tisi.Play();
        }
    }
}
