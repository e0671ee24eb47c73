namespace Duskhold.Game.Hub;

/// <summary>The chosen weapon's picture, which opens its improvements when pressed.</summary>
public sealed class WeaponWindow_UseWeaponBtn : Component
{
    public Button UseBtn = null!;
    public WeaponStaticArgs? myData;

    public void Use()
    {
        if (myData is not null)
            HxEventCenter.Instance.SendEvent(WeaponUpWindow.EvtId_OpenWindow, myData);
    }

    protected override void OnCreate()
    {
        myData = WeaponWindow.Carried(RecorderKey.SV_OneWeapon);
        this.Listen<WeaponStaticArgs>(WeaponWindow.EvtId_UseWeaponBtnSele, row => myData = row);
        UseBtn.Clicked += Use;
    }
}
