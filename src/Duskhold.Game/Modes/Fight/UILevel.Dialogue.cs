namespace Duskhold.Game.Modes;

// While the plot talks, its skip button stands over the pause button and takes Esc; the pause's own Esc badge would
// peek out under it, so it is put away until the dialogue ends.
public sealed partial class UILevel
{
    /// <summary>The key cap on the pause button.</summary>
    public Node? pauseKey;

    private void eh_DialogueStart(int speaker) => pauseKey?.SetActive(false);

    private void eh_DialogueEnd() => pauseKey?.SetActive(true);
}
