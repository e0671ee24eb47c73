/*
 * Tests anchoring, line and grid layouts, content fitting and the cost of an idle interface. Each
 * test builds boxes under Root, runs the layout with Step or LayOutNow, and compares the outcome
 * with sums done by hand. Local positions in those sums run from the parent's centre to the
 * child's, with y upwards.
 */
namespace Duskhold.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1334 and height / 750: at 1024 by 768 that is the
    /// width's 0.77, at 2560 by 1080 the height's 1.44.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1024 / 1334f)]
    [InlineData(2560, 1080, 1080 / 750f)]
    public void AMovedPanelKeepsItsDistanceFromItsCornerWhenTheWindowIsResized(int width, int height, float scale)
    {
        UiRect panel = Box(Root, 100, 50);
        panel.Pin(Align.TopRight, new Vector2(-10, -10));
        panel.Node.LocalPosition += new Vector3(-30, 0, 0);
        Near(-40, -10, panel.AnchoredPosition);

        Screen.Resize(width, height);
        Step();

        Near(width - 40 * scale, height - 10 * scale, panel.ScreenBounds.Max);
        Near(100 * scale, 50 * scale, panel.ScreenBounds.Size);
    }

    [Fact]
    public void ARowSharesItsSpareWidthAndClosesGaps()
    {
        UiRect row = Box(Root, 400, 60, new LineLayout { Gap = 10, Padding = 5 });
        UiRect first = Box(row, 100, 20);
        UiRect rest = Box(row, 0, 0);
        (rest.Growth, rest.Stretches) = (1, true);
        Step();
        // 400 less two paddings of 5, the first box's 100 and the gap of 10 leaves 280. The first
        // box's centre lies at -200 + 5 + 50 = -145.
        Near(280, 50, rest.Size);
        Near(-145, 0, first.Node.LocalPosition.AsVector2());

        first.Node.SetActive(false);
        Step();
        Near(390, 50, rest.Size);
    }

    [Fact]
    public void AFittedGridIsLaidOutOnRequestWhileInactive()
    {
        var layout = new GridLayout
        {
            Columns = 3,
            CellSize = new(50, 40),
            Gap = new(10),
        };
        UiRect grid = Box(Root, 0, 0, layout, new SizeFitter());
        grid.Node.SetActive(false);
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => Box(grid, 1, 1))];

        layout.LayOutNow();

        // Three columns of 50 with two gaps of 10 make 170, two rows of 40 with one gap make 90.
        // The fourth cell opens the second row: x = -85 + 25, y = 45 - 40 - 10 - 20.
        Near(170, 90, grid.Size);
        Near(-60, -25, cells[3].Node.LocalPosition.AsVector2());
    }

    [Fact]
    public void TextWrapsToItsColumnAndTheColumnFollowsBothWays()
    {
        UiRect column = Box(Root, 100, 0, new LineLayout { Vertical = true }, new SizeFitter { Horizontal = false });
        var label = new Label { Text = "一二三四五六七八九十一" };
        Box(column, 0, 0, label, new SizeFitter());
        Step();
        // Five characters of 20 fill a line, so eleven need three lines of 26.
        Near(100, 3 * 26, column.Size);

        label.Text = "一二";
        Step();
        Near(100, 26, column.Size);
        Near(40, 26, label.Rect.Size);
    }

    [Fact]
    public void OnlyTheTextOfACrowdedRowGivesWay()
    {
        UiRect row = Box(Root, 130, 40, new LineLayout());
        UiRect icon = Box(row, 40, 40);
        var label = new Label
        {
            Text = "一二三四五",
            Wraps = false,
            MinFontSize = 16,
        };
        Box(row, 0, 0, label, new SizeFitter());
        Step();

        // The icon keeps its 40 and leaves 90. Five characters fit at size 18, but six need 96
        // even at the minimum of 16.
        Near(40, 90, new Vector2(icon.Width, label.Rect.Width));
        Assert.False(label.Overflows);
        label.Text += "六";
        Step();
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ASettledInterfaceNeitherAllocatesNorUndoesAMove()
    {
        UiRect column = Box(Root, 200, 200, new LineLayout { Vertical = true });
        UiRect moved = Box(column, 200, 100, new Image(), new Button());
        Box(column, 0, 0, new Label { Text = "0" }, new SizeFitter());
        Pointers.Move(Pointers.MouseId, Middle + new Vector2(0, 20));
        // Two steps let layout and hover settle, so that the measurement leaves out one-time work.
        Step(2);
        moved.Node.LocalPosition += Vector3.UnitX;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, moved.Node.LocalPosition.X);
    }
}
