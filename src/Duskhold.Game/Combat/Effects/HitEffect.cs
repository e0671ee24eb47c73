namespace Duskhold.Game.Combat;

/// <summary>A weapon's mark where a shot lands: one of three looks, the impact's sound, then back to its pool.</summary>
public sealed class HitEffect : Component, IReusable
{
    /// <summary>The pool it goes back to.</summary>
    public string Name = "";

    /// <summary>The plain look; the sound plays where it is.</summary>
    public Node hitEffectA = null!;

    /// <summary>Red blood, shown only with blood stains switched on.</summary>
    public Node hitEffectB = null!;

    /// <summary>Any other colour of blood.</summary>
    public Node hitEffectC = null!;
    public float recycleTime = 0.5f;

    /// <summary>The fighting interface, found on request; nothing reads it.</summary>
    public Node? uilevel;

    /// <param name="soundID">0 flesh, 1 wall, 2 metal; anything else is silent.</param>
    /// <param name="a">The blood colour of what was hit; 0 for walls and drums.</param>
    public void OpenEffect(int soundID, int a)
    {
        Node shown =
            a == 0 ? hitEffectA
            : a == 1 ? (RecorderCenter.Instance.GetBloodstain() == 1 ? hitEffectB : hitEffectA)
            : hitEffectC;
        shown.SetActive(true);
        AudioMgr.Instance.PlayHitSound(soundID, hitEffectA.Position);
        StartRoutine(ReturnLater());
    }

    /// <summary>Takes one from a pool, already placed and turned; callers open it.</summary>
    public static HitEffect? Take(string poolName, Vector3 position, Quaternion rotation)
    {
        if (PoolBase.Instance.GetPool(poolName) is not { } pool)
            return null;
        Node node = pool.SpawnAt(null, position);
        node.Rotation = rotation;
        return node.Get<HitEffect>();
    }

    public void OnSpawn(object? args) { }

    public void OnUnSpawn()
    {
        hitEffectA.SetActive(false);
        hitEffectB.SetActive(false);
        hitEffectC.SetActive(false);
    }

    public void InitPool(object? args) => uilevel = Scene.FindByTag(Tags.UILevel);

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(recycleTime);
        PoolBase.Instance.GetPool(Name)?.Unspawn(Node);
    }
}
