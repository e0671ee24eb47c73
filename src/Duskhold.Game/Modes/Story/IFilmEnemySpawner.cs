namespace Duskhold.Game.Modes;

/// <summary>What the story referee needs of a battle's spawner: one enemy of a kind, placed by the spawner.</summary>
public interface IFilmEnemySpawner
{
    void CreatFilmEnemy(string monsterName);
}
