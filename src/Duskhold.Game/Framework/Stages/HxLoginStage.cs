namespace Duskhold.Game.Framework;

/// <summary>The login screen.</summary>
public sealed class HxLoginStage() : HxBaseStage(Define.SceneId_Login);
