namespace Duskhold.Content.Sounds;

/// <summary>Registers each recipe twice: as a clip, and as a template holding a source that plays it.</summary>
public static class SoundBank
{
    public const string Effects = "Audio/SFX/Prefab/";
    public const string Interface = "Audio/UI/Prefab/";
    public const string Surroundings = "Audio/EAX/";
    public const string Music = "Audio/Music/";
    public const string Clips = "Audio/Clips/";

    /// <summary>The clip of a sound id, for a source that a template sets up itself.</summary>
    public static SoundClip Clip(string id) => Resources.Require<SoundClip>(Clips + id);

    /// <summary>A sound of the battlefield: heard from where it happens, slightly different each time.</summary>
    public static void Effect(
        string id,
        float decibels,
        Func<Recipe> recipe,
        float range = 40,
        string folder = Effects
    ) =>
        Add(
            folder,
            id,
            decibels,
            recipe,
            source =>
            {
                source.Range = range;
                source.PitchVariation = source.Loop ? 0 : 0.05f;
                source.Group = Mixers.World;
            }
        );

    /// <summary>Three effects whose ids count from 1 where <paramref name="format"/> says.</summary>
    public static void Variants(string format, float decibels, Func<int, Recipe> recipe, float range = 40)
    {
        foreach (int n in (int[])[1, 2, 3])
            Effect(string.Format(format, n), decibels, () => recipe(n), range);
    }

    /// <summary>A sound without a place, always at its own pitch.</summary>
    public static void Cue(string id, float decibels, Func<Recipe> recipe, string folder = Interface) =>
        Add(folder, id, decibels, recipe);

    /// <summary>Loops sound whenever their node is active; everything else waits to be played.</summary>
    public static void Add(
        string folder,
        string id,
        float decibels,
        Func<Recipe> recipe,
        Action<SoundSource>? setUp = null
    )
    {
        var made = new Lazy<Recipe>(recipe);
        Resources.Add(Clips + id, () => made.Value.ToClip(id, decibels));
        Resources.AddTemplate(
            folder + id,
            node =>
            {
                var source = node.Add<SoundSource>();
                source.Clip = Clip(id);
                source.Loop = source.PlayWhenEnabled = made.Value.Loops;
                setUp?.Invoke(source);
            }
        );
    }

    /// <summary>Offers a sound under a second id, without rendering it twice.</summary>
    public static void Alias(string folder, string id, string original) =>
        Resources.Add(folder + id, () => Resources.Require<Template>(folder + original));
}
