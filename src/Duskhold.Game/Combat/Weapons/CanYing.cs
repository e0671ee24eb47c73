namespace Duskhold.Game.Combat;

/// <summary>Leaves fading after-images of a moving figure: for a while after it is shown, a still copy of the pose every tenth of a second.</summary>
public sealed class CanYing : Component
{
    /// <summary>Seconds between two copies.</summary>
    public float interval = 0.1f;

    /// <summary>Seconds a copy lives.</summary>
    public float lifeCycle = 2;

    /// <summary>How fast a copy fades.</summary>
    public float lifeSpeed = 1;
    public float lastCombinedTime;
    public List<SkinnedRenderer> skinedMesheRneders = [];
    public readonly List<Node> objs = [];

    /// <summary>The trail runs from this many seconds after the component is shown...</summary>
    public float startTime;

    /// <summary>...to this many.</summary>
    public float endTime = 0.5f;

    /// <summary>One look per animated mesh, in the same order.</summary>
    public Material[] cyMaterial = [];
    public bool isCanYing;

    /// <summary>When set, a copying pass stops at the mesh of either index.</summary>
    public bool isRemove;
    public int remove = -1;
    public int remove2 = -1;

    protected override void OnEnable()
    {
        isCanYing = false;
        StartRoutine(Trail());
    }

    protected override void OnDisable()
    {
        foreach (Node copy in objs)
            if (copy.IsAlive())
                copy.Destroy();
        objs.Clear();
    }

    protected override void OnUpdate()
    {
        if (!isCanYing || Time.Now - lastCombinedTime <= interval)
            return;
        lastCombinedTime = (float)Time.Now;
        for (int i = 0; i < skinedMesheRneders.Count; i++)
        {
            if (isRemove && (i == remove || i == remove2))
                return;
            SkinnedRenderer skin = skinedMesheRneders[i];
            var copy = new Node("CanYing") { Position = skin.Node.Position, Rotation = skin.Node.Rotation };
            copy.Add(
                new MeshRenderer
                {
                    Mesh = skin.Bake(),
                    Material = i < cyMaterial.Length ? cyMaterial[i] : Material.Glow,
                    CastsShadow = false,
                }
            );
            copy.Add(new FadInout { lifeCycle = lifeCycle, lifeSpeed = lifeSpeed });
            objs.Add(copy);
        }
        // Copies that have faded out are gone; forget them.
        objs.RemoveAll(static copy => !copy.IsAlive());
    }

    private IEnumerator<Wait> Trail()
    {
        yield return Wait.Seconds(0.05f);
        skinedMesheRneders = (Node.Parent ?? Node).GetAllInChildren<SkinnedRenderer>();
        yield return Wait.Seconds(startTime);
        isCanYing = true;
        yield return Wait.Seconds(endTime - startTime);
        isCanYing = false;
    }
}
