namespace Duskhold.Game.Hub;

/// <summary>One monster of the catalogue's list: its head, dark with a question mark until the player has killed one.</summary>
public sealed class EnemyToggle : Component
{
    public Node On = null!;
    public Node wenhao = null!;
    public Image enemyTou = null!;
    public MonsterArgs? eb;
    public EnemyTitle? et;
    public int indexa;
    public EnemyBase? enemyObj;

    public bool IsKnown { get; private set; }

    public void Init(EnemyBase enemy, EnemyTitle title, int index)
    {
        enemyObj = enemy;
        indexa = index;
        et = title;
        eb = enemy.GetMonsterArgs();
        enemyTou.Sprite = SpriteMgr.Instance?.GetSprite(eb.Name);
        On.SetActive(false);
        IsKnown = RecorderCenter.Instance.GetKillMonsterNum(eb.GDKIndex) > 0;
        enemyTou.Color = IsKnown ? Color.White : Color.Black;
        wenhao.SetActive(!IsKnown);
        if (IsKnown)
            return;
        enemy.CloseEye();
        // Unknown, the model on the stand is only an outline against the light.
        foreach (MeshRenderer renderer in enemy.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = Color.Black;
    }

    public void Click()
    {
        if (On.ActiveSelf || et is null)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Open();
    }

    public void Open()
    {
        On.SetActive(true);
        et!.SetCurrect(this, indexa);
        if (eb is not null)
            et.UpdateEnemyInfo(eb, false);
    }

    public void Close() => On.SetActive(false);

    protected override void OnCreate() => Require<Button>().Clicked += Click;
}
