/*
 * Builds one surface holding a faulty node of each kind beside nodes that look similar but are
 * acceptable, then checks the lines that ScreenFaults returns. Every test calls Build first and
 * finds its nodes by the names given there. The constructor swaps in font metrics with a gap in
 * their coverage, and Dispose puts the shared ones back.
 */
using Duskhold.Content.Windows;
using Duskhold.Playtest;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Game.Tests.Hud;

/// <summary>The window sweep's eye: what it reports on a screen built with one fault of each kind, and what it lets be.</summary>
public sealed class ScreenFaultsTests : IDisposable
{
    /// <summary>
    /// Captured by the field initialiser, which runs before the constructor body replaces
    /// Fonts.Metrics; reading it later would save the replacement instead.
    /// </summary>
    private readonly IFontMetrics estimated = Fonts.Metrics;

    public ScreenFaultsTests()
    {
        // Process-wide state is reset both before and after each test, so that nothing passes from
        // one to the next.
        ProcessState.Reset();
        Fonts.Metrics = new NoPrivateUse();
    }

    public void Dispose()
    {
        Fonts.Metrics = estimated;
        ProcessState.Reset();
    }

    /// <summary>
    /// Each row pairs a node name from Build with a fragment of the report expected for it, so
    /// renaming a node there means changing its row here.
    /// </summary>
    [Theory]
    [InlineData("Missing", "a text is missing or unfilled")]
    [InlineData("Unfilled", "a text is missing or unfilled")]
    [InlineData("Blank", "no face draws U+E000")]
    [InlineData("Spills", "spills out of its")]
    [InlineData("Tiny", "shrinks to")]
    [InlineData("Edge", "cut off by the edge of the screen")]
    [InlineData("Badge", "sticks out of Plate")]
    [InlineData("Icon", "no sprite")]
    [InlineData("Crowded", "runs into")]
    [InlineData("Covered", "half hidden under")]
    [InlineData("Dimmed", "lies half under")]
    public void EachFaultIsNamedWithItsNode(string node, string fault)
    {
        Build();
        // Both fragments must occur in the same line; a fault of the right kind reported for some
        // other node does not count.
        Assert.Contains(ScreenFaults.Find(), line => line.Contains("/" + node) && line.Contains(fault));
    }

    [Fact]
    public void TextThatFitsOrIsScrolledFadedHiddenFloatingOrUnderADialogPasses()
    {
        Build();
        List<string> faults = ScreenFaults.Find();
        // A reported path ends with the node's name and a space. Searching for "/Fits " therefore
        // finds only a node of exactly that name, and not a longer name that starts the same way.
        foreach (
            string quiet in (string[])["/Fits", "/Scrolled", "/Faded", "/Hidden", "/Shrunk", "/Behind", "/Floating"]
        )
            Assert.DoesNotContain(faults, line => line.Contains(quiet + " "));
    }

    [Fact]
    public void OnlyTheWorldsOwnLabelsCountAsFloatingOverIt()
    {
        Build();
        List<string> floating = ScreenFaults.OverTheWorld();
        // Floating hangs off the edge and Passing crosses other words, yet both belong to the
        // world layer, so they are listed here. Edge, which is also cut off but lies outside that
        // layer, is not.
        Assert.Equal(2, floating.Count);
        // The line gives the node's path and then its text in quotes.
        Assert.Contains(floating, line => line.Contains("/Floating \"Bobo\""));
        Assert.Contains(floating, line => line.Contains("/Passing "));
    }

