namespace Duskhold.Content.Scenes;

/// <summary>The safehouse behind the hub's windows.</summary>
internal sealed class HubScene : IContentPack
{
    public void Register() =>
        SceneLoader.Add(
            Define.SceneId_MainCity,
            () =>
            {
                SafehouseYard.Night();
                var camera = new Node("Main Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 3.4f, -10) };
                camera.LookAt(new Vector3(0.4f, 1.4f, 6));
                camera.Add(new Camera { CullingMask = Layers.WorldMask, FieldOfView = 46 });
                SafehouseYard.Build();
            }
        );
}
