/*
 * Checks the shipped story data for levels that could not be won, would look alike or break the
 * story's order. The constructor loads the shipped tables into the shared data centre and Dispose
 * resets the process, so a changed table does not leak into the next test. Most tests walk the
 * level list, build a level's root, and its machines or spawner where needed, by the level's key,
 * measure them and destroy them again. One test swaps in a longer level table and loads everything
 * anew.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.Story;

/// <summary>The shipped story levels' roots, built from the shipped tables.</summary>
public sealed class ShippedLevelTests : IDisposable
{
    public ShippedLevelTests()
    {
        ShippedTables.Load();
    }

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void TheStoryHasFourChaptersOfTenEndingInBossesAndMeetsEveryGoalAndStarTask()
    {
        List<FilmArgs> films = DataCenter.Instance.FilmArgsList;
        Assert.Equal(40, films.Count);
        // Distinct keeps the order of first appearance, so this also fixes the order in which the
        // chapters' scenes come.
        Assert.Equal([5, 6, 7, 8], films.Select(film => film.SceneId).Distinct());
        Assert.All(
            films.Where(film => film.InnerIndex == 10),
            film => Assert.Equal((9, 1), (film.Type, film.HaveBoss))
        );
        // Sorting the distinct kinds and comparing them with the full range fails both on a kind
        // no level uses and on an unknown one.
        Assert.Equal(Enumerable.Range(1, 9), films.Select(film => film.Type).Distinct().Order());
        Assert.Equal(
            Enumerable.Range(1, 11),
            films.SelectMany(film => Cell.Parts(film.TargetType)).Select(kind => Cell.Int(kind)).Distinct().Order()
        );
        Assert.All(
            films.Where(film => film.InnerIndex == 1),
            film => Assert.True(DataCenter.Instance.PlotTypeDic.ContainsKey(film.FunctionUnlockID))
        );
    }

    [Fact]
    public void TheStoryEndsAtTheLastChaptersBossEvenWithALevelAddedAfterIt()
    {
        Assert.Equal("1000140", DataCenter.Instance.StoryEnd?.FunctionUnlockID);

        // A new level can only follow the last one: it plays on after the end instead of taking it over.
        var encryption = new HxEncryption();
        // The trailing line break has to go, or the text after the last break would be empty
        // instead of the last level's row.
        string films = encryption.AesDecrypt(Resources.Load<string>("Configs/Films")!)!.TrimEnd('\n');
        string[] header = films[..films.IndexOf('\n')].Split(',');
        string[] added = films[(films.LastIndexOf('\n') + 1)..].Split(',');
        foreach (
            (string column, string value) in (ReadOnlySpan<(string, string)>)
                [
                    ("FunctionUnlockID", "1000141"),
                    ("Index", "41"),
                    ("GDKIndex", "40"),
                    ("InnerIndex", "11"),
                    ("HaveBoss", "0"),
                ]
        )
            added[Array.IndexOf(header, column)] = value;
        // The order matters: the reset clears the loaded state, Register puts the shipped content
        // back, the longer table then replaces its entry, and Init reads the result.
        ProcessState.Reset();
        Duskhold.Content.ContentCatalog.Register();
        Resources.Add("Configs/Films", () => encryption.AesEncrypt(films + "\n" + string.Join(',', added))!);
        DataCenter.Instance.Init();
        // Proves that the longer table was really read; otherwise the last check would pass on the
        // shipped forty levels.
        Assert.Equal(41, DataCenter.Instance.FilmArgsList.Count);
        Assert.Equal(0, DataCenter.Instance.FilmArgsList[^1].HaveBoss);
        Assert.Equal("1000140", DataCenter.Instance.StoryEnd?.FunctionUnlockID);
    }

    [Fact]
    public void NoTwoLevelsInARowOpenOnTheSamePicture()
    {
        // Positions are compared with the previous level's alone, so a picture may return after a
        // level in between.
        List<FilmArgs> films = DataCenter.Instance.FilmArgsList;
        (Vector3 Start, Vector3 Machine)? last = null;
        foreach (FilmArgs film in films)
        {
            Node root = Resources.Instantiate("Environment/Film/" + film.FunctionUnlockID);
            Node machines = Resources.Instantiate("Environment/AutoMat/" + film.FunctionUnlockID + "AutoMatManager");
            Vector3 start = root.Children.First(child => child.Tag == Tags.FilmPlayerPoint).Position;
            Vector3 machine = machines.Children[0].Position;
            // Another start, and the machine on another side of it.
            if (last is { } before && film.InnerIndex > 1)
            {
                Assert.NotEqual(before.Start, start);
                // The offset is compared, not the machine's position: moving start and machine
                // together would still show the same view.
                Assert.NotEqual(before.Machine - before.Start, machine - start);
            }
            last = (start, machine);
            root.Destroy();
            machines.Destroy();
        }
    }

    [Fact]
    public void EveryShippedLevelRootStartsTheLevelLaysOneAmmoBoxAndOnlyTheReachingKindsCarryALiveDestination()
    {
        foreach (FilmArgs film in DataCenter.Instance.FilmArgsList)
        {
            Node root = Resources.Instantiate("Environment/Film/" + film.FunctionUnlockID);
            // The root carries its trigger sphere in all kinds; it is enabled just for kinds 5 and
            // 8, where arriving matters.
            Assert.Equal(film.Type is 5 or 8, root.Require<SphereCollider>().Enabled);
            Assert.Single(root.Children, child => child.Tag == Tags.FilmPlayerPoint);
            // In kind 6 the goal is the number of towers to defend, so the root must hold exactly
            // that many, and none in other kinds.
            Assert.Equal(
                film.Type == 6 ? film.AccountNum : 0,
                root.Children.Count(child => child.Tag == Tags.DefTower)
            );
            // Supply levels need more crates than the goal asks for, so a goal of 3 takes at least
            // 4. FilmEnv is looked up just for kind 2.
            Assert.True(film.Type != 2 || root.Require<FilmEnv>().supply.Count > film.AccountNum, film.Name);
            // Between the start's vending machine and the crate, the way holds one box of ammunition.
            Assert.True(
                root.Children.Count(child => child.Tag == Tags.FilmItem && child.Name == "Ammo") == 1,
                film.Name
            );
            root.Destroy();
        }
    }

    [Fact]
    public void TheDeadOfAnEscapeLevelComeFromAboutAsFarFromTheExitAsThePlayersStart()
    {
        foreach (FilmArgs film in DataCenter.Instance.FilmArgsList.Where(film => film.Type == 7))
        {
            Node root = Resources.Instantiate("Environment/Film/" + film.FunctionUnlockID);
            Node spawner = Resources.Instantiate("Environment/EnemyFactory/" + film.FunctionUnlockID + "EnemyFactory");
            Vector3 exit = root.Require<FilmEnv>().EnemyTargetPos!.Position;
            float start = Vector3.Distance(root.Children.Single(c => c.Tag == Tags.FilmPlayerPoint).Position, exit);
            List<EnemyBormPoint> areas = [.. spawner.GetAllInChildren<EnemyBormPoint>()];
            // Assert.All passes on an empty list, so a spawner without areas has to be caught
            // first.
            Assert.NotEmpty(areas);
            // With a start 40 units from the exit, an area must lie at least 30 away, or its
            // enemies would escape sooner than a player could meet them.
            Assert.All(
                areas,
                area => Assert.True(Vector3.Distance(area.Node.Position, exit) >= start * 0.75f, film.Name)
            );
            root.Destroy();
            spawner.Destroy();
        }
    }

    [Fact]
    public void ALevelThatCountsKillsSendsAtLeastAsManyEnemiesAsItAsksFor()
    {
        foreach (FilmArgs film in DataCenter.Instance.FilmArgsList.Where(film => film.Type == 3))
            Assert.True(film.GetTotalMonsterNumber() >= film.AccountNum, film.Name);
    }
}
