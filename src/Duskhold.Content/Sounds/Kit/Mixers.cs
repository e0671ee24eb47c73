/*
 * Registers two sound mixers under fixed resource paths and gives the rest of the sound code their
 * groups. The groups are looked up by path at each read, so Register must have run before any of
 * them is used.
 */
namespace Duskhold.Content.Sounds;

/// <summary>The two mixers: one trades day ambience for night, the other muffles the world behind the vending menu.</summary>
public sealed class Mixers : IContentPack
{
    private const string Shop = "Audio/Shop";
    private const string Ambience = "Audio/Amb";

    public static SoundGroup World => Resources.Require<SoundMixer>(Shop).Group("World");
    public static SoundGroup Day => Resources.Require<SoundMixer>(Ambience).Group("Day");
    public static SoundGroup Night => Resources.Require<SoundMixer>(Ambience).Group("Night");

    public void Register()
    {
        Resources.Add(
            Shop,
            () =>
                new SoundMixer()
                    .AddGroup("World")
                    .AddSnapshot("Out", new GroupSetting(1))
                    .AddSnapshot("Into", new GroupSetting(0.45f, Muffle: 1))
        );
        // This factory reads World, so the shop mixer must be available when it runs. The snapshot
        // settings follow the order in which the groups were added.
        Resources.Add(
            Ambience,
            () =>
                new SoundMixer()
                    .AddGroup("Day", World)
                    .AddGroup("Night", World)
                    .AddSnapshot("Day", new GroupSetting(1), new GroupSetting(0))
                    .AddSnapshot("Night", new GroupSetting(0), new GroupSetting(1))
        );
    }
}
