using static Duskhold.Content.Sounds.SoundBank;

namespace Duskhold.Content.Sounds;

/// <summary>The music of the screens and the hub, and each level's opening and its day and night loops.</summary>
public sealed class MusicPack : IContentPack
{
    private sealed record Place(
        Func<float, bool, IEnumerable<SoundLayer>> Soundscape,
        int Transpose,
        Score.Instrument DayLead,
        Score.Instrument NightLead
    );

    private static readonly Place[] Places =
    [
        new(Soundscapes.Suburb, 0, Instruments.Guitar, Instruments.MusicBox),
        new(Soundscapes.Docks, -2, Instruments.Brass, Instruments.Keys),
        new(Soundscapes.Hospital, 3, Instruments.Keys, Instruments.MusicBox),
        new(Soundscapes.Forest, 2, Instruments.Flute, Instruments.Flute),
    ];

    public void Register()
    {
        Cue("MainCityMusic", -24, Tunes.Hub, Music);
        Cue("Mus_Title_pfb", -24, Tunes.Title, Music);
        Cue("Mus_Logo_pfb", -23, Stingers.Logo, Music);
        Cue("Mus_Intro_pfb", -19, Stingers.Intro, Music);
        Cue("Mus_1000_pfb", -27, Tunes.Tutorial, Music);
        Cue("Mus_Advert_pfb", -25, Tunes.Vending, Music);
        Add(Music, "Mus_VendingMachine_pfb", -27, Tunes.Vending, source => source.Range = 16);
        Alias(Surroundings, "EAX_Join_Film_pfb", "EAX_Join_3001001_pfb");
        Alias(Surroundings, "EAX_Join_9999999_pfb", "EAX_Join_3001001_pfb");
        StoryAmbience();
        Ambience("1000", -36, night => Recipe.Loop(24, Soundscapes.Suburb(24, night)).Stereo().Room(0.3f, 1.5f));

        foreach (var (index, place) in Places.Index())
        {
            int n = index + 1;
            Join($"300100{n}", place);
            Alias(Surroundings, $"EAX_Join_200100{n}_pfb", $"EAX_Join_300100{n}_pfb");
            Ambience(
                $"100{n}",
                -25,
                night =>
                    Scored(
                        place,
                        night,
                        night
                            ? Tunes.Night(place.Transpose, place.NightLead)
                            : Tunes.Day(place.Transpose, place.DayLead)
                    )
            );

            // Defence plays its loops turned well down, so they are made louder.
            Ambience($"200{n}", -17, night => Scored(place, night, Tunes.Defence(place.Transpose)));
        }
    }

    /// <summary>
    /// Every story level is set up under the one scene name "Film", so its loops are chosen as they are made: those of
    /// the chapter that the level being played belongs to.
    /// </summary>
    private static void StoryAmbience()
    {
        foreach (string time in (string[])["Day", "Night"])
        {
            string id = $"EAX_Amb_Film{time}_pfb";
            Resources.Add(Surroundings + id, () => new Template(id, () => ChapterLoop(time)));
        }
    }

    private static Node ChapterLoop(string time)
    {
        // Outside a story level, as when the content is checked, the first chapter's loops stand in.
        FilmArgs? film = DataCenter.Instance.m_UserArgs.levelXmlName is string key
            ? DataCenter.Instance.GetFilmArge(key)
            : null;
        int chapter = Math.Clamp((film?.SceneId ?? 5) - 4, 1, Places.Length);
        return Resources.Require<Template>($"{Surroundings}EAX_Amb_100{chapter}{time}_pfb").Instantiate();
    }

    private static Recipe Scored(Place place, bool night, Score score) =>
        score.Loop().With(place.Soundscape(score.Seconds, night).Gain(0.4f)).Room(night ? 0.45f : 0.25f, 1.8f);

    private static void Join(string levelKey, Place place) =>
        Cue($"EAX_Join_{levelKey}_pfb", -19, () => Stingers.Join(place.Transpose, place.DayLead), Surroundings);

    private static void Ambience(string level, float decibels, Func<bool, Recipe> byNight)
    {
        Add(
            Surroundings,
            $"EAX_Amb_{level}Day_pfb",
            decibels,
            () => byNight(false),
            source => source.Group = Mixers.Day
        );
        Add(
            Surroundings,
            $"EAX_Amb_{level}Night_pfb",
            decibels,
            () => byNight(true),
            source => source.Group = Mixers.Night
        );
    }
}
