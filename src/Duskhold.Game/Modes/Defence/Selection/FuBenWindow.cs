/*
 * Zooms the background in from 1.5 times its size while it fades in, and plays the reverse on
 * closing before the window is switched off.
 */
namespace Duskhold.Game.Modes;

/// <summary>The hub window where a defence map and its difficulty are chosen.</summary>
public sealed class FuBenWindow : BaseWindow
{
    public Image BG = null!;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        BG.Node.LocalScale = new Vector3(1.5f);
        BG.Alpha = 0;
    }

    public override void Open()
    {
        base.Open();
        BG.Node.ScaleTo(1, 0.1f);
        BG.FadeTo(1, 0.1f);
    }

    protected override IEnumerator<Wait> IE_Close()
    {
        // Leaves exactly the 0.1 seconds the zoom and fade take, so they end at MoveTime.
        yield return Wait.Seconds(MoveTime - 0.1f);
        BG.Node.ScaleTo(1.5f, 0.1f);
        BG.FadeTo(0, 0.1f).Then(() => Window.SetActive(false));
    }
}
