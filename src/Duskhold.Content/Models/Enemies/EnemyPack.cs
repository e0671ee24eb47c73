namespace Duskhold.Content.Models;

/// <summary>Every enemy's template under "Enemy\Prefabs\" and its portrait, and the common blood stain.</summary>
public sealed class EnemyPack : IContentPack
{
    public void Register()
    {
        // For an enemy template that brings no blood stain of its own.
        Resources.AddTemplate(
            @"Effect\DeadEffect",
            node =>
            {
                node.Add(new MeshRenderer { Mesh = EnemyEffects.BloodStain(), CastsShadow = false });
                node.SetActive(false);
            }
        );
        foreach (EnemyKind kind in EnemyKinds.All)
        {
            string name = kind.Name;
            Resources.AddTemplate(@"Enemy\Prefabs\" + name, node => EnemyPrefab.Build(node, name));
            Resources.Add(
                "Sprites/" + name,
                () =>
                    new Sprite(
                        name,
                        new Portrait(stand => EnemyPrefab.BuildFigure(stand, name))
                        {
                            Yaw = 24,
                            Pitch = 4,
                            Share = kind.OnAllFours ? 0.8f : 0.46f,
                        }
                    )
            );
        }
    }
}
