namespace Duskhold.Game.Modes;

// What the revive panel reads of the story level's referee.
public partial class UI_FilmType : BaseUI
{
    /// <summary>The level's objective has been reached.</summary>
    public bool isFinsh;
}
