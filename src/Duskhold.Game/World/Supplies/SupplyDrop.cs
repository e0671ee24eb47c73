namespace Duskhold.Game.World;

/// <summary>Brings a placed crate down out of the sky under its parachute, and pops its signal smoke on landing.</summary>
public sealed class SupplyDrop : Component
{
    public const float DropHeight = 26;
    public const float FallSeconds = 3.5f;

    public Node? body;
    public Node? parachute;
    public Node? landing;
    public Collider? zone;

    public bool HasLanded { get; private set; }

    public void Fall()
    {
        if (body is null)
            return;
        HasLanded = false;
        Tween.KillAll(body);
        landing?.SetActive(false);
        parachute?.SetActive(true);
        body.LocalPosition = new Vector3(0, DropHeight, 0);
        body.MoveLocalTo(Vector3.Zero, FallSeconds).Eased(Ease.InOutSine).Then(Land);
    }

    /// <summary>A restored crate is already on the ground.</summary>
    public void Landed()
    {
        if (body is not null)
        {
            Tween.KillAll(body);
            body.LocalPosition = Vector3.Zero;
        }
        parachute?.SetActive(false);
        HasLanded = true;
    }

    private void Land()
    {
        Landed();
        landing?.SetActive(true);
        zone?.Enabled = true;
    }
}
