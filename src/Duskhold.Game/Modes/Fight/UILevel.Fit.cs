namespace Duskhold.Game.Modes;

// The HUD's scale follows the window: a battle begun in a narrow window keeps the whole height of the HUD in view when
// the window is widened, and the other way round.
public sealed partial class UILevel
{
    private (int Width, int Height) fitted;

    protected override void OnUpdate()
    {
        if (Screen.Width != fitted.Width || Screen.Height != fitted.Height)
            FitCanvas();
    }

    private void FitCanvas()
    {
        fitted = (Screen.Width, Screen.Height);
        Require<Canvas>().Match = CanvasMatch(fitted.Width, fitted.Height);
    }
}
