using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// Every enemy kind as the battle camera sees it, 21 m above and behind, walking towards the player across the drill yard by day
/// and by night: the kinds must tell apart here by shape, gait and colour.
/// </summary>
public sealed class EnemyLineupGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
        [
            new("enemies/afar", studio => Afar(studio, night: false)),
            new("enemies/afar-night", studio => Afar(studio, night: true)),
        ];

    private static void Afar(Studio studio, bool night)
    {
        EnemyGallery.Yard(studio, new(-20, -4), new(22, 10), night);
        var kinds = EnemyKinds.All;
        // The ordinary kinds in front, then the elites and the bosses; each walks, caught a little apart in its stride.
        for (int i = 0; i < kinds.Count; i++)
        {
            bool ordinary = kinds[i].Name[0] == '3';
            int column = ordinary ? i : i - 14;
            Node enemy = Cast.Stand(column * 2.4f - (ordinary ? 15.6f : 10.8f), ordinary ? 0 : 6, yaw: 180);
            EnemyPrefab.BuildFigure(enemy, kinds[i].Name);
            enemy.Require<Animator>().Play("Move", progress: i * 0.13f % 1);
        }
        studio.Run(0.3f);
        studio.Look(new(0, 17, -15), new(0, 0, 3), 60);
    }
}
