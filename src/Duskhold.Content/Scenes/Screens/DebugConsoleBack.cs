namespace Duskhold.Content.Scenes;

/// <summary>The dark plate behind the on-screen log console, so that its coloured lines read over any scene.</summary>
internal sealed class DebugConsoleBack : IContentPack
{
    public void Register() => Resources.Add("Textures/logbg", () => Resources.Require<Sprite>("Sprites/LogBackground"));
}
