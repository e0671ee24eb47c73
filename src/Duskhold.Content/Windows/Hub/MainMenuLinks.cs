/*
 * Builds two link buttons of one size and puts them in a row at the bottom left. Link makes the
 * button with its gem badge, and Slot names it and wraps it in a fixed holder for the row. The
 * rewards are read from the configuration while the menu is built, so DataCenter must be ready by
 * then.
 */
using System.Globalization;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The community page and the survey along the bottom, each marked with the gems it pays once.</summary>
internal static class MainMenuLinks
{
    public static MainWindow_ListBottomList Build() =>
        new MainWindow_ListBottomList().Driving(list =>
        {
            // The list keeps the community badge's node so that it can reach it later; the
            // survey's badge is built too, but its node is not passed on.
            Button community = Link("Chat", "MainCommunity", "gem_community", out Node gem);
            Button survey = Link("Survey", "MainSurvey", "gem_WenJuan", out _);
            (list.CommunityBtn, list.CommunityGem, list.WenJuanBtn) = (community, gem, survey);
            list.BtnList.AddRange([community.Node, survey.Node]);
            return list.hLayoutGroup = Row(12, Slot(community, "CommunityBtn"), Slot(survey, "SurveyBtn"))
                .Pad(new Insets(40, 0, 0, 20))
                .At(Align.BottomLeft);
        });

    private static UiRect Slot(Button face, string name)
    {
        // The button takes the plain name and its holder the longer one, as in CommunityBtn inside
        // CommunityBtnSlot.
        face.Node.Name = name;
        return Stack(210, 52, face).Named(name + "Slot");
    }

    private static Button Link(string icon, string textId, string reward, out Node gem)
    {
        // A reward with no configuration entry counts as 0, so its badge reads +0; a value of 50
        // reads +50.
        int gems = DataCenter.Instance.GetIDRCCfg(reward)?.Value ?? 0;
        gem = Badge(Strong().Says("+" + gems.ToString(CultureInfo.InvariantCulture)), Theme.Gem)
            .At(Align.TopRight, 8, 10)
            .Node;
        return ColorButton(Theme.Slate, Icon(icon, 30), ButtonLabel(textId).Font(18).OneLine())
            .AtLeast(210, 52)
            .Size(210, 52)
            .Holding(gem)
            .CenteredAt(Align.Center);
    }
}
