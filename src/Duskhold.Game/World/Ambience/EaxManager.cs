/*
 * Plays the sounds around a fight in answer to events on the game's event centre. Init must run
 * first, as it creates the sources that the handlers switch, move or fade; a source that could not
 * be made stays null and its events pass in silence. Some sounds are heard by switching their node
 * on, others by calling Play on a node that is already on. The music and the rain fade out before
 * their nodes go off, and silencing and rainFade hold the work still under way so that a newer
 * event can stop it.
 */
namespace Duskhold.Game.World;

/// <summary>
/// The sounds of a fight's surroundings: music at every vending machine, the crates, the low-health warning, rain,
/// thunder and the lightning strike. Everything but the strike hangs under one switch, the sound setting.
/// </summary>
public sealed class EaxManager : BaseUI
{
    public const string VendingMusic = @"Audio\Music\Mus_VendingMachine_pfb";
    public const float MachineFade = 1;
    public const float MachineStart = 6;

    public Node offOn = null!;
    public List<SoundSource> autoShopAudios = [];
    public SoundSource? supllyUnlock;
    public SoundSource? supplyOpen;
    public SoundSource? hpLow;
    public SoundSource? rianSound;
    public SoundSource? lei1;
    public SoundSource? lei2;
    public SoundSource? lei3;
    public SoundSource? leiDian;

