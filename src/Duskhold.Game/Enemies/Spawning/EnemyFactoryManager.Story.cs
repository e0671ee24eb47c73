namespace Duskhold.Game.Enemies;

// The story referee asks for its waves' enemies one by one.
public sealed partial class EnemyFactoryManager : IFilmEnemySpawner;
