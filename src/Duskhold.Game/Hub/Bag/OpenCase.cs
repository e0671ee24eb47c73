namespace Duskhold.Game.Hub.Gifts;

/// <summary>One chest behind the reward popup, for the box whose number ends its node's name.</summary>
public sealed class OpenCase : Component
{
    public Node? Model;
    public Node? Eff;
    public char index;
    public float openEffTimes = 0.1f;

    protected override void OnCreate()
    {
        Model = Node.Children.Count > 0 ? Node.Children[0] : null;
        Eff = Node.Children.Count > 1 ? Node.Children[1] : null;
        index = Node.Name.Length > 0 ? Node.Name[^1] : ' ';
        this.Listen("OpenCase" + index, Open);
        this.Listen("CloseCase" + index, Close);
    }

    private void Open()
    {
        Model?.SetActive(true);
        Tween.KillAll(this, "eff");
        Tween.To(this, "eff", static () => 0f, static _ => { }, 0f, openEffTimes).Then(() => Eff?.SetActive(true));
    }

    private void Close()
    {
        Tween.KillAll(this, "eff");
        Eff?.SetActive(false);
        Model?.SetActive(false);
    }
}
