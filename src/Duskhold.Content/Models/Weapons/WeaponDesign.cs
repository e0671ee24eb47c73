namespace Duskhold.Content.Models;

/// <summary>A weapon's looks. Its origin is in the fist and it points along +z.</summary>
internal sealed class WeaponDesign(
    Hold hold,
    float muzzle,
    Action<MeshBuilder> body,
    Action<MeshBuilder>? loaded = null,
    Action<MeshBuilder>? moving = null,
    Clip? running = null,
    float bore = GunParts.Bore
)
{
    /// <summary>The node of the part that runs while the weapon fires, on the bore's axis.</summary>
    public const string MovingPart = "Action";

    public Hold Hold => hold;
    public Vector3 Muzzle => new(0, bore, muzzle);
    public Mesh Body => field ??= Model(body)!;

    /// <summary>What shows only while there is something in the clip.</summary>
    public Mesh? Loaded => field ??= Model(loaded);
    public Mesh? Moving => field ??= Model(moving);
    public AnimationGraph? Running => field ??= running is null ? null : AnimationGraph.Of(running, "Run");

    private static Mesh? Model(Action<MeshBuilder>? build)
    {
        if (build is null)
            return null;
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }
}
