namespace Duskhold.Game.Combat;

/// <summary>The flash and report at the shooter with every shot.</summary>
public sealed class RoleSelfEffect : EffectBase
{
    /// <summary>Seconds it stays on the figure.</summary>
    public float currectRecycleTime = 0.1f;

    /// <summary>Sound ids, one picked at random for each shot.</summary>
    public string[] audioPath = [];

    /// <summary>Unlike the shots, it does not place itself at the shooter's feet: it hangs on the shooter.</summary>
    public override void OnSpawn(object? args)
    {
        effectArgs = args as EffectArgs;
        Node.Name = PoolNames.Of(Args.effectName, "SelfEffect");
        Node shooter = Args.playerTransform;
        if (Node.Parent != shooter)
        {
            Node.SetParent(shooter, keepWorldPose: false);
            Node.LocalPosition = Vector3.Zero;
            if (!isAngle)
                Node.LocalEulerAngles = Vector3.Zero;
        }
        if (isAngle)
            Node.LocalEulerAngles = -Args.effectAngle;
        StartRoutine(ReturnLater());
        if (audioPath.Length > 0)
            AudioMgr.Instance.PlayAudio(audioPath[HxRandomUtil.Instance.Range(0, audioPath.Length)], Node.Position);
    }

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(currectRecycleTime);
        PoolBase.Instance.GetPool(Node.Name)?.Unspawn(Node);
    }
}
