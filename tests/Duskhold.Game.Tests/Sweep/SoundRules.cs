using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Duskhold.Content.Sounds;

namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// Renders every clip once and holds it to what a listener would notice: clipping, a clip too faint to hear, an
/// offset, a click where it starts or ends, a seam where a loop comes round, and two guns that sound alike.
/// </summary>
public class SoundRules : ContentSweep
{
    private static readonly string[] SoundFolders =
    [
        SoundBank.Effects,
        SoundBank.Interface,
        SoundBank.Surroundings,
        SoundBank.Music,
    ];

    // Rendering is the slow part and gives the same samples every time, so it is done once for all the rules.
    private static readonly ConcurrentDictionary<string, ClipMeasure> measured = new();

    [Fact]
    public void EveryClipIsHeardUnclippedWithoutOffsetAndStartsEndsOrLoopsWithoutAClick()
    {
        var loops = ClipLoops.Read();
        List<SoundClip> clips = [.. Resources.PathsOf<SoundClip>().Select(Resources.Require<SoundClip>)];
        Assert.NotEmpty(clips);
        Assert.Contains(loops, pair => pair.Value);

        foreach (var (clip, m) in clips.AsParallel().Select(clip => (clip, Measure(clip))).ToList())
        {
            Holds(m.Peak < 0.95f, (clip.Name, m.Peak));
            Holds(m.Peak > 0.02f && m.Loudest > -45, (clip.Name, m.Peak, m.Loudest));
            Holds(m.Offset < 0.01f, (clip.Name, m.Offset));
            Holds(MathF.Abs(m.Seconds - clip.Seconds) < 0.001f, (clip.Name, m.Seconds, clip.Seconds));
            if (loops.GetValueOrDefault(clip.Name))
            {
                Holds(m.SeamJump < 1.2f, (clip.Name, m.SeamJump));
                Holds(m.SeamBend < 2, (clip.Name, m.SeamBend));
                Holds(m.SeamEnergy < 3, (clip.Name, m.SeamEnergy));
            }
            else
            {
                Holds(m.StartLevel < 0.001f && m.EndLevel < 0.001f, (clip.Name, m.StartLevel, m.EndLevel));
            }
        }
    }

    /// <summary>
    /// Every gun's shot is told apart from every other's by at least one of what the ear goes by: its brightness, its
    /// length, the speed of its rise or fall, or how much of it is noise rather than tone.
    /// </summary>
    [Fact]
    public void EveryGunSoundsUnlikeEveryOther()
    {
        List<(string Name, ClipMeasure Shot)> shots =
        [
            .. Tables
                .WeaponStaticArgsList.Select(weapon => weapon.name)
                .Distinct()
                .Select(name => (name, Measure(Resources.Require<SoundClip>(SoundBank.Clips + name)))),
        ];
        Assert.True(shots.Count > 10, string.Join(' ', shots.Select(shot => shot.Name)));
        for (int a = 0; a < shots.Count; a++)
        {
            for (int b = a + 1; b < shots.Count; b++)
            {
                var (x, y) = (shots[a].Shot, shots[b].Shot);
                Holds(
                    Apart(x.Centroid, y.Centroid, 1.25f)
                        || Apart(x.Length, y.Length, 1.3f)
                        || Apart(x.Decay, y.Decay, 1.4f)
                        || Apart(x.Attack, y.Attack, 2)
                        || Apart(x.Flatness, y.Flatness, 2, floor: 1e-4f),
                    (
                        shots[a].Name,
                        shots[b].Name,
                        x.Centroid,
                        y.Centroid,
                        x.Length,
                        y.Length,
                        x.Decay,
                        y.Decay,
                        x.Attack,
                        y.Attack,
                        x.Flatness,
                        y.Flatness
                    )
                );
            }
        }

        static bool Apart(float x, float y, float ratio, float floor = 0.01f) =>
            MathF.Max(x, y) > ratio * MathF.Max(MathF.Min(x, y), floor);
    }

    /// <summary>A sound a table names, or that the code asks for by its id or the hub by its number, has a clip to play.</summary>
    [Fact]
    public void EverySoundThatIsAskedForHasAClip()
    {
        var shelf = new Node();
        shelf.SetActive(false);
        foreach (var row in Rows<AudioCfg>("Audios"))
        {
            var made = Resources.Load<Template>(row.Path + row.Id)?.Instantiate(shelf);
            Holds(
                made?.GetAllInChildren<SoundSource>(includeInactive: true).Any(source => source.Clip is not null)
                    == true,
                row.Id
            );
        }

        string source = Path.Combine(Root(), "src", "Duskhold.Game");
        var code = Directory
            .EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .ToList();
        var ids = code.SelectMany(text => Regex.Matches(text, @"""((?:SFX|UI|EAX|Mus)_\w+_pfb)"""))
            .Select(match => match.Groups[1].Value)
            .Distinct()
            .ToList();
        Assert.NotEmpty(ids);
        foreach (string id in ids)
            Holds(SoundFolders.Any(folder => Resources.Load<Template>(folder + id) is not null), id);

        var hub = HubSounds.All();
        var numbers = code.SelectMany(text => Regex.Matches(text, @"MainCity_PlaySound_0i, (\d+)\)"))
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .ToList();
        Assert.NotEmpty(numbers);
        foreach (var window in Enum.GetValues<MainCityWindowEnum>())
            numbers.AddRange([MainCitySound.SoundOfWindow(window, true), MainCitySound.SoundOfWindow(window, false)]);
        foreach (int number in numbers)
            Holds(number < hub.Length && hub[number] is not null, $"hub sound {number}");
    }

    /// <summary>Every story fight shares one sound set; each chapter's fires must still crackle where they burn.</summary>
    [Fact]
    public void EveryChaptersFiresCrackle()
    {
        foreach (var chapter in Tables.FilmArgsList.GroupBy(film => film.SceneId))
        {
            SceneLoader.Load(chapter.Key);
            for (int frame = 0; frame < 10 && SceneLoader.Current != chapter.Key; frame++)
                FrameLoop.Step(1 / 60f);
            int burning = Scene.Find("Scenery/FirePoints")?.Children.Count ?? 0;
            Node sounds = Resources.Instantiate(@"Environment\" + chapter.First().SceneName + "EvnSound");
            sounds.Require<EnvironmentSound>().Init();
            var crackles = sounds.GetAllInChildren<SoundSource>(includeInactive: true);
            Holds(burning > 0 && crackles.Count == burning, (chapter.Key, burning, crackles.Count));
            Holds(
                crackles.TrueForAll(source =>
                    source.Clip?.Name.StartsWith("EAX_Fire_", StringComparison.Ordinal) == true
                ),
                chapter.Key
            );
            sounds.Destroy();
        }
    }

    private static ClipMeasure Measure(SoundClip clip) =>
        measured.GetOrAdd(clip.Name, _ => new ClipMeasure(clip.Synthesise(), clip.Channels));

    private static string Root()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Duskhold.slnx")))
            root = root.Parent!;
        return root.FullName;
    }
}
