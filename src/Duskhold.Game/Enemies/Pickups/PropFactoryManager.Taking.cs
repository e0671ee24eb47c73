namespace Duskhold.Game.Enemies;

// The message and the count of a taken prop.
public sealed partial class PropFactoryManager
{
    private static readonly Color Good = Color.Hex(0x6BCB77);

    public void UseProp(MaterialPropType type, Node pos)
    {
        int kind = (int)type;
        switch (type)
        {
            case MaterialPropType.Ammo:
                // The character's own channel: it says the weapons are full again.
                HxEventCenter.Instance.SendEvent(
                    Define.EvtId_ShowMessage_0o,
                    Message(pos, Define.Tip_AmmoMax, "", 2, Color.White)
                );
                break;
            default:
                HxEventCenter.Instance.SendEvent(
                    Define.EvtId_ShowMessage2_0o,
                    Message(pos, TextOf(type), " + 1", 1.5f, Good)
                );
                break;
        }
        // Props laid on request were never counted; letting the others dip below 0 lets later refills lay as many more.
        counted[kind] = type == MaterialPropType.Food ? Math.Max(counted[kind] - 1, 0) : counted[kind] - 1;
    }

    private static string TextOf(MaterialPropType type) =>
        type switch
        {
            MaterialPropType.Battery => Define.Tip_BatteryText,
            MaterialPropType.Grenade => Define.Tip_GrenadeText,
            MaterialPropType.Drug => Define.Tip_DrugText,
            MaterialPropType.Food => Define.Tip_EatFoodText,
            _ => Define.Tip_DrinkText,
        };

    private static MessagInfoParams Message(Node pos, string textId, string extra, float seconds, Color color) =>
        new()
        {
            transform = pos,
            txtId = textId,
            temp = extra,
            showTime = seconds,
            showColor = color,
            type = 1,
        };
}
