namespace Duskhold.Game.Enemies;

/// <summary>A coin on the ground, worth its gold to whoever walks into it first: the player or the pet.</summary>
public class Gold : Component, IReusable, ITriggerListener
{
    /// <summary>Seconds a coin lies before it vanishes.</summary>
    public const float LifeTime = 60;

    private static readonly string[] fallSounds =
    [
        "SFX_Loot_CoinFall_pfb",
        "SFX_Loot_GoldFall_pfb",
        "SFX_Loot_GemFall_pfb",
    ];

    public GoldType type;
    public int GoldNum;
    public string Model = "";
    public string monsterId = "";
    public int monsterLevel;
    public float time;
    public bool isUnSpawn = true;
    public int soundIndex;
    public Node MyTransform = null!;
    public OnRemoveGold? OnRemove;

    public virtual void OnSpawn(object? args)
    {
        if (soundIndex >= 0 && soundIndex < fallSounds.Length)
            AudioMgr.Instance.PlayAudio(fallSounds[soundIndex], Node.Position);
        MyTransform = Node;
        time = 0;
        isUnSpawn = false;
    }

    public virtual void OnUnSpawn() { }

    protected override void OnUpdate()
    {
        if (isUnSpawn)
            return;
        time += Time.Delta;
        if (time >= LifeTime)
            unSpawn();
    }

    public void OnEntered(Collider other)
    {
        // Player and pet can touch a coin in the same step; the first pays and the coin is gone for the second.
        if (isUnSpawn || other.Tag is not (Tags.Player or Tags.Pet))
            return;
        onPickup();
        unSpawn();
    }

    /// <summary>Credits the coin to the player; a coin that has already left the ground pays nothing.</summary>
    public void onPickup()
    {
        if (isUnSpawn)
            return;
        AudioMgr.Instance.PlayAudio("SFX_Loot_GoldPickup_pfb", Node.Position);
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o, MessagInfoParams.GoldChange(Node, GoldNum));
        DataCenter.Instance.m_UserArgs.PickupGold += GoldNum;
        RecorderCenter.Instance.AddGold(GoldNum);
        MobileAnalyticsMgr.Instance.LogEvent_AddCurrency("Gold", GoldNum);
        AppLoggerAgent.Instance.OnBalance("+Gold", "Pickup", GoldNum);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGoldKey("Pickup"), GoldNum);
    }

    public void unSpawn()
    {
        OnRemove?.Invoke(this);
        // Off the ground even without a pool to go back to, or it would leave again every frame.
        isUnSpawn = true;
        if (!string.IsNullOrEmpty(Model))
            PoolBase.Instance.SubUnSpawn(Model, Node);
    }

    public ProgDropInfo GetProgInfo()
    {
        Vector3 at = Node.Position;
        return new ProgDropInfo
        {
            PosX = at.X,
            PosY = at.Y,
            PosZ = at.Z,
            time = time,
            monsterId = monsterId,
            monsterLevel = monsterLevel,
            goldNum = GoldNum,
            model = Model,
        };
    }

    public void SetProgInfo(ProgDropInfo info) => time = (float)info.time;
}
