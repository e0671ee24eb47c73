namespace Duskhold.Game.Enemies;

// What the controllers call on the body until the body's own rules fill these in.
public partial class EnemyBase
{
    public MonsterArgs monsterArgs = null!;
    public int curHp;

    /// <summary>The enemy leaves the fight; raised once a life.</summary>
    public event Action<MonsterArgs, Node>? Dead;

    public event Action<string, Vector3>? playSound;

    public void EnemyHpMax() => curHp = monsterArgs.Hp;

    public void SubNumber()
    {
        Action<MonsterArgs, Node>? dead = Dead;
        Dead = null;
        dead?.Invoke(monsterArgs, Node);
    }

    public void PlayReadyOrAttackSound(string name, Node pos) => playSound?.Invoke(name, pos.Position);

    public void PlayVoxSound() => AudioMgr.Instance.PlayAudioByRandom(monsterArgs.VoxAudioList, Node.Position);
}
