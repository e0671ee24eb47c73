using Duskhold.Content.Scenes;

namespace Duskhold.Content.Windows;

/// <summary>
/// Ties the armoury to the hub's weapon stand: while the window is open the stand shows the chosen weapon with its
/// quality's glow, plays its sound when it is carried, and keeps the role out of sight behind it.
/// </summary>
internal sealed class WeaponStandLink : BaseUI
{
    /// <summary>The clear space over which the weapon stands.</summary>
    public Button Showcase = null!;

    /// <summary>How much of the clear space's width the weapon takes.</summary>
    private const float Fill = 0.9f;

    private MainWeaponPrefab? stand;
    private MainCityRoleChangedBlack? blackout;
    private WeaponStaticArgs? shown;
    private bool open;

    public override void Open()
    {
        open = true;
        if (stand is null)
        {
            stand = Scene.FindFirst<MainWeaponPrefab>();
            blackout = Scene.FindFirst<MainCityRoleChangedBlack>();
            stand?.InitWeaponPrefabs();
        }
        blackout?.GotoBlack();
        Show(shown ?? WeaponWindow.Carried(RecorderKey.SV_OneWeapon));
    }

    public override void Close()
    {
        open = false;
        stand?.CloseWeapon();
        blackout?.GotOWirte();
    }

    // The interface scales with the window's shape and the room's view does not, so the stand follows the clear space
    // on screen, also while the panel slides in.
    protected override void OnLateUpdate()
    {
        if (!open || stand?.Node.Parent is not { } root || Camera.Main is not { } camera)
            return;
        UiBounds spot = Showcase.Node.Rect.ScreenBounds;
        if (spot.IsEmpty)
            return;
        var (origin, direction) = camera.ScreenToRay(spot.Center);
        root.Position = origin + direction * WeaponStand.Distance;
        float metresPerPixel =
            2 * WeaponStand.Distance * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2) / Screen.Height;
        root.LocalScale = new(spot.Size.X * metresPerPixel * Fill / WeaponStand.ShownLength);
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponStaticArgs>(WeaponWindow.EvtId_UseWeaponBtnSele, Show);
        this.Listen(WeaponWindow.EvtId_UseBtn, PlayEquip);
        this.Listen(WeaponWindow.EvtId_RefQuality, RaiseGlow);
    }

    private void Show(WeaponStaticArgs? row)
    {
        shown = row;
        if (!open || stand is null || row is null)
            return;
        // Forgetting the last weapon first lights the glow again after the stand was put away.
        stand.SeleWeapon("");
        stand.SeleWeapon(row.name);
        // Each weapon is first seen from the side.
        if (stand.Node.Get<ObjectRotate>() is { } spin)
            stand.Node.EulerAngles = spin.startAngle;
    }

    private void PlayEquip()
    {
        if (open && shown is not null && RecorderCenter.Instance.HasWeapon(shown.GDKIndex))
            stand?.playEquWeaponSound(shown.name);
    }

    // Only a successful synthesis of the weapon on show raises a quality.
    private void RaiseGlow()
    {
        if (open && stand?.WeaponObj is not null)
            stand.RefQulity();
    }
}
