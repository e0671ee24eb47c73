namespace Duskhold.Game.Framework;

/// <summary>The base of every panel: wires itself when created and follows the chosen language.</summary>
public class BaseUI : Component
{
    /// <summary>Labels whose node's name is their text id. Left unset, it is every <see cref="NamedText"/> of this panel.</summary>
    public Label?[]? Texts;

    /// <summary>Groups of pictures with one child for each language, named by its code.</summary>
    public Node?[]? GoImgs;

    public MainCityWindowEnum windowType;

    private string? currLanguage;

    /// <summary>The length of the standard open and close movement.</summary>
    protected static float MoveTime => UIMgr.Instance.MainUITweenTimesX1;

    public virtual void Open() => Node.MoveLocalTo(Vector3.Zero, MoveTime).Eased(Ease.InOutElastic);

    public virtual void Close() => Node.MoveLocalTo(Vector3.Zero, MoveTime).Eased(Ease.InOutElastic);

    protected override void OnCreate()
    {
        this.Listen(Define.EveID_RefText, setText);
        this.Listen(Define.EveID_RefText, setImgTxt);
        WhenDestroyed(removeEventListener);
        Texts ??= [.. NamedLabelsUnder(Node)];
        addEventListener();
        bindUIListener();
        setText();
        setImgTxt();
    }

    protected virtual void bindUIListener() { }

    protected virtual void addEventListener() { }

    /// <summary>Listeners added with <see cref="Listening.Listen(Component, string, Action)"/> need no removal here.</summary>
    protected virtual void removeEventListener() { }

    protected virtual void setText()
    {
        for (int i = 0; i < Texts?.Length; i++)
        {
            if (Texts[i] is { IsDestroyed: false } label)
                label.Text = Language.Instance.GetText(label.Node.Name);
            else
                Log.Error($"设置文本错误={Node.Name}={i}");
        }
    }

    protected virtual void setImgTxt()
    {
        if (GoImgs is not { Length: > 0 })
            return;
        for (int i = 0; currLanguage is not null && i < GoImgs.Length; i++)
        {
            if (GoImgs[i] is { IsDestroyed: false } group)
                group.Find(currLanguage)?.SetActive(false);
            else
                LogMissingPicture(i);
        }

        currLanguage = Language.Instance.LanguageStr;
        for (int i = 0; i < GoImgs.Length; i++)
        {
            if (GoImgs[i]?.Find(currLanguage) is { IsDestroyed: false } picture)
                picture.SetActive(true);
            else
                LogMissingPicture(i);
        }
    }

    /// <summary>Stops at nested panels, which look after their own labels.</summary>
    private static IEnumerable<Label> NamedLabelsUnder(Node node)
    {
        IEnumerable<Label> below = node
            .Children.Where(child => child.Get<BaseUI>() is null)
            .SelectMany(NamedLabelsUnder);
        return node.Get<NamedText>() is null ? below : below.Prepend(node.Require<Label>());
    }

    private void LogMissingPicture(int index) => Log.Error($"设置图片物体错误={Node.Name}={index}");
}
