namespace Duskhold.Game.Enemies;

/// <summary>
/// The list of pick-up messages, growing a label only when every label is busy. Its labels are the player's message
/// labels, shown the rising way: one template serves both layers, so they can never stand for two different things.
/// </summary>
public sealed class PickInfoManager : BaseUI
{
    public List<InfoMessage> ifms = [];

    protected override void addEventListener()
    {
        foreach (InfoMessage item in ifms)
        {
            item.Node.SetActive(true);
            item.ClearText();
        }
        this.Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, eh_Show);
    }

    private void eh_Show(MessagInfoParams args)
    {
        string text = string.IsNullOrEmpty(args.txtId) ? args.temp : Language.Instance.GetText(args.txtId) + args.temp;
        InfoMessage? free = null;
        foreach (InfoMessage item in ifms)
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
                Resources.Load<Template>(Define.P_PickInfoMessage)?.Instantiate(Node).Get<InfoMessage>() is not { } made
            )
            {
                Log.Error("拾取提示模板不对=" + Define.P_PickInfoMessage);
                return;
            }
            ifms.Add(made);
            free = made;
        }
        free.Node.SetActive(true);
        free.ShowInfoMessage2(args.transform, text, args.showTime, args.showColor);
    }
}
