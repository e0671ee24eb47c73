namespace Duskhold.Engine.Scenes;

/// <summary>The life-cycle hooks of a component.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    Update = 8,
    LateUpdate = 16,
    Disable = 32,
    Destroy = 64,
    Moved = 128,
}
