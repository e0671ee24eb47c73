using Duskhold.Playtest;

namespace Duskhold.Tools.Bench;

/// <summary>The level-up picker as the long runs answer it: the first ability on offer.</summary>
internal static class Abilities
{
    /// <summary>Takes the first offered ability, waiting <paramref name="settle"/> seconds before and after.</summary>
    public static void PickFirst(PlayedGame game, float settle)
    {
        game.Wait(settle);
        foreach (LevelupBtn button in Scene.FindFirst<LevelUp>()!.btns)
        {
            if (button.Node.IsActive)
            {
                game.Click(button);
                break;
            }
        }
        game.Wait(settle);
    }
}
