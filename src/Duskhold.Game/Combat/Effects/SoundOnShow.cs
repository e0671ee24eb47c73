namespace Duskhold.Game.Combat;

/// <summary>Plays a fight sound where its node is, each time the node is shown: a blast's bang, a sight's hum.</summary>
public sealed class SoundOnShow : Component
{
    public string audioId = "";

    protected override void OnEnable()
    {
        if (audioId.Length > 0)
            AudioMgr.Instance.PlayAudio(audioId, Node.Position);
    }
}
