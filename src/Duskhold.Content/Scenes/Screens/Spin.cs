namespace Duskhold.Content.Scenes;

/// <summary>Turns a waiting indicator, also while the game is paused.</summary>
internal sealed class Spin : Component
{
    protected override void OnUpdate() => Node.LocalEulerAngles = new(0, 0, (float)(Time.UnscaledNow * -300 % 360));
}
