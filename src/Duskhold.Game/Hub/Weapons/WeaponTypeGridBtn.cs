/*
 * Labels one weapon tab and reports a click on it. Init sets the position and the listeners; Sele
 * lights the tab and sends the tab itself along with the event, and the light stays on until Close
 * is called from outside.
 */
namespace Duskhold.Game.Hub;

/// <summary>A tab for one of the two carried weapons, with a dot while that weapon can be improved.</summary>
public sealed class WeaponTypeGridBtn : Component
{
    public Button myBtn = null!;
    public Label typeTxt = null!;
    public Label IsSeleTypeTxt = null!;
    public Node IsSele = null!;
    public Node Point = null!;
    public EquPosEnum myType;

    public void Init(EquPosEnum position)
    {
        myBtn.Clicked += Sele;
        // RefText reads this field, so it must be set first.
        myType = position;
        RefText();
        this.Listen(Define.EveID_RefText, RefText);
        Point.SetActive(false);
        IsSele.SetActive(false);
        // The position's name completes the event name, as in "WeaponSetPointMainWeapon", so each
        // tab hears only its own dot.
        if (position is EquPosEnum.MainWeapon or EquPosEnum.SecondWeapon)
            this.Listen<bool>(WeaponWindow.EvtId_SetPoint + position, Point.SetActive);
    }

    public void Sele()
    {
        IsSele.SetActive(true);
        HxEventCenter.Instance.SendEvent(WeaponWindow.EvtId_SeleType, this);
    }

    public void Close() => IsSele.SetActive(false);

    private void RefText() => typeTxt.Text = IsSeleTypeTxt.Text = DataCenter.Instance.Get_Equ_PosType(myType);
}
