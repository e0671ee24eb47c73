namespace Duskhold.Game.Framework;

/// <summary>The logos and the intro.</summary>
public sealed class HxLogoStage() : HxBaseStage(Define.SceneId_Logo);
