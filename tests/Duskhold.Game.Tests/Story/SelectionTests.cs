/*
 * Checks which level the story's selection screen picks, and how its pages turn. The first test
 * asks the preselection rule directly, page by page; the second builds a pager from small cell and
 * page templates and works it by swipe, arrow and cell. Both read the same generated table of
 * thirty levels, loaded by the base class before a test body runs.
 */
namespace Duskhold.Game.Tests.Story;

public sealed class SelectionTests : StoryTest
{
    // Three chapters of ten levels, keys from 1000101.
    private static readonly string levels = string.Join(
        ' ',
        Enumerable.Range(0, 30).Select(i => $"{1000101 + i},{i},{i % 10 + 1},A,1,5,1#2#7,0#0#0")
    );

    public SelectionTests()
        : base(levels, "A,0,0,1,30001,1") { }

    [Theory]
    [InlineData(13, 9, 3, 0)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(9, 9, 0, 0)]
    [InlineData(29, 9, 9, 9)]
    public void EachPagePreselectsTheLatestOpenLevelItHoldsOrTheNearestEnd(int p, int first, int second, int third)
    {
        // The result is the progress index less the page's first index, held within 0 to 9: for 13
        // the pages give 13 → 9, 3 and -7 → 0.
        List<FilmArgs> all = DataCenter.Instance.FilmArgsList;
        int[] picked =
        [
            .. Enumerable.Range(0, 3).Select(c => FilmRegion.PreselectedPosition(all.GetRange(c * 10, 10), p)),
        ];
        Assert.Equal([first, second, third], picked);
    }

    [Fact]
    public void ThePagerShowsTheProgressChapterAndPagesByArrowSwipeAndCell()
    {
        List<string> sounds = [];
        Bus.AddListener<int>(Define.EvtId_MainCity_PlaySound_0i, n => sounds.Add("sound " + n));
        var cell = new Template(
            "Cell",
            node =>
                node.Add(
                    new FilmToogle
                    {
                        FilmIndex = node.AddChild("Index").Add<Label>(),
                        FilmName = node.AddChild("Name").Add<Label>(),
                        myBtn = node.Add<Button>(),
                    }
                )
        );
        var page = new Template(
            "Page",
            node => node.Add(new FilmRegion { Prefabs = cell, Contenr = node.AddChild("Cells") })
        );
        var root = new Node("Pager");
        FilmRegionList pager = root.Add(new FilmRegionList { FilmGrid = page, Content = root.AddChild("Content") });
        Frames(6);

        Assert.Equal(0, pager.Zero);
        Assert.Equal(0, pager.CurrIndex);
        Assert.Equal("1000101", pager.CurrBtn!.myData.FunctionUnlockID);
        Assert.Equal("？？？？", pager.CurrBtn.FilmName.Text);
        // Named as the map locks name a level: the chapter, a dash, the level's number in it.
        Assert.Equal(Language.Instance.GetText("Name2001001") + "-1", pager.CurrBtn.FilmIndex.Text);

        pager.PressAt(500);
        // From 500, a release at 471 is a move of 29 and turns nothing; 470 makes it 30, which
        // turns one page forward.
        pager.ReleaseAt(471);
        Frames(1);
        Assert.Equal(0, pager.CurrIndex);
        pager.ReleaseAt(470);
        Frames(1);
        Assert.Equal(1, pager.CurrIndex);
        // Progress has not reached this page, so its first level is picked: 1000101 + 10.
        Assert.Equal("1000111", pager.CurrBtn.myData.FunctionUnlockID);

        pager.SeleRightBtn();
        // Index 2 is the last of the three pages, so this far release must not carry the pager
        // beyond it.
        pager.ReleaseAt(100);
        Assert.Equal(2, pager.CurrIndex);

        // The cell lies on the first page while the third is showing, so choosing it must also
        // bring the pager back.
        FilmToogle second = pager.FilmList[0].GridList[4].Require<FilmToogle>();
        second.Sele();
        second.Sele();
        Assert.Equal(0, pager.CurrIndex);
        Assert.Same(second, pager.CurrBtn);
        // The listener was added before the pager was built, so exactly two such sounds are
        // allowed over the whole test; other sounds are ignored.
        Assert.Equal(["sound 7", "sound 7"], sounds.Where(s => s == "sound 7"));
    }
}
