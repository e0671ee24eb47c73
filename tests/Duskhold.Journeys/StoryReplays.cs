using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// Story levels played again and again from the hub: a worse clear rewrites the star text but keeps the best
/// progress, even after a restart; three stars pay their gems once.
/// </summary>
public sealed class StoryReplays : IDisposable
{
    // A run to the destination whose stars are: kill no enemy, keep 40% health, leave the vending machine alone.
    private const string RunLevel = "1000104";

    // A hold-out whose stars are: two kills within six hours, no medicine, half the health kept.
    private const string HoldLevel = "1000105";
    private const int Gems = 10;

    private PlayedGame game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void AWorseReplayRewritesTheStarsButNeverLowersTheBestEvenAfterARestart()
    {
        const int index = 3;
        Start(index);
        // Shooting the way through keeps two stars.
        Play(RunLevel, shoot: true, shop: false);
        Assert.Equal("0_1_1", game.Record.GetFilmLevelStart(index));
        Assert.Equal(3, game.Record.GetFilmLevel(index));

        // A stop at the vending machine as well leaves one.
        Play(RunLevel, shoot: true, shop: true);
        Assert.Equal("0_1_0", game.Record.GetFilmLevelStart(index));
        Assert.Equal(3, game.Record.GetFilmLevel(index));
        game.Restart();
        Assert.Equal("0_1_0", game.Record.GetFilmLevelStart(index));
        Assert.Equal(3, game.Record.GetFilmLevel(index));
    }

    [Fact]
    public void ThreeStarsPayTheirGemsOnlyOnce()
    {
        const int index = 4;
        Start(index);
        int gems = game.Gems;
        Play(HoldLevel, shoot: true, shop: false);
        Assert.Equal("1_1_1", game.Record.GetFilmLevelStart(index));
        Assert.Equal(4, game.Record.GetFilmLevel(index));
        Assert.Equal(gems + Gems, game.Gems);

        int gold = game.Gold;
        Play(HoldLevel, shoot: true, shop: false);
        Assert.Equal(4, game.Record.GetFilmLevel(index));
        Assert.Equal(gems + Gems, game.Gems);
        Assert.True(game.Gold > gold);
    }

    /// <summary>A survivor whose story has come as far as the level at that index, with every hint seen.</summary>
    private void Start(int index)
    {
        var options = new PlayOptions
        {
            Record =
            {
                [(int)RecorderKey.SV_CurRole] = "4000001",
                [(int)RecorderKey.IV_WeaponLevels1] = 20,
                [(int)RecorderKey.IV_RoleLevels1] = 20,
                [(int)RecorderKey.IV_Tips_WeaponUp] = 1,
                [(int)RecorderKey.IV_FilmCurIndex] = index + 1,
            },
        };
        for (int i = 0; i <= index; i++)
            options.Record[2001 + i] = i < index ? 2 : 1;
        game = PlayedGame.InHub(options);
    }

    private void Play(string level, bool shoot, bool shop)
    {
        game.DismissAnnouncements();
        game.WaitUntil(() => game.Shows("FilmBtn") || game.Shows("FilmStartBtn"), what: "the hub");
        if (!game.Shows("FilmStartBtn"))
            game.Click("FilmBtn");
        game.WaitUntil(() => Cell(level) is not null, what: "the level's cell");
        game.Click(Cell(level)!);
        game.WaitUntil(() => DataCenter.Instance.m_UserArgs.levelXmlName == level, what: "the level chosen");
        game.Click("FilmStartBtn");
        game.WaitUntil(() => game.Shows("FilmSkipTextBtn") || game.Shows("PauseBtn"), seconds: 90, "the level");
        if (game.Shows("FilmSkipTextBtn"))
            game.Click("FilmSkipTextBtn");
        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 30, what: "the fight to start");
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;

        if (shop)
        {
            var walker = new Fighter(game)
            {
                Goal = Machine,
                Rush = true,
                HoldFire = true,
                Arrived = 1,
            };
            Assert.True(
                walker.FightUntil(() => game.Shows("AutoMatBuyBtn"), seconds: 30),
                "No vending machine came near."
            );
            game.Press(Key.E);
            game.WaitFor("ShopExitBtn");
            game.Wait(0.5f);
            game.Click("ShopExitBtn");
            game.WaitUntil(() => Time.Scale == 1, what: "the shop to close");
        }

        var fighter = new Fighter(game)
        {
            Goal = () => referee.FilmEnv is { sphe: { Enabled: true } end } env ? env.Node.Position + end.Center : null,
            // Whoever lingered at the machine has the dead at their heels, and clears them before moving on.
            Rush = !shop,
            HoldFire = !shoot,
        };
        Assert.True(fighter.FightUntil(() => game.Shows("GoManCityBtn"), seconds: 200), "The level is undecided.");
        Assert.True(referee.isFinsh, $"{level} was lost (shoot {shoot}, shop {shop}).");
        game.Wait(1);
        game.Click("GoManCityBtn");
        game.ReachHub();
    }

    private static FilmToogle? Cell(string level)
    {
        foreach (FilmToogle cell in Scene.FindAll<FilmToogle>())
        {
            if (cell.myData?.FunctionUnlockID == level && cell.Node.IsActive)
                return cell;
        }
        return null;
    }

    private static Vector3? Machine() => Scene.FindFirst<AutoMatManager>()?.points.FirstOrDefault()?.Position;
}
