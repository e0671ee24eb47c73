namespace Duskhold.Game.Enemies;

/// <summary>The list of pick-up messages, growing an item only when every item is busy.</summary>
public sealed class PickInfoManager : BaseUI
{
    public List<PickInfoItem> ifms = [];

    protected override void addEventListener()
    {
        foreach (PickInfoItem item in ifms)
        {
            item.Node.SetActive(true);
            item.ClearText();
        }
        this.Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, eh_Show);
    }

    private void eh_Show(MessagInfoParams args)
    {
        string text = string.IsNullOrEmpty(args.txtId) ? args.temp : Language.Instance.GetText(args.txtId) + args.temp;
        PickInfoItem? free = null;
        foreach (PickInfoItem item in ifms)
        {
            if (!item.IsDestroyed && item.IsCanUse())
            {
                free = item;
                break;
            }
        }
        if (free is null)
        {
            if (
                Resources.Load<Template>(Define.P_PickInfoMessage)?.Instantiate(Node).Get<PickInfoItem>()
                is not { } made
            )
                return;
            ifms.Add(made);
            free = made;
        }
        free.Node.SetActive(true);
        free.ShowInfoMessage2(args.transform, text, args.showTime, args.showColor);
    }
}
