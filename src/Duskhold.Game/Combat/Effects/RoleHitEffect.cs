namespace Duskhold.Game.Combat;

/// <summary>A row of marks on the player's figure, each shown in turn; they hide themselves.</summary>
public sealed class RoleHitEffect : Component
{
    public Node[] effects = [];

    public void ShowEffects()
    {
        foreach (Node effect in effects)
        {
            if (!effect.ActiveSelf)
            {
                effect.SetActive(true);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (Node effect in effects)
            effect.SetActive(false);
    }
}
