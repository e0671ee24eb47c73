/*
 * Checks how the pick-up message list takes and reuses its items. The constructor instantiates the
 * list prefab under a fresh surface, and Show then reaches it through the message event alone, so
 * the list has to exist before the first send. The test fills the list, lets the messages run out
 * and checks which items the next ones take.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class PickInfoTests : BattleTest
{
    private readonly PickInfoManager list;
    private readonly Node spot = new("Spot");

    public PickInfoTests()
    {
        Node hud = Duskhold.Content.Windows.Widgets.Surface(0).Node;
        list = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\PickInfoManager", hud).Require<PickInfoManager>();
    }

    private void Show(string textId, string extra, float seconds) =>
        Bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = spot,
                txtId = textId,
                temp = extra,
                showTime = seconds,
                showColor = Color.White,
                type = 1,
            }
        );

    [Fact]
    public void TenQuickMessagesTakeTenItemsAndLaterOnesReuseThoseThatHaveFinished()
    {
        for (int i = 0; i < 10; i++)
            Show(Define.Tip_BatteryText, " + 1", 1.5f);
        Assert.Equal(10, list.ifms.Count);
        Assert.All(
            list.ifms,
            item => Assert.Equal(Language.Instance.GetText(Define.Tip_BatteryText) + " + 1", item.messageText.Text)
        );

        // 1.6 s outlasts the 1.5 s show time, so the ten items are usable again before the next
        // sends.
        StepFor(1.6f);
        Assert.All(list.ifms, item => Assert.True(item.IsCanUse()));
        // A message without a text id shows its own words alone.
        Show("", " + 7", 1);
        Show(Define.Tip_DrinkText, " + 1", 1);

        // Reuse starts at the front: the two new messages take items 0 and 1, and item 2 stays
        // usable.
        Assert.Equal(10, list.ifms.Count);
        Assert.Equal(" + 7", list.ifms[0].messageText.Text);
        Assert.False(list.ifms[1].IsCanUse());
        Assert.True(list.ifms[2].IsCanUse());
    }
}
