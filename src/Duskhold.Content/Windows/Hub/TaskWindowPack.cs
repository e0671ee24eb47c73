/*
 * Builds the task window and connects its parts to TaskUI, which drives it. Register adds the
 * window to the hub, and Build fills the panel's fields while it lays out the tabs, the scrolling
 * list and the close button. TabButton makes both tabs and TaskRow makes the one row that serves
 * as a template. The list starts empty, and closing goes out as an event instead of a direct call.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The task window: the day's tasks and the achievements in two tabs, a row for each with its reward.</summary>
internal sealed class TaskWindowPack : IContentPack
{
    /// <summary>
    /// A row's height is its reward box of 72 with 8 of padding above and below, and the scroll
    /// view's height is worked out from it too.
    /// </summary>
    private const float Width = 820,
        RowHeight = 88;

    // The panel rests a screen's height below the centre, where the window's opening move starts.
    public void Register() =>
        HubInterface.AddWindow<TaskWindow>(
            MainCityWindowEnum.RenWu,
            window =>
            {
                var panel = new TaskUI();
                window.baseUIs.Add(panel);
                return Layer(Stack(0, 0, panel.Driving(Build)).At(Align.Center, 0, -TaskUI.OpenY));
            }
        );

    private static LineLayout Build(TaskUI panel)
    {
        (panel.dailyBtn, panel.dailySel, Node dailyDot) = TabButton("TaskDaily");
        (panel.achievementBtn, panel.achievementSel, Node achievementDot) = TabButton("TaskAchievement");
        // The dots go in the order of the tabs, daily first, so a new tab needs its dot at the
        // matching place.
        panel.redDots = [dailyDot, achievementDot];
        LineLayout rows = Column(10).Stretch().Named("TaskRows");
        panel.ItemRoot = rows.Node;
        panel.ItemGO = TaskRow();
        Label hint = Caption("TaskHint").OneLine();
        panel.dailyHint = hint.Node;
        // Four rows with their gaps take 4 * 98 = 392 of the 411.6, so about 20 of a fifth row
        // shows at the bottom edge when the list is at its top.
        ScrollView scroll = Scroll(rows).Size(Width - 48, 4.2f * (RowHeight + 10));
        panel.scroll = scroll;
        return Dialog(
                "Main_Text_RenWu",
                Row(12, panel.dailyBtn, panel.achievementBtn, Spacer(), hint).Stretch(),
                scroll,
                Stack(0, 0, panel.ItemGO).Hidden().Named("TaskRowTemplate")
            )
            .Closable(out Button close)
            .Width(Width)
            .CenteredAt(Align.Center, 0, -24)
            .Set(_ => close.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));
    }

    /// <summary>
    /// Returns the button, its chosen mark and its red dot, in that order. The dot starts hidden
    /// but the mark does not, so both tabs look chosen until the marks are set.
    /// </summary>
    private static (Button, Node, Node) TabButton(string textId)
    {
        Image chosen = Plate(Theme.Raised(Theme.Amber)).Fill().PassThrough().Named("Chosen");
        Image dot = RedDot().Hidden();
        // The mark lies under the caption, and the badge over both.
        Button tab = Row(chosen, ButtonLabel(textId).Font(20), dot)
            .Pad(new Insets(20, 20, 0, 3))
            .AtLeast(160, 48)
            .Skinned(Theme.CardSkin)
            .Named(textId + "Tab")
            .Clickable();
        return (tab, chosen.Node, dot.Node);
    }

    private static TaskItemUI TaskRow() =>
        new TaskItemUI().Driving(row =>
        {
            row.RewardType = Icon(null, 44);
            row.Reward = Strong().Font(20).OneLine().Outlined();
            row.Description = Body().Font(20).Aligned(Align.Left);
            // The progress, the finished text and the claim button share one box of 170 by 72 and
            // none is hidden here, so showing two at once would draw one over the other.
            row.Progress = Strong().Font(22).OneLine().Tinted(Theme.Muted);
            row.Finished = Strong().Font(20).OneLine().Tinted(Theme.Good);
            row.rewardBtn = PrimaryButton("TaskClaim").AtLeast(150, 52).Named("TaskClaimBtn");
            return Row(
                    16,
                    Stack(
                        76,
                        72,
                        Plate(Theme.WellSkin).Fill(),
                        row.RewardType.At(Align.Center, 0, 6),
                        row.Reward.At(Align.Bottom, 0, 2)
                    ),
                    row.Description.Width(440).Grow(),
                    Stack(170, 72, row.Progress, row.Finished, row.rewardBtn.CenteredAt(Align.Center))
                )
                .Pad(new Insets(12, 12, 8, 8))
                .Height(RowHeight)
                .Stretch()
                .Skinned(Theme.CardSkin)
                .Named("TaskRow");
        });
}
