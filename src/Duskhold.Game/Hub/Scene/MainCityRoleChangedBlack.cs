namespace Duskhold.Game.Hub;

/// <summary>Blacks out the role stand and brings it back. The scene decides whether to use it.</summary>
public sealed class MainCityRoleChangedBlack : Component
{
    public List<Node> hideGo = [];
    public List<MeshRenderer> changedBlack = [];

    public void GotoBlack() => Set(false, Color.Black);

    public void GotOWirte() => Set(true, Color.White);

    private void Set(bool shown, Color tint)
    {
        foreach (Node node in hideGo)
            node.SetActive(shown);
        foreach (MeshRenderer renderer in changedBlack)
            renderer.Tint = tint;
    }
}