    private Tween? rainFade;
    /// <summary>
    /// The pending switch-off of the machines' music. It is kept so that OpenMachines can cancel
    /// it.
    /// </summary>
    private Routine? silencing;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_Eax_OpenEaxSound, () => offOn.SetActive(true));
        this.Listen(Define.EvtId_Eax_CloseEaxSound, () => offOn.SetActive(false));
        this.Listen(Define.EvtId_Eax_OpenAutoMatSound, OpenMachines);
        this.Listen(Define.EvtId_Eax_CloseAutoMatSound, CloseMachines);
        this.Listen<Node>(Define.EvtId_Eax_UnlockSpully_0Tr, at => Place(supllyUnlock, at.Position, on: true));
        this.Listen(Define.EvtId_Eax_CloseUnlockSupply, () => supllyUnlock?.Node.SetActive(false));
        this.Listen<Node>(Define.EvtId_Eax_OpenSupplySound_0Tr, OpenSupply);
        this.Listen(Define.EvtId_Eax_OpenHpLowSound, () => hpLow?.Node.SetActive(true));
        this.Listen(Define.EvtId_Eax_CloseHpLowSound, () => hpLow?.Node.SetActive(false));
        this.Listen<float>(Define.EvtId_Eax_StartRain_0f, StartRain);
        this.Listen<float>(Define.EvtId_Eax_EndRain_0f, EndRain);
        this.Listen(Define.EvtId_Eax_SanDian, Thunder);
        this.Listen<Vector3>(Define.EvtId_Eax_GodKill_0V3, Strike);
    }

    /// <param name="levelName">Not needed: every level sounds alike.</param>
    public void Init(string levelName, AutoMatManager? autoManeger)
    {
        // Sound switched off in the settings keeps the surroundings silent from the first frame.
        offOn.SetActive(RecorderCenter.Instance.GetSettingSound() != 0);
        if (autoManeger is not null)
        {
            foreach (AutoMat machine in autoManeger.GetAutoMats())
            {
                // Made inactive, because StartMachines switches the music on only after
                // MachineStart seconds, unless an open event does so earlier.
                if (Make(VendingMusic, active: false) is { } music)
                {
                    music.Node.Position = machine.Node.Position;
                    autoShopAudios.Add(music);
                }
            }
        }
        supllyUnlock = Make(@"Audio\SFX\Prefab\SFX_Battle_Supply_Unlocking_lp_pfb", active: false);
        // Sources triggered by Play, this one and the three thunderclaps, have their nodes on from
        // the start; those heard by switching the node on begin inactive.
        supplyOpen = Make(@"Audio\SFX\Prefab\SFX_Battle_Supply_Unpack_pfb", active: true);
        hpLow = Make(@"Audio\SFX\Prefab\SFX_Battle_Crises_pfb", active: false);
        lei1 = Make(@"Audio\EAX\EAX_Weather_Thunder01_pfb", active: true);
        lei2 = Make(@"Audio\EAX\EAX_Weather_Thunder02_pfb", active: true);
        lei3 = Make(@"Audio\EAX\EAX_Weather_Thunder03_pfb", active: true);
        rianSound = Make(@"Audio\EAX\EAX_Weather_Rain_pfb", active: false);
        // Starts from silence, so that the first StartRain has something to fade up from.
        rianSound?.Volume = 0;
        // Instantiated without offOn as its parent, unlike what Make creates, so the sound switch
        // does not reach it.
        if (Resources.Load<Template>(@"Audio\SFX\Prefab\SFX_Tower_Attack_01_pfb") is { } strike)
            leiDian = strike.Instantiate().Get<SoundSource>();
        StartRoutine(StartMachines());
    }

    private IEnumerator<Wait> StartMachines()
    {
        yield return Wait.Seconds(MachineStart);
        foreach (SoundSource music in autoShopAudios)
            music.Node.SetActive(true);
    }

    private void OpenMachines()
    {
        // Lights that come back within the second of going out keep their music.
        silencing?.Stop();
        foreach (SoundSource music in autoShopAudios)
        {
            // The node goes on before the fade, since an earlier SilenceMachines may have switched
            // it off.
            music.Node.SetActive(true);
            music.FadeTo(1, MachineFade);
        }
    }

    private void CloseMachines()
    {
        foreach (SoundSource music in autoShopAudios)
            music.FadeTo(0, MachineFade);
        // A second close restarts the wait. Without the stop, the older routine would run on with
        // no field holding it, and OpenMachines could no longer cancel it.
        silencing?.Stop();
        silencing = StartRoutine(SilenceMachines());
    }

    private IEnumerator<Wait> SilenceMachines()
    {
        // Waits exactly as long as the fade in CloseMachines, so the nodes go off when the music
        // has faded; both must keep using MachineFade.
        yield return Wait.Seconds(MachineFade);
        foreach (SoundSource music in autoShopAudios)
            music.Node.SetActive(false);
    }

    private void OpenSupply(Node at)
    {
        // The node is already on, so moving it is what counts here; the sound itself comes from
        // Play.
        Place(supplyOpen, at.Position, on: true);
        supplyOpen?.Play();
    }

    private void StartRain(float seconds)
    {
        if (rianSound is not { } rain)
            return;
        rain.Node.SetActive(true);
        // A fade-out left running would pull the same volume down, and switch the node off in the
        // middle of the new rain.
        rainFade?.Kill();
        // InQuart starts slowly: halfway through the time, a rain that began silent has reached
        // only 1/16 of full volume.
        rainFade = rain.FadeTo(1, seconds).Eased(Ease.InQuart);
    }

    /// <summary>The fade starts from wherever a rain that has only just begun has got to.</summary>
    private void EndRain(float seconds)
    {
        if (rianSound is not { } rain)
            return;
        rainFade?.Kill();
        // The node stays on until the fade has ended, or the rain would break off at once. Halfway
        // through, 15/16 of the starting volume is still there.
        rainFade = rain.FadeTo(0, seconds).Eased(Ease.InQuart).Then(() => rain.Node.SetActive(false));
    }

    private void Thunder()
    {
        // A cosmetic draw: thunder must not shift the draws that decide the fight.
        SoundSource? clap = Rng.Looks.Range(0, 3) switch
        {
            0 => lei1,
            1 => lei2,
            _ => lei3,
        };
        // A clap still sounding is left to finish. The draw is then spent without a sound; no
        // other clap is chosen.
        if (clap is { IsPlaying: false })
            clap.Play();
    }

    private void Strike(Vector3 at)
    {
        if (leiDian is not { } strike)
            return;
        strike.Node.Position = at;
        strike.Play(0.05f);
    }

    /// <summary>
    /// Gives null when the template can't be loaded or its instance has no SoundSource, so callers
    /// must allow for a missing sound.
    /// </summary>
    private SoundSource? Make(string path, bool active)
    {
        if (Resources.Load<Template>(path)?.Instantiate(offOn).Get<SoundSource>() is not { } source)
            return null;
        source.Node.SetActive(active);
        return source;
    }

    private static void Place(SoundSource? source, Vector3 at, bool on)
    {
        if (source is null)
            return;
        // Moved before it is switched on, so that it is never heard from its old place.
        source.Node.Position = at;
        source.Node.SetActive(on);
    }
}
