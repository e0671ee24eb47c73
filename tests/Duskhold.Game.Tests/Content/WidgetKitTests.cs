/*
 * Tests the widget helpers through a small window built in code, and the registered drawings
 * through their SVG text. The language test holds on to one label made with the window and one
 * added to its list after opening, then switches language and expects both to follow.
 */
using System.Xml.Linq;
using Duskhold.Content;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Game.Tests.Content;

public class WidgetKitTests
{
    public WidgetKitTests()
    {
        ProcessState.Reset();
        ContentCatalog.Register();
    }

    [Fact]
    public void LabelsFollowTheLanguageInAWindowAndInCellsAddedLater()
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        Label title = null!;
        Node list = null!;
        // The callback fills title and list while the template is instantiated, so both are null
        // until then.
        Node root = new Template(
            "Test",
            () =>
                Window<BaseWindow>(
                    MainCityWindowEnum.Sign,
                    _ => Dialog(title = Title("HPText"), Column().As(out list))
                ).Node
        ).Instantiate();
        root.Require<BaseWindow>().Open();
        Label cell = new Template("Cell", () => Card(Body("HPText")).Node).Instantiate(list).GetInChildren<Label>()!;
        Assert.Equal(("Health", "Health"), (title.Text, cell.Text));

        Language.Instance.UserSetLanguage("Korean");

        Assert.Equal(("체력", "체력", "ko"), (title.Text, cell.Text, Fonts.Language));
    }

    [Fact]
    public void EveryDrawingIsWellFormedAndDeclaresItsSize()
    {
        Sprite[] drawings =
        [
            .. Resources.PathsOf<Sprite>().Select(Resources.Require<Sprite>).Where(sprite => sprite.Svg != null),
        ];

        // Assert.All passes on an empty list, so this keeps the test from succeeding with nothing
        // to check.
        Assert.NotEmpty(drawings);
        Assert.All(
            drawings,
            sprite => Assert.True(XElement.Parse(sprite.Svg!).Attribute("viewBox") != null, sprite.Name)
        );
    }
}
