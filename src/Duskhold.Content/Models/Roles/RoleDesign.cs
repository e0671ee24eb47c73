namespace Duskhold.Content.Models;

/// <summary>A role's looks, and the weapon and stance it shows off with in the hub.</summary>
internal sealed class RoleDesign(RoleBody body, Color skin, string? weapon, Pose stance, Action<Figure> dress)
{
    public RoleBody Body => body;
    public string? Weapon => weapon;
    public Mesh Mesh => field ??= Model();
    public AnimationGraph Showing => field ??= AnimationGraph.Of(HubStances.Idle(body.Skeleton, stance));

    private Mesh Model()
    {
        var figure = new Figure(body.Skeleton, skin, fine: true);
        dress(figure);
        return figure.Build();
    }
}