    /// <summary>
    /// All nodes share one surface, and overlap is itself a fault. A node that is moved or added
    /// must stay clear of the others, or a quiet one may start to be reported.
    /// </summary>
    private static void Build()
    {
        // Several quiet nodes are near twins of faulty ones. Faded and Hidden hold the same
        // undefined text as Missing, but one sits in a group with alpha 0 and the other is hidden.
        // Shrunk squeezes one word into 90 units and passes, while Tiny squeezes two into 110 with
        // its minimum font size set to 12 and is reported. Scrolled is cut by a clipped stack,
        // where Edge is cut by the screen.
        Surface(
            0,
            Body().Says(Language.Undefined).Named("Missing").At(Align.TopLeft, 20, -20),
            Body().Says("Rank {0}").Named("Unfilled").At(Align.TopLeft, 20, -60),
            Body().Says("A\uE000B").Named("Blank").At(Align.TopLeft, 20, -100),
            Strong().Says("Far too long a line for this box").OneLine().Size(80, 24).Named("Spills").At(Align.Center),
            Strong()
                .Says("Squeezed small")
                .OneLine()
                .Size(110, 24)
                .Set(label => label.MinFontSize = 12)
                .Named("Tiny")
                .At(Align.Center, 0, -60),
            Strong().Says("Half off the right edge").Named("Edge").At(Align.Right, 60),
            // A pet's name off the edge, and another passing over the words beneath.
            Layer(
                    Strong().Says("Bobo").Named("Floating").At(Align.Left, -20),
                    Strong().Says("Passing").Named("Passing").At(Align.Left, 40)
                )
                .Named(ScreenFaults.WorldLayer),
            Plate(Theme.CardSkin, Strong().Says("Wider than its plate").Named("Badge")).Size(60, 30).At(Align.Top),
            Icon().Named("Icon").At(Align.Bottom, 0, 40),
            Strong().Says("Fits").Named("Fits").At(Align.Left, 40),
            Strong().Says("Squeezed").OneLine().Size(90, 24).Named("Shrunk").At(Align.Center, 0, 60),
            Stack(200, 40, Strong().Says("Scrolled half away").Named("Scrolled").At(Align.Left, -60))
                .Clipped()
                .At(Align.BottomLeft, 120, 120),
            Stack(200, 40, Strong().Says(Language.Undefined).Named("Faded"))
                .With(new FadeGroup { Alpha = 0 })
                .At(Align.BottomRight, -120, 120),
            Strong().Says(Language.Undefined).Named("Hidden").Hidden(),
            Plate(
                    Theme.CardSkin,
                    Strong().Says("Rank").At(Align.Left, 8).Named("Crowded"),
                    Strong().Says("Player").At(Align.Left, 30)
                )
                .Size(200, 40)
                .At(Align.TopRight, -120, -200),
            // A dialog over a window covers the window's words, which is no collision.
            Strong().Says("Behind a dialog").Named("Behind").At(Align.BottomLeft, 120, 300),
            Plate(Theme.CardSkin, Strong().Says("The dialog")).Size(260, 60).At(Align.BottomLeft, 120, 300),
            // A bubble set down on part of a card's words, as a guide's pointer might be.
            Stack(300, 80, Strong().Says("Under a bubble").Named("Covered").At(Align.Left, 10))
                .At(Align.Bottom, 0, 200),
            Plate(Theme.Raised(Theme.Amber)).Size(60, 60).At(Align.Bottom, -60, 210),
            // A guide dims a card and sets its bubble down over the card's corner; the card's own badge is its own.
            Plate(Theme.CardSkin, Strong().Says("Card").At(Align.Left, 8), Badge(Strong().Says("3"), Theme.Danger))
                .Size(160, 60)
                .Named("Dimmed")
                .At(Align.TopLeft, 320, -300),
            Plate(Theme.Flat(Theme.Night.WithAlpha(0.8f))).Size(400, 200).PassThrough().At(Align.TopLeft, 200, -240),
            Plate(Theme.Raised(Theme.Amber)).Size(100, 40).At(Align.TopLeft, 440, -330)
        );
        // Comes after the whole surface is built, since the search judges sizes and overlaps.
        Canvas.RefreshAll();
    }

    /// <summary>Takes the estimated widths, and has no face for the private-use characters.</summary>
    private sealed class NoPrivateUse : IFontMetrics
    {
        /// <summary>
        /// Widths come unchanged from the estimate, so only coverage differs and the size-related
        /// faults do not depend on this class.
        /// </summary>
        private readonly EstimatedFontMetrics widths = new();

        public float Advance(int codePoint, bool bold) => widths.Advance(codePoint, bold);

        public bool Covers(int codePoint, bool bold) => codePoint is < 0xE000 or > 0xF8FF;
    }
}
