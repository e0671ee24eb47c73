namespace Duskhold.Game.Combat;

/// <summary>The zone that cancels an aimed grenade while the pointer is over it.</summary>
public sealed class NoGrenade : Component, IHoverHandler
{
    public GrenadeUI greande = null!;
    public Image bg = null!;

    public void OnHover(Pointer pointer, bool inside)
    {
        greande.SetCancel(inside);
        bg.Color = inside ? GrenadeUI.CancelRed : Color.White;
    }

    protected override void OnEnable() => bg.Color = Color.White;
}
