using Duskhold.Game.Modes;

namespace Duskhold.Content.Scenes;

/// <summary>The defence fight's referee, which the fighting HUD makes under itself, with the wave spawner it copies.</summary>
internal sealed class DefenceRefereePack : IContentPack
{
    public const string Referee = @"Textures\UI\ModeMgr\ModeMgr_Def";

    public void Register() => Resources.AddTemplate(Referee, Build);

    private static void Build(Node node)
    {
        var referee = node.Add<ModeMgr_Def>();
        // Asleep until copied, so that the template itself never counts or spawns.
        Node spawner = node.AddChild("Def_InitEnemy");
        spawner.Add<Def_InitEnemy>();
        spawner.SetActive(false);
        referee.Prefabs = spawner;
    }
}
