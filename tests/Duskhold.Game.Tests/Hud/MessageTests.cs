/*
 * Tests the layer that shows short messages over the play field. Show sends the message event, the
 * layer built in the constructor answers by filling a label from ifms, and the tests advance time
 * with Step or Run before reading that label. A label whose time is over goes back into use for
 * later messages.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class MessageTests : HudTest
{
    private readonly PlayerInfoManager layer;

    public MessageTests() => layer = Widget<PlayerInfoManager>(nameof(PlayerInfoManager));

    private static void Show(string id, string suffix = "", int kind = 1, float time = 1, Node? anchor = null) =>
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                transform = anchor,
                txtId = id,
                temp = suffix,
                showTime = time,
                type = kind,
            }
        );

    [Fact]
    public void MessagesAtOnceTakeTheirOwnLabelsWhichAreFreeAgainWhenTheyEnd()
    {
        // Read before anything is sent, because the one message beyond the prepared labels makes
        // the list grow.
        int prepared = layer.ifms.Count;
        for (int i = 0; i < prepared + 1; i++)
            Show("Dodge");
        Assert.Equal(prepared + 1, layer.ifms.Count);
        Assert.All(layer.ifms, label => Assert.True(label.Node.IsActive));

        // Just past the one second that Show asks for by default.
        Run(1.1f);
        Assert.All(layer.ifms, label => Assert.False(label.Node.IsActive || !label.IsCanUse()));
        Show("AmmoMax", " x2");
        Assert.True(layer.ifms[0].Node.IsActive);
        Assert.Equal(Language.Instance.GetText("AmmoMax") + " x2", layer.ifms[0].messageText.Text);
        // The count has not moved, so the new message took a freed label and did not add another.
        Assert.Equal(prepared + 1, layer.ifms.Count);
    }

    [Fact]
    public void AMessageWithoutATextIdShowsItsSuffixAsItStands()
    {
        Show("", "Gold + 25");
        Assert.Equal("Gold + 25", layer.ifms[0].messageText.Text);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 60)]
    [InlineData(0, -40)]
    [InlineData(3, -40)]
    public void EachKindMovesItsTextItsWayAndEndsOnTime(int kind, float rise)
    {
        Show("Reload", kind: kind, time: 0.5f);
        InfoMessage label = layer.ifms[0];
        // Fourteen steps stop short of the half second, and two more pass it.
        Step(14);
        float y = label.messageText.Node.LocalPosition.Y;
        // Dividing by the signed rise lets one range serve both directions: 60 accepts heights
        // above 48 up to 60, and -40 accepts those below -32 down to -40. A rise of 0 must match
        // exactly.
        Assert.True(rise == 0 ? y == 0 : y / rise is > 0.8f and <= 1, $"{y}");
        Assert.True(label.Node.IsActive);
        Step(2);
        Assert.False(label.Node.IsActive);
        Assert.True(label.IsCanUse());
    }

    [Fact]
    public void AMessageWithoutAnchorFollowsThePlayer()
    {
        Show("Hungering");
        InfoMessage label = layer.ifms[0];
        Vector3 before = label.Node.Position;
        Role.Node.Position = new Vector3(4, 0, 0);
        Step();

        Assert.Same(Role.Node, label.targetTransform);
        // The role moves 4 units but the label must move more than 20, so the label does not
        // simply copy the world position.
        Assert.True(label.Node.Position.X > before.X + 20);
    }
}
