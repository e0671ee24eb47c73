namespace Duskhold.Engine.Graphics;

/// <summary>What a camera draws when it is that camera's <see cref="Camera.Target"/>.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
