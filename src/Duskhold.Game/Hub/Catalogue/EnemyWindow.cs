namespace Duskhold.Game.Hub;

/// <summary>The enemy catalogue's window: the book on the table opens, and the list and description slide in.</summary>
public sealed class EnemyWindow : BaseWindow
{
    /// <summary>How far the list slides in from the right, and the description down from the top.</summary>
    public const float ListSlide = 370;
    public const float InfoSlide = 730;

    public Node EnemyList = null!;
    public Node EnemyInfo = null!;
    public EnemyTitle enemyTitle = null!;
    public Animator? bookAni;

    private Routine? opening;

    public override void Open()
    {
        base.Open();
        bookAni?.SetTrigger("Open");
        opening?.Stop();
        opening = StartRoutine(IE_Open());
    }

    public override void Close()
    {
        opening?.Stop();
        base.Close();
        EnemyList.MoveLocalX(0, MoveTime).Eased(Ease.InOutElastic);
        EnemyInfo.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        bookAni = Scene.FindByTag(Tags.Oil)?.Get<Animator>();
    }

    protected override IEnumerator<Wait> IE_Close2()
    {
        bookAni?.SetTrigger("Close");
        yield return Wait.Seconds(0.2f);
        enemyTitle.CloseUI();
    }

    private IEnumerator<Wait> IE_Open()
    {
        yield return Wait.Seconds(0.3f);
        float uix = UIMgr.Instance.UIX;
        EnemyList.MoveLocalX(-ListSlide - uix, MoveTime).Eased(Ease.InOutElastic);
        EnemyInfo.MoveLocalY(-InfoSlide - uix, MoveTime).Eased(Ease.InOutElastic);
        yield return Wait.Seconds(0.3f);
        enemyTitle.OpenUI();
    }
}
