namespace Duskhold.Engine.UI;

/// <summary>A picture that the renderer produces, such as a camera's target or a model's portrait.</summary>
public interface ISpriteSource;
