namespace Duskhold.Game.Hub;

/// <summary>The chosen weapon on its stand, which opens its improvements when pressed.</summary>
public sealed class WeaponWindow_UseWeaponBtn : Component
{
    public Button UseBtn = null!;
    public WeaponStaticArgs? myData;

    // Taken when the armoury is built, as the upgrade button's lock is.
    private bool upgradesLocked;

    public void Use()
    {
        // The picture is always there to press, so it opens only what the upgrade button would: an owned weapon, once
        // improving weapons has opened. Otherwise the improvements would show a level-up that can never happen.
        if (myData is null || upgradesLocked || !RecorderCenter.Instance.HasWeapon(myData.GDKIndex))
            return;
        HxEventCenter.Instance.SendEvent(WeaponUpWindow.EvtId_OpenWindow, myData);
    }

    protected override void OnCreate()
    {
        myData = WeaponWindow.Carried(RecorderKey.SV_OneWeapon);
        upgradesLocked = RecorderCenter.Instance.GetFilmLevel(3) == 0;
        this.Listen<WeaponStaticArgs>(WeaponWindow.EvtId_UseWeaponBtnSele, row => myData = row);
        UseBtn.Clicked += Use;
    }
}
