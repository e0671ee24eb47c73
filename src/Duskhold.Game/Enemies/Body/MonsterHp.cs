namespace Duskhold.Game.Enemies;

/// <summary>The small bar over a hit enemy: it shows the loss, fades, and goes idle 1.3 s after the last hit.</summary>
public sealed class MonsterHp : Component
{
    public const float ShowTime = 1.3f;

    public Node? enemyTarget;
    public Vector3 offset;
    public UiRect rect = null!;
    public EnemyBase? enemy;
    public Image hp = null!;
    public Image bg1 = null!;
    public Image bg2 = null!;
    public Color restColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);
    public float time;

    protected override void OnCreate() => rect = Node.Rect;

    public void Init(EnemyBase m_Enemy)
    {
        enemy = m_Enemy;
        enemyTarget = m_Enemy.Node;
        offset = new Vector3(0, m_Enemy.monsterArgs.HpOffset, 0);
        time = 0;
    }

    /// <summary>The bar as it was before the hit.</summary>
    public void Reast(float a)
    {
        hp.Color = bg1.Color = bg2.Color = restColor;
        Tween.KillAll(hp);
        hp.FillAmount = a;
    }

    public void SetHp(float a)
    {
        time = 0;
        hp.FillTo(a, 0.3f);
        EndColor();
    }

    public void EndColor()
    {
        hp.ColorTo(endColor, ShowTime).Eased(Ease.InExpo);
        bg1.ColorTo(endColor, ShowTime).Eased(Ease.InExpo);
        bg2.ColorTo(endColor, ShowTime).Eased(Ease.InExpo);
    }

    /// <summary>Back to the idle bars.</summary>
    public void EndHp()
    {
        if (enemy is not null && enemy.enemyHp == this)
            enemy.HpRest();
        enemy = null;
        enemyTarget = null;
        Node.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (enemyTarget is null)
            return;
        // A destroyed enemy's bar would otherwise hang where it last stood.
        if (enemyTarget.IsDestroyed)
        {
            EndHp();
            return;
        }
        Node.PlaceOver(enemyTarget.Position + offset);
        time += Time.Delta;
        if (time > ShowTime)
            EndHp();
    }
}
