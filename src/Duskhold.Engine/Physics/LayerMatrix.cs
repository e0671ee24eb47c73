namespace Duskhold.Engine.Physics;

/// <summary>Which layers block and trigger each other. Queries ignore it; they take a mask.</summary>
public static class LayerMatrix
{
    private static readonly int[] ignored = new int[32];

    static LayerMatrix() => ProcessState.OnReset(Restore);

    public static void Set(int a, int b, bool collide)
    {
        ignored[a] = collide ? ignored[a] & ~(1 << b) : ignored[a] | 1 << b;
        ignored[b] = collide ? ignored[b] & ~(1 << a) : ignored[b] | 1 << a;
    }

    public static bool Collide(int a, int b) => (ignored[a] & 1 << b) == 0;

    /// <summary>Lets every pair collide again.</summary>
    public static void Restore() => Array.Clear(ignored);

    internal static int MaskOf(int layer) => ~ignored[layer];
}
