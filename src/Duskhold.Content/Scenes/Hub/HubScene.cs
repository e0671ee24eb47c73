namespace Duskhold.Content.Scenes;

/// <summary>The safehouse behind the hub's windows.</summary>
internal sealed class HubScene : IContentPack
{
    public void Register() =>
        SceneLoader.Add(
            Define.SceneId_MainCity,
            () =>
                new Node("Main Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 2, -6) }.Add(
                    new Camera { CullingMask = Layers.WorldMask }
                )
        );
}
