namespace Duskhold.Content.Models;

/// <summary>
/// One enemy kind: its figure, clothes, stance and gait, its attacks, and what its template holds. The numbers of
/// its table rows live in Monsters.csv and MonstersLevel.csv; <see cref="Reach"/> must match its AttackRange there.
/// </summary>
public sealed record EnemyKind(string Name, Brain Brain, Physique Physique, Color Skin, Blow[] Blows)
{
    public Color Eyes { get; init; } = Palette.Yellow;
    public Pose Stance { get; init; } = Pose.Rest;
    public Gait Gait { get; init; } = Gait.Shamble;
    public Func<Figure, Figure> Dress { get; init; } = figure => figure;

    /// <summary>Distance at which it stops and attacks.</summary>
    public float Reach { get; init; } = 1.6f;

    /// <summary>The debuff its blows give: 1 slows, 2 blinds, 3 stuns, 4 robs, 5 poisons.</summary>
    public int Debuff { get; init; }
    public float Power { get; init; } = 1;
    public bool Hides { get; init; }
    public bool Explodes { get; init; }
    public Shot? Volley { get; init; }

    /// <summary>Colour of its splashes, fuses and strikes.</summary>
    public Color Tint { get; init; } = Palette.Toxic;

    /// <summary>The sound of its blows landing.</summary>
    public string Impact { get; init; } = "SFX_Enemy_Swing_pfb";

    /// <summary>Seconds of camera shake when a blow lands.</summary>
    public float Shake { get; init; }

    /// <summary>Runs on four legs.</summary>
    public bool OnAllFours { get; init; }

    public bool IsBoss => Name[0] == '5';

    public bool IsTeleporter => Name is "50010" or "51010";

    public float Size => Physique.Size;
}
