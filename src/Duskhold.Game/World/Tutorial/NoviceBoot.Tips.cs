/*
 * Translates the tutorial's tip keys into changes in the scene. OpenTips shows the marker of a
 * step, takes blockers away, brings in enemies or starts the darkness; CloseTips mostly hides the
 * same marker again. Markers and blockers are addressed by their position in MoveTipsEffList and
 * ZuDanList, so the order of those lists has to match the numbers used here. Enemy groups arrive
 * frozen through Release, and a separate tip sends the event that frees them.
 */
namespace Duskhold.Game.World;

// The world's side of each tip of the tutorial's script.
public sealed partial class NoviceBoot
{
    public const float DarkFogStart = 25;
    public const float DarkFogEnd = 40;

    private static readonly Color DarkSky = Color.Hex(0x34457A);
    private static readonly Color DarkGround = Color.Hex(0x1E2438);

    /// <summary>
    /// Keys are compared exactly, including case, and one without a case here is ignored silently.
    /// A renamed key therefore has to change in both switches.
    /// </summary>
    public void OpenTips(string key)
    {
        switch (key)
        {
            case "ShiTi":
                shiTi?.SetActive(true);
                break;
            case "Move":
                Marker(0, true);
                break;
            case "Run":
                Marker(1, true);
                break;
            case "MoveToShopPos":
                Marker(2, true);
                Bus.SendEvent(Define.EvtId_OnFollowMove);
                break;
            case "OpenShop":
                Marker(3, true);
                effect1?.SetActive(true);
                break;
            case "PropGrenade":
                Marker(4, true);
                // Blockers are only ever switched off here, and CloseTips does not bring them
                // back, so a way once opened stays open after its tip closes.
                Blocker(0, false);
                break;
            case "AddGrenade":
                AppLoggerAgent.Instance.OnEvent("step/Grenade_1");
                Marker(5, true);
                break;
            case "UseGrenade":
                AppLoggerAgent.Instance.OnEvent("step/Grenade_2");
                Marker(6, true);
                break;
            case "Look":
                Marker(7, true);
                Blocker(2, false);
                break;
            case "Supply":
                Marker(8, true);
                Blocker(3, false);
                // Removing before adding keeps a single registration when this tip is opened more
                // than once.
                Bus.RemoveListener(Define.EvtId_Novice_OpenSupply, OpenSupply);
                Bus.AddListener(Define.EvtId_Novice_OpenSupply, OpenSupply);
                break;
            case "OpenSupply":
                AppLoggerAgent.Instance.OnEvent("step/Supply_1");
                Marker(9, true);
                break;
            case "Light":
                Marker(10, true);
                Blocker(4, false);
                break;
            case "ArriveLight":
                Darken();
                break;
            case "Food":
                Marker(11, true);
                break;
            case "End":
                Marker(12, true);
                break;
            case "Enemy1":
                Release(enemyPoints);
                break;
            case "EnemyFreezing":
                // False lifts the freeze that Release announced with true. The event names no
                // group, so it speaks to whatever listens at that moment.
                Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, false);
                StartIEEnemy();
                break;
            case "Grenade":
                Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, false);
                break;
            case "Drug":
                StartIEEnemy();
                break;
        }
    }

    /// <summary>
    /// Undoes only what should end with the tip. Keys such as "ShiTi", "ArriveLight" and "End" have
    /// no case, so closing them leaves their effect in place.
    /// </summary>
    public void CloseTips(string key)
    {
        switch (key)
        {
            case "Move":
                Marker(0, false);
                break;
            case "Run":
                Marker(1, false);
                break;
            case "MoveToShopPos":
                Marker(2, false);
                break;
            case "OpenShop":
                Marker(3, false);
                effect1?.SetActive(false);
                break;
            case "PropGrenade":
                Marker(4, false);
                break;
            case "AddGrenade":
                Marker(5, false);
                break;
            case "UseGrenade":
                Marker(6, false);
                // The second group comes in as this tip closes, not as it opens, and stands frozen
                // until "EnemyFreezing" or "Grenade" sends the release.
                Release(enemyPoints2);
                break;
            case "Look":
                Marker(7, false);
                break;
            case "Supply":
                Marker(8, false);
                break;
            case "OpenSupply":
                // Logged on closing, while the first supply step is logged on opening, so the two
                // events bracket this tip.
                AppLoggerAgent.Instance.OnEvent("step/Supply_2");
                Marker(9, false);
                break;
            case "Light":
                Marker(10, false);
                break;
            case "Food":
                Marker(11, false);
                break;
        }
    }

    /// <summary>A group shows up frozen; a later tip lets it move.</summary>
    private void Release(TeachEnemy[] group)
    {
        Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, true);
        // Adds to the count instead of setting it, so groups add up: 3 and then 4 enemies raise it
        // by 7. Release a group once only, because a second call would count the same enemies
        // again. An empty group adds nothing but still sends the freeze.
        enemyNum += group.Length;
        foreach (TeachEnemy enemy in group)
            enemy.Node.SetActive(true);
    }

    /// <summary>The level light, the sky and the fog go dark together within a second, and stay dark.</summary>
    private void Darken()
    {
        if (lights is not null)
        {
            // The tween's callbacks run after this method has returned, so they capture a local
            // that is known not to be null instead of reading the field each time.
            Light lamp = lights;
            Tween.To(lamp, "dark", () => lamp.Intensity, value => lamp.Intensity = value, 0, 1).Eased(Ease.Linear);
        }
        // A moonless blue rather than black: dark enough to need the flashlight, yet the street stays readable.
        Tween.To(this, "sky", () => ambientSkyColor, c => ambientSkyColor = c, DarkSky, 1).Eased(Ease.Linear);
        // Each tween starts from the current value and runs linearly for the same second, so at
        // half a second every value is halfway to its target. Changing one duration or easing
        // would pull them out of step.
        Tween.To(this, "fog", () => fogColor, c => fogColor = c, fogcolor1, 1).Eased(Ease.Linear);
        Tween
            .To(this, "ground", () => Atmosphere.GroundLight, c => Atmosphere.GroundLight = c, DarkGround, 1)
            .Eased(Ease.Linear);
        // Night proper, so the street's windows glow and its lamps throw their pools as the light goes.
        Tween.To(this, "night", () => Atmosphere.Night, n => Atmosphere.Night = n, 1, 1).Eased(Ease.Linear);
        Tween.To(this, "fogStart", () => startFogDic, d => startFogDic = d, DarkFogStart, 1).Eased(Ease.Linear);
        Tween.To(this, "fogEnd", () => endFogDic, d => endFogDic = d, DarkFogEnd, 1).Eased(Ease.Linear);
        // Raised as the tweens are started, not when they finish a second later.
        isStartChange = true;
    }

    /// <summary>
    /// An index past the end of the list is skipped, so a scene with fewer markers still runs the
    /// script. Only the upper bound is checked; a negative index would throw.
    /// </summary>
    private void Marker(int index, bool shown)
    {
        if (index < MoveTipsEffList.Count)
            MoveTipsEffList[index].SetActive(shown);
    }

    /// <summary>
    /// Follows the same bound rule as Marker. Passing false hides the obstacle, which is how a tip
    /// opens the way.
    /// </summary>
    private void Blocker(int index, bool shown)
    {
        if (index < ZuDanList.Count)
            ZuDanList[index].SetActive(shown);
    }
}
