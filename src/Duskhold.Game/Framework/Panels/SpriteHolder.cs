namespace Duskhold.Game.Framework;

/// <summary>Carries one sprite for <see cref="SpriteMgr"/>, under its node's name.</summary>
public sealed class SpriteHolder : Component
{
    public Sprite sprite = null!;
}
