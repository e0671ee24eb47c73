namespace Duskhold.Game.Framework;

/// <summary>Plays the sound effects of a fight, with a limit on how many copies of each may sound at once.</summary>
public sealed partial class AudioMgr : HxSingleton<AudioMgr>
{
    private const int VariantCount = 3;

    /// <summary>How much nearer than the farthest copy a sound at its limit must be to take that copy's place.</summary>
    private const float NearerShare = 0.75f;

    private static readonly Dictionary<FightSound, string> fightSoundNameDic = new()
    {
        [FightSound.Revive] = "SFX_Battle_Revive_pfb",
        [FightSound.Hunger1] = "SFX_Battle_Hunger_Mild_pfb",
        [FightSound.Hunger2] = "SFX_Battle_Hunger_Severe_pfb",
        [FightSound.EquipGrenade] = "SFX_Weapon_Grenade_Equip_pfb",
        [FightSound.GrowGreande] = "SFX_Weapon_Grenade_Shoot_pfb",
        [FightSound.CancelGrenade] = "SFX_Weapon_Grenade_Cancel_pfb",
        [FightSound.BatteryPickup] = "SFX_Loot_BatteryPickup_pfb",
        [FightSound.CanPickup] = "SFX_Loot_CanPickup_pfb",
        [FightSound.DrugPickup] = "SFX_Loot_CurePickup_pfb",
        [FightSound.AmmoPickup] = "SFX_Loot_BulletPickup_pfb",
        [FightSound.DrinkPickup] = "SFX_Loot_EnergyPickup_pfb",
        [FightSound.GrenadePickup] = "SFX_Loot_GrenadePickup_pfb",
        [FightSound.GemPickup] = "SFX_Loot_GemPickup_pfb",
    };

    // Spelt out once, because every bullet that lands asks for one.
    private static readonly string[][] hitSounds = [Impacts("Flesh"), Impacts("Wall"), Impacts("Metal")];
    private static readonly string[] roleHitSounds = Impacts("Role");

    private readonly Dictionary<string, AudioCfg> audioCfgDic = [];
    private readonly Dictionary<string, List<SoundSource>> inUseAudioSources = [];
    private bool isCan;
    private Node? audioRootTr;

    private bool MayPlay => isCan && RecorderCenter.Instance.GetSettingSound() != 0;

    public void Init(IEnumerable<AudioCfg> rows)
    {
        HxEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFightingScene);
        HxEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
        foreach (AudioCfg row in rows)
            audioCfgDic[row.Id] = row;
    }

    public void PlayAudio(string audioId, Vector3 position)
    {
        if (!MayPlay)
            return;
        if (!audioCfgDic.TryGetValue(audioId, out AudioCfg? row))
            Log.Error($"Audio not config {audioId}");
        else if (IdleSource(row, position) is { } source)
        {
            source.Node.Position = position;
            source.Play();
        }
    }

    public void PlayAudioByRandom(IReadOnlyList<string> audioIds, Vector3 position)
    {
        if (MayPlay && audioIds.Count > 0)
            PlayAudio(audioIds[HxRandomUtil.Instance.Range(0, audioIds.Count)], position);
    }

    public void StopAudio(string id)
    {
        if (!inUseAudioSources.TryGetValue(id, out List<SoundSource>? sources))
            return;
        foreach (SoundSource source in sources)
            source.Stop();
    }

    /// <param name="hitType">0 flesh, 1 wall, 2 metal.</param>
    public void PlayHitSound(int hitType, Vector3 position)
    {
        if (!MayPlay)
            return;
        int variant = HxRandomUtil.Instance.Range(0, VariantCount);
        if (hitType >= 0 && hitType < hitSounds.Length)
            PlayAudio(hitSounds[hitType][variant], position);
    }

    public void PlayHitRoleSound(string roleCode, Vector3 position)
    {
        if (MayPlay)
            PlayAudio($"SFX_{roleCode}_hunrt0{HxRandomUtil.Instance.Range(0, VariantCount) + 1}_pfb", position);
    }

    public void PlayHiEffectSound(Vector3 position) => PlayAudioByRandom(roleHitSounds, position);

    public void PlayFightSound(FightSound id, Vector3 position) => PlayAudio(fightSoundNameDic[id], position);

    public void PlayWeaponEquipSound(string weaponName, Vector3 position)
    {
        if (!MayPlay)
            return;
        PlayAudio($"SFX_Weapon_{weaponName}_Equip_pfb", position);
        StopAudio($"SFX_Weapon_{weaponName}_Reload_pfb");
    }

    public void PlayWeaponReloadSound(string weaponName, Vector3 position) =>
        PlayAudio($"SFX_Weapon_{weaponName}_Reload_pfb", position);

    private static string[] Impacts(string kind) =>
        [.. Enumerable.Range(1, VariantCount).Select(n => $"SFX_Impact_{kind}0{n}_pfb")];

    /// <summary>
    /// A source for one more copy of the sound: an idle one, or one whose clip has faded into its faint tail, or a new
    /// one below the limit. At the limit a sound much nearer than the farthest copy takes that copy's source, so the
    /// zombie at the player's elbow is heard rather than one at the edge of hearing; otherwise it is dropped.
    /// </summary>
    private SoundSource? IdleSource(AudioCfg row, Vector3 position)
    {
        if (!inUseAudioSources.TryGetValue(row.Id, out List<SoundSource>? sources))
            inUseAudioSources[row.Id] = sources = [];
        sources.RemoveAll(static source => source.IsDestroyed);
        SoundSource? idle =
            sources.Find(static source => !source.IsPlaying) ?? sources.Find(static source => !source.IsAudible);
        if (idle is not null)
            return idle;
        if (sources.Count < row.MaxNum)
        {
            sources.Add(Resources.Instantiate(row.Path + row.Id, audioRootTr).Require<SoundSource>());
            return sources[^1];
        }
        return Farthest(sources, position);
    }

    private static SoundSource? Farthest(List<SoundSource> sources, Vector3 position)
    {
        Vector3 ears = SoundListener.Position;
        SoundSource? farthest = null;
        float reach = Vector3.Distance(position, ears) / NearerShare;
        foreach (SoundSource source in sources)
        {
            float distance = Vector3.Distance(source.Node.Position, ears);
            if (distance > reach)
                (farthest, reach) = (source, distance);
        }
        return farthest;
    }

    private void eh_enterFightingScene()
    {
        audioRootTr = new Node("AudiosRoot");
        MakeInterfaceSources(Scene.FindByTag("Player"));
        isCan = true;
    }

    private void eh_leaveFightingScene()
    {
        inUseAudioSources.Clear();
        interfaceSources.Clear();
        isCan = false;
    }
}
