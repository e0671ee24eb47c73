namespace Duskhold.Game.Framework;

/// <summary>Marks a label whose node is named after its text id. The nearest panel above it fills it.</summary>
public sealed class NamedText : Component
{
    // Some screens are no panels (the battle HUD, the tip dialog); their labels look after themselves.
    protected override void OnCreate()
    {
        if (Node.GetInParent<BaseUI>() is not null)
            return;
        this.Listen(Define.EveID_RefText, Fill);
        Fill();
    }

    private void Fill() => Require<Label>().Text = Language.Instance.GetText(Node.Name);
}
