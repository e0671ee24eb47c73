namespace Duskhold.Game.Combat;

/// <summary>
/// The pool of common effects (buff markers, the revive glow, potions and food): copies are reused per id, counted down
/// once a frame and taken back when their time is up or when their owner hands them back.
/// </summary>
public sealed partial class EffectMgr : HxSingleton<EffectMgr>
{
    private readonly Dictionary<string, CommonEffect> commonEftCfgDic = [];
    private readonly List<EftItem> inUseCommonEftList = [];
    private readonly List<EftItem> tobeRecycleCommonEftList = [];
    private readonly Dictionary<string, Queue<EftItem>> cachedCommonEftDic = [];
    private Node? inUseEffectRootTr;
    private Node? cachedEffectRootTr;
    private bool isUpdating;

    public int InUseCount => inUseCommonEftList.Count;

    public override void Init()
    {
        Log.Info("-----特效管理器初始化-----");
        HxEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFightingScene);
        HxEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    public void InitCommonEftData(IEnumerable<CommonEffect> rows)
    {
        commonEftCfgDic.Clear();
        foreach (CommonEffect row in rows)
            if (!commonEftCfgDic.TryAdd(row.Id, row))
                Log.Error("通用特效ID重复 " + row.Id);
    }

    /// <summary>Shown at a place in the world.</summary>
    public EftItem? PlayCommonEft(string id, Vector3 position)
    {
        if (getCommonEft(id) is not { } item)
            return null;
        item.EftGo.SetParent(inUseEffectRootTr);
        item.EftGo.Position = position;
        item.EftGo.SetActive(true);
        return item;
    }

    /// <summary>Hung at the origin of a node, and so moving with it.</summary>
    public EftItem? PlayCommonEft(string id, Node parent)
    {
        if (getCommonEft(id) is not { } item)
            return null;
        item.EftGo.SetParent(parent, keepWorldPose: true);
        item.EftGo.LocalPosition = Vector3.Zero;
        item.EftGo.SetActive(true);
        return item;
    }

    /// <summary>
    /// Takes an item back without hiding it: an owner that returns one early hides it itself, and one whose time ran out
    /// hides itself. An item already taken back is left where it is.
    /// </summary>
    public void RecycleCommonEft(EftItem item)
    {
        inUseCommonEftList.Remove(item);
        if (item.IsIdle)
            return;
        if (!cachedCommonEftDic.TryGetValue(item.Id, out Queue<EftItem>? queue))
            cachedCommonEftDic[item.Id] = queue = new Queue<EftItem>();
        item.IsIdle = true;
        queue.Enqueue(item);
        if (item.EftGo.IsAlive())
            item.EftGo.SetParent(null, keepWorldPose: true);
    }

    public void update(float tick)
    {
        tobeRecycleCommonEftList.Clear();
        // By index and without allocation: this runs every frame.
        for (int i = 0; i < inUseCommonEftList.Count; i++)
        {
            EftItem item = inUseCommonEftList[i];
            item.RecycleTime -= tick;
            if (item.RecycleTime <= 0)
                tobeRecycleCommonEftList.Add(item);
        }
        for (int i = 0; i < tobeRecycleCommonEftList.Count; i++)
            RecycleCommonEft(tobeRecycleCommonEftList[i]);
    }

    private EftItem? getCommonEft(string id)
    {
        if (!commonEftCfgDic.TryGetValue(id, out CommonEffect? row))
        {
            Log.Error("通用特效不存在 " + id);
            return null;
        }
        if (cachedCommonEftDic.TryGetValue(id, out Queue<EftItem>? queue))
        {
            // A queued copy may have gone with something it hung under.
            while (queue.TryDequeue(out EftItem? idle))
            {
                idle.IsIdle = false;
                if (!idle.EftGo.IsAlive())
                    continue;
                idle.RecycleTime = row.RecycleTime;
                inUseCommonEftList.Add(idle);
                return idle;
            }
        }
        if (Resources.Load<Template>(row.Path + row.Id) is not { } template)
        {
            Log.Error("通用特效模板不存在 " + row.Path + row.Id);
            return null;
        }
        var item = new EftItem(template.Instantiate(), id, row.RecycleTime);
        inUseCommonEftList.Add(item);
        return item;
    }

    private void eh_enterFightingScene()
    {
        inUseEffectRootTr = new Node("InUseEffectRoot");
        cachedEffectRootTr = new Node("CachedEffectRoot");
        // The pump cannot forget an action, so the countdown is registered once for the whole run.
        if (!isUpdating)
        {
            isUpdating = true;
            HxProcessor.Instance.RegisterUpdate(update);
        }
    }

    private void eh_leaveFightingScene()
    {
        // The copies go with the fighting scene; the next fight makes new ones.
        inUseCommonEftList.Clear();
        foreach (Queue<EftItem> queue in cachedCommonEftDic.Values)
            queue.Clear();
        cachedCommonEftDic.Clear();
    }
}
