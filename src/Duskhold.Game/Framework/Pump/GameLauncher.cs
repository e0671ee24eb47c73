namespace Duskhold.Game.Framework;

/// <summary>Drives the frame pump from the start-up node.</summary>
public sealed class GameLauncher : Component
{
    protected override void OnUpdate() => HxProcessor.Instance.Update();
}
