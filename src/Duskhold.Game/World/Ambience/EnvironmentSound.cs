namespace Duskhold.Game.World;

/// <summary>The crackle of a scene's fires, one source at each fire point, by the fire's size.</summary>
public sealed class EnvironmentSound : Component
{
    public List<Node> smallFire = [];
    public List<Node> middleFire = [];
    public List<Node> largeFire = [];

    /// <summary>Fires that stand for decoration only and make no sound.</summary>
    public List<Node> dDFire = [];

    public void Init()
    {
        Crackle(smallFire, @"Audio\EAX\EAX_Fire_Small_pfb");
        Crackle(middleFire, @"Audio\EAX\EAX_Fire_Middle_pfb");
        Crackle(largeFire, @"Audio\EAX\EAX_Fire_Large_pfb");
    }

    private static void Crackle(List<Node> points, string path)
    {
        if (Resources.Load<Template>(path) is not { } sound)
            return;
        foreach (Node point in points)
            sound.Instantiate(point).LocalPosition = Vector3.Zero;
    }
}
