namespace Duskhold.Game.Modes;

/// <summary>The gold picked up in this fight, on the HUD.</summary>
public sealed class PickupCounter : Component
{
    public Label amount = null!;

    private int shown = -1;

    // Coins add to the count from many places; comparing one number a frame is cheaper than hearing them all.
    protected override void OnUpdate()
    {
        int now = DataCenter.Instance.m_UserArgs.PickupGold;
        if (now == shown)
            return;
        shown = now;
        amount.Text = now.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
