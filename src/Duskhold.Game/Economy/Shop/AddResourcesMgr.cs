namespace Duskhold.Game.Economy;

/// <summary>
/// Flies a copy of a currency's icon from where it was won or bought to its counter on the resources bar, which counts
/// to the new value as it lands.
/// </summary>
public sealed class AddResourcesMgr : Component
{
    public const string EvtId_AddPos = "AddResourcesMgr_AddPos";
    public const string EvtId_DoMove = "AddResourcesMgr_DoMove";
    public const string EvtId_MainAddResources = "AddResourcesMgr_MainAddResources";

    public float doMoveTims = 0.3f;

    public Dictionary<MainCityPosEnum, Node> PosDic { get; } = [];

    // Child i is the icon of kind i.
    private readonly Dictionary<MainCityPosEnum, Node> icons = [];

    public void AddPos(MainCityPosEnum kind, Node counter)
    {
        if (!PosDic.TryAdd(kind, counter))
            Log.Error("重复添加位置：" + kind);
    }

    public void DoMove(MainCityPosEnum kind, Vector3 start)
    {
        if (!icons.TryGetValue(kind, out Node? icon))
            return;
        Node copy = icon.Copy(Node);
        if (start != Vector3.Zero)
            copy.Position = start;
        copy.SetActive(true);
        if (PosDic.GetValueOrDefault(kind) is not { IsDestroyed: false } counter)
        {
            copy.Destroy();
            return;
        }
        copy.MoveTo(counter.Position, doMoveTims)
            .Then(() =>
            {
                if (copy.IsDestroyed)
                    return;
                HxEventCenter.Instance.SendEvent("RefMainCityPosEnum" + kind);
                copy.Destroy();
            });
    }

    /// <summary>Flies in what the last battle paid, gold first; each currency flies once.</summary>
    public void MainAddResources(Vector3 start)
    {
        UserArgs args = DataCenter.Instance.m_UserArgs;
        if (args.IsGold)
        {
            args.IsGold = false;
            DoMove(MainCityPosEnum.Gold, start);
        }
        if (args.IsGem)
        {
            args.IsGem = false;
            DoMove(MainCityPosEnum.Gem, start);
        }
        if (args.IsEnergy)
        {
            args.IsEnergy = false;
            DoMove(MainCityPosEnum.Energy, start);
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Node.Children.Count; i++)
            icons[(MainCityPosEnum)i] = Node.Children[i];
        this.Listen<MainCityPosEnum, Node>(EvtId_AddPos, AddPos);
        this.Listen<MainCityPosEnum, Vector3>(EvtId_DoMove, DoMove);
        this.Listen<Vector3>(EvtId_MainAddResources, MainAddResources);
    }
}
