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

    // The images keep their own colours; rest and end colours tint them, so one tween fades all three.
    private Color hpBase;
    private Color bg1Base;
    private Color bg2Base;
    private Color tint = Color.White;
    private Func<Color> getTint = null!;
    private Action<Color> setTint = null!;

    protected override void OnCreate()
    {
        rect = Node.Rect;
        (hpBase, bg1Base, bg2Base) = (hp.Color, bg1.Color, bg2.Color);
        getTint = () => tint;
        setTint = Tint;
    }

    private void Tint(Color color)
    {
        tint = color;
        hp.Color = hpBase * color;
        bg1.Color = bg1Base * color;
        bg2.Color = bg2Base * color;
    }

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
        Tween.KillAll(this);
        Tween.KillAll(hp);
        Tint(restColor);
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
        Tween.To(this, "tint", getTint, setTint, endColor, ShowTime).Eased(Ease.InExpo);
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
