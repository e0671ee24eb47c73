namespace Duskhold.Game.Framework;

/// <summary>The state of a move between scenes.</summary>
public sealed class StageArgs
{
    /// <summary>The scene at which the move ends.</summary>
    public int EnterSceneId;

    /// <summary>The move goes through the loading scene, which has not arrived yet.</summary>
    public bool IsAsynchronous;
}
