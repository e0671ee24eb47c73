namespace Duskhold.Game.Enemies;

/// <summary>The boss bar of story fights, which also tells the story referee how much of the boss is left.</summary>
public sealed class BossHp : Component
{
    public Node hpGo = null!;
    public Image hpFill = null!;
    public Image hrad = null!;

    /// <summary>The boss's name over its bar; a boss with no name of its own is just "Boss".</summary>
    public Label? title;
    public float fill;
    public EnemyBase? enemy;

    private Tween? hiding;

    protected override void OnCreate() => this.Listen<EnemyBase, float, float>(Define.EvtId_BossHp_SetHp, SetHp);

    public void SetHp(EnemyBase target, float startFill, float endFill)
    {
        fill = endFill;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UI_FilmType_MonitorHP, fill);
        if (RecorderCenter.Instance.GetBOSSHP() != 1)
            return;
        if (!hpGo.ActiveSelf)
            hpGo.SetActive(true);
        if (target != enemy)
        {
            enemy = target;
            string name = target.monsterArgs.Name;
            hrad.Sprite =
                SpriteMgr.Instance?.GetSprite(name) ?? Resources.Load<Sprite>("Sprites/" + name) ?? hrad.Sprite;
            string named = Language.Instance.GetText("Name" + name);
            title?.Text = named == Language.Undefined ? Language.Instance.GetText("BossHpTitle") : named;
        }
        hpFill.FillAmount = startFill;
        hpFill.FillTo(endFill, 0.3f);
        hiding?.Kill();
        hiding = Tween.Delay(this, fill != 0 ? 2 : 0.3f, Hide);
    }

    private void Hide() => hpGo.SetActive(false);
}
