namespace Duskhold.Game.Framework;

/// <summary>Marks a label whose node is named after its text id. The nearest panel above it fills it.</summary>
public sealed class NamedText : Component
{
    // Labels outside any panel, or in cells that joined one after its creation, look after themselves.
    protected override void OnCreate()
    {
        Label label = Require<Label>();
        if (Node.GetInParent<BaseUI>()?.Texts?.Contains(label) == true)
            return;
        this.Listen(Define.EveID_RefText, Fill);
        // A hidden label is created when first shown, by which time the rules may have written to it.
        if (label.Text.Length == 0)
            Fill();
    }

    private void Fill() => Require<Label>().Text = Language.Instance.GetText(Node.Name);
}
