namespace Duskhold.Game.Combat;

/// <summary>The layer of floating messages over the player or a point of the world, heard on "ShowMessage_0o".</summary>
public sealed class PlayerInfoManager : BaseUI
{
    public const string LabelPath = "Textures\\UI\\Prefabs\\playInfoMessage";

    public readonly List<InfoMessage> ifms = [];

    // Once the fight is decided its closing message takes the middle of the screen, where these float over the
    // player: a late "Reloading" would lie across it.
    private bool decided;

    public void showInfo(MessagInfoParams args)
    {
        if (decided)
            return;
        string text = string.IsNullOrEmpty(args.txtId) ? args.temp : Language.Instance.GetText(args.txtId) + args.temp;
        InfoMessage? label = null;
        foreach (InfoMessage candidate in ifms)
        {
            if (!candidate.Node.IsActive)
            {
                label = candidate;
                break;
            }
        }
        if (label == null)
        {
            if (Resources.Load<Template>(LabelPath) is not { } template)
                return;
            label = template.Instantiate(Node).Require<InfoMessage>();
            ifms.Add(label);
        }
        label.Node.SetActive(true);
        label.ShowInfoMessage(args.transform, text, args.showTime, args.showColor, args.type);
    }

    protected override void addEventListener()
    {
        foreach (InfoMessage label in ifms)
            label.Node.SetActive(false);
        this.Listen<MessagInfoParams>(Define.EvtId_ShowMessage_0o, showInfo);
        this.Listen<bool>(Define.EvtId_PlayAccounts, _ => Decide());
    }

    private void Decide()
    {
        decided = true;
        foreach (InfoMessage label in ifms)
        {
            if (label.Node.IsActive)
                label.OnComeBack();
        }
    }
}
