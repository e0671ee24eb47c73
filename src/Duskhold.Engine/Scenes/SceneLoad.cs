namespace Duskhold.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    /// <summary>While set, the load stops at a progress of exactly 0.9 and the present scene stays.</summary>
    public bool HeldBack { get; set; }

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
