/*
 * Flies one reusable grenade object to a point and deals out its blast. StartBoom stores the throw
 * and starts the Wait routine, which moves the node along the ground line while effectA rises and
 * falls, then calls Boom. Boom swaps the body for the blast and plays the sound, and DoDamage
 * finds the colliders in range, sets one damage figure for them and hits enemies, oil drums and
 * players in that order. The fields filled by StartBoom serve the whole flight, so they belong to
 * one throw at a time.
 */
namespace Duskhold.Game.Combat;

/// <summary>The thrown grenade: one object a fight, flown in an arc to the aimed point and blown up there.</summary>
public sealed class Grenade : Component
{
    private const string BoomSound = "SFX_Weapon_Grenade_Boom_pfb";

    /// <summary>The role whose grenades hit half again as hard.</summary>
    private const string Demolisher = "4000011";

    /// <summary>The blast hurts no more enemies than this, though all in range weaken it.</summary>
    private const int Quota = 10;

    private static readonly int PlayerMask = Layers.Mask(Layers.Player);
    private static readonly int EnemyMask = Layers.Mask(Layers.Enemy);
    private static readonly List<Collider> players = [];
    private static readonly List<Collider> enemies = [];

    /// <summary>The grenade's body in flight.</summary>
    public Node effectA = null!;

    /// <summary>The blast.</summary>
    public Node effectB = null!;
    public SphereCollider? spc;
    public SoundSource? boomSound;
    public GrenadeData? currGrenadeData;

    /// <summary>The current flight's seconds.</summary>
    public float FlyTimes;

    private Node? thrower;
    private Vector3 aimed;

    public void StartBoom(RoleBase useRole, Vector3 target, GrenadeData data)
    {
        currGrenadeData = data;
        thrower = useRole.Node;
        aimed = target;
        effectA.SetActive(false);
        effectB.SetActive(false);
        StartRoutine(Wait());
    }

    /// <summary>The damage each target takes: the more the blast reaches, the less each one gets.</summary>
    public static int BlastDamage(int power, bool demolisher, int count)
    {
        // Whole-number halving drops the remainder: a power of 25 becomes 37.
        int damage = demolisher ? power + power / 2 : power;
        // Up to 3 targets take full damage, 4 to 6 take 0.8 of it, and 7 or more take half, with
        // fractions cut off. A damage of 75 gives 60 for 5 targets and 37 for 7.
        return count > 6 ? (int)(0.5f * damage)
            : count > 3 ? (int)(0.8f * damage)
            : damage;
    }

    protected override void OnCreate()
    {
        spc = effectA.Get<SphereCollider>();
        // Without the template boomSound stays null and the blast is silent.
        if (Resources.Load<Template>(Define.P_EaxAudio + BoomSound) is { } sound)
            boomSound = sound.Instantiate(Node).Get<SoundSource>();
    }

    private IEnumerator<Wait> Wait()
    {
        GrenadeData data = currGrenadeData!;
        Node.Position = thrower!.Position;
        effectA.LocalPosition = new Vector3(0, 2, 0);
        effectA.SetActive(true);
        if (spc is not null)
            spc.Enabled = true;
        // A distance of 20 at FlySpeed 10 takes 2 seconds: 0.8 rising and 1.2 falling. A FlySpeed
        // of 0 or less gives a flight of 0 seconds and avoids the division.
        FlyTimes = data.FlySpeed > 0 ? Vector3.Distance(thrower.Position, aimed) / data.FlySpeed : 0;
        Node.MoveTo(aimed, FlyTimes);
        effectA.MoveY(3, 0.4f * FlyTimes).Eased(Ease.OutQuad);
        // The full name is needed because this class has its own method called Wait, which hides
        // the type here.
        yield return Engine.Routines.Wait.Seconds(0.4f * FlyTimes);
        effectA.MoveY(0, 0.6f * FlyTimes).Eased(Ease.InOutQuad);
        yield return Engine.Routines.Wait.Seconds(0.6f * FlyTimes);
        Boom();
    }

    private void Boom()
    {
        effectA.SetActive(false);
        if (spc is not null)
            spc.Enabled = false;
        Vector3 body = effectA.Position;
        // The blast sits at height 0 below the body, whatever height the body ended at.
        effectB.Position = new Vector3(body.X, 0, body.Z);
        effectB.SetActive(true);
        if (boomSound is not null && RecorderCenter.Instance.GetSettingSound() == 1)
        {
            boomSound.Node.Position = effectB.Position;
            boomSound.Play();
        }
        DoDamage();
    }

    private void DoDamage()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 3f, Node.Position);
        GrenadeData data = currGrenadeData!;
        Vector3 centre = effectB.Position;
        // Both results are copied into arrays of their own, so the loops below don't run over the
        // shared static lists while damage is being dealt.
        Collider[] hitPlayers = [.. Colliders.InSphere(centre, data.Range, PlayerMask, players)];
        Collider[] hitEnemies = [.. Colliders.InSphere(centre, data.Range, EnemyMask, enemies)];
        // Counts every collider found, including oil drums and enemies beyond the quota. With 14
        // enemies in range the damage is halved, yet only 10 of them take it.
        int count = hitPlayers.Length + hitEnemies.Length;
        if (count == 0)
            return;
        bool demolisher = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == Demolisher;
        int damage = BlastDamage(data.Prower, demolisher, count);

        int quota = Quota;
        var drums = new List<Node>();
        foreach (Collider collider in hitEnemies)
        {
            if (collider.Tag == Tags.Oil)
                drums.Add(collider.Node);
            else if (collider.Tag == Tags.Enemy && quota > 0 && collider.Node.Get<EnemyBase>() is { } enemy)
            {
                enemy.DoDamage(damage, 5, Node.Position, 0, 0, false, 0, HitType.Grenade, 200);
                // Only an enemy that was really hit uses up the quota; drums don't.
                quota--;
            }
        }
        // Drums were only gathered above and go off once the grenade's own hits on enemies are
        // done.
        foreach (Node drum in drums)
            OilDrums.BlowUp(drum);
        // The thrower is no safer from his own grenade than anyone else.
        foreach (Collider collider in hitPlayers)
            collider.Node.Get<RoleBase>()?.DoDamage(damage, "Grenade", 7, 0, 5);
    }
}
