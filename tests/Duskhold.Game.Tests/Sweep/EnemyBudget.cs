using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Sweep;

/// <summary>The triangles an enemy's figure may cost, by rank: the kinds that come in crowds are the cheapest.</summary>
public static class EnemyBudget
{
    public const int Ordinary = 400;
    public const int Elite = 500;
    public const int Boss = 1000;

    public static int Of(EnemyKind kind) =>
        kind.IsBoss ? Boss
        : kind.Name[0] == '4' ? Elite
        : Ordinary;
}
