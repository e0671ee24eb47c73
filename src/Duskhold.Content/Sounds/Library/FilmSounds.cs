using static Duskhold.Content.Sounds.SoundBank;

namespace Duskhold.Content.Sounds;

/// <summary>What the opening film sounds like beside its music.</summary>
public sealed class FilmSounds : IContentPack
{
    public void Register()
    {
        // A rifle heard from the hold's yard: a dry crack, then the empty town throwing it back.
        Cue("UI_Intro_Shot_pfb", -17, () => Gestures.Shot(70, 1200, 0.22f, 1.1f).Room(0.34f, 1.5f));
    }
}
