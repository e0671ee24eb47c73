using Duskhold.Content.Sounds;

namespace Duskhold.Content.Scenes;

/// <summary>The safehouse's fire crackle, which the settings panel places and switches with the sound.</summary>
internal sealed class HubAmbience : IContentPack
{
    /// <summary>The foot of the fire barrel in the survivors' quarters.</summary>
    public static readonly Vector3 FireBarrel = new(4.4f, 0, 2.4f);

    public void Register() => AmbiencePack.Fires("MainCity", [], [FireBarrel + new Vector3(0, 1, 0)], []);
}
