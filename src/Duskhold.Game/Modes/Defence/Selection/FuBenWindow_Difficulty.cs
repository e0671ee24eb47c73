using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>One difficulty button of the defence window; selecting it leaves the difficulty for the fight.</summary>
public sealed class FuBenWindow_Difficulty : Component
{
    public int myIndex;
    public Button myButton = null!;
    public Label myText = null!;
    public Node isSele = null!;
    public Node isUnlock = null!;
    public int DifficultyIndex;

    private Action onClick = null!;

    protected override void OnCreate()
    {
        this.Listen(Define.EveID_RefText, SetText);
        myIndex = Node.SiblingIndex;
        SetText();
        onClick = Sele;
        myButton.Clicked += onClick;
        WhenDestroyed(() => myButton.Clicked -= onClick);
    }

    private void SetText() =>
        myText.Text = Language.Instance.GetText("Difficulty" + myIndex.ToString(CultureInfo.InvariantCulture));

    public void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_FuBenWindow_SetCurrIndex, this);
        DataCenter.Instance.m_GameArgs.FuBenDifficulty = DifficultyIndex;
    }

    /// <summary>The mark shows only on a button that can be pressed; taking it away always works.</summary>
    public void Mark(bool selected) => isSele.SetActive(selected && myButton.Interactable);
}
