/*
 * Builds a small level by hand and checks what FilmEnv does when it joins it, and when something
 * reaches the destination. Entries are passed to OnEntered directly, so no physics step is needed.
 */
namespace Duskhold.Game.Tests.Story;

public sealed class FilmEnvTests() : StoryTest("1000101,0,1,A,5,0,7#1#2,0#0#0", "A,0,0,1,30001,1")
{
    [Fact]
    public void TheDestinationWinsOnceAndOnlyForThePlayerAndTheRootSetsTheEscapeGoal()
    {
        int wins = 0;
        Bus.AddListener(Define.EvtId_UI_FilmType_VictoryFilm, () => wins++);
        List<string> props = [];
        Bus.AddListener<string, Node>(Define.EvtId_PropFactoryManager_CreateProp, (name, _) => props.Add(name));

        var root = new Node("Level");
        new Node("Drug", root) { Tag = Tags.FilmItem };
        var escape = new Node("Escape", root);
        root.Add(new SphereCollider { IsTrigger = true, Radius = 4 });
        // The item, the escape point and the trigger must exist before this line, as FilmEnv
        // announces props and sets the enemies' goal while being added.
        FilmEnv env = root.Add(new FilmEnv { EnemyTargetPos = escape });
        Assert.Same(escape, DataCenter.Instance.m_GameArgs.EnemyTargetPos);
        Assert.Equal(["Drug"], props);

        Collider enemy = new Node("Enemy") { Tag = Tags.Enemy }.Add(new SphereCollider());
        Collider player = new Node("Player") { Tag = Tags.Player }.Add(new SphereCollider());
        // The enemy must not win. The player's first entry wins and switches the trigger off, and
        // the second is ignored.
        env.OnEntered(enemy);
        env.OnEntered(player);
        env.OnEntered(player);
        Assert.Equal(1, wins);
        Assert.False(env.sphe!.Enabled);
    }
}
