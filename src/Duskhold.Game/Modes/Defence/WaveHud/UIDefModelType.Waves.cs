/*
 * Runs the panel's two clocks. CountDown takes one second at a time off waveTime and calls
 * UpdateEmemy at zero, which sets the next wave's length and gold and hides timeText. When ten
 * seconds are left, CountDown shows timeText again and pays out the running wave. Refill keeps a
 * timer of its own and does not depend on the waves.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

// The wave clock: the countdown, the ammunition refill, each wave's length and gold, and the banner.
public sealed partial class UIDefModelType
{
    /// <summary>The wave timer, stepped once a second; the warning that a wave is near comes ten seconds before it.</summary>
    public void CountDown(float delta)
    {
        time += delta;
        if (time > 1)
        {
            time = 0;
            waveTime--;
            timeText?.Text = Seconds(waveTime);
            if (waveTime <= 0)
                UpdateEmemy();
        }
        // The hidden label doubles as the mark that this wave is still unpaid: showing it below
        // blocks a second payment until UpdateEmemy hides it. Wave 0 is skipped, so the opening
        // countdown pays nothing.
        if (waveTime > 10 || wave <= 0 || timeText is not { Node.ActiveSelf: false })
            return;
        timeText.Node.SetActive(true);
        if (lv < MostLevelUps)
        {
            lv++;
            Bus.SendEvent(Define.EvtId_UILevel_ShowLevelup);
        }
        realWave++;
        goldNumber += currentGold;
        ambb?.CDEnd();
    }

    /// <summary>A full refill of ammunition every pause plus the perk's wait.</summary>
    public void Refill(float delta)
    {
        reloadTime += delta;
        // reloadTime serves both phases, first the pause and then the wait. With a wait of 5,
        // refills come about 20 seconds apart.
        if (startReload)
        {
            if (reloadTime > RefillPause)
            {
                startReload = false;
                reloadTime = 0;
            }
            return;
        }
        if (reloadTime < getAmmoAndSupplyTime)
            return;
        Bus.SendEvent(Define.EvtId_AmmoFull);
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                txtId = "AmmoMax",
                temp = "",
                showTime = 2,
                showColor = new Color(0, 1, 0, 1),
                type = 1,
            }
        );
        AudioMgr.Instance.PlayUISound(AmmoFullSound);
        reloadTime = 0;
        startReload = true;
    }

    /// <summary>The next wave: its length, its gold, the day counter and the banner.</summary>
    public void UpdateEmemy()
    {
        int w = wave;
        AudioMgr.Instance.PlayUISound(EnemyComingSound);
        timeText?.Node.SetActive(false);
        waveTime = WaveSeconds(w);
        wave = w + 1;
        currentGold = GoldPerWave(w, currentGold);
        goldNumberText?.Text = "x" + currentGold.ToString(CultureInfo.InvariantCulture);
        Args.GameDay = wave;
        waveText?.Text = wave.ToString(CultureInfo.InvariantCulture);
        // Counts up to 35, then cycles through 32 to 35.
        wavetemp = wavetemp == 35 ? 32 : wavetemp + 1;
        // Wave 37 lasts 150 - 370 + 360 = 140 seconds and each later one ten less, down to 20 from
        // wave 49 on.
        if (wave > 36)
            waveTime = Math.Max(20, waveTime - 10 * wave + 360);
        Banner();
    }

    /// <summary>
    /// Takes the wave number before the step: 5 gives wave 6 its 80 seconds, 6 gives wave 7 its
    /// 100.
    /// </summary>
    public static int WaveSeconds(int before) =>
        before switch
        {
            <= 5 => 80,
            <= 8 => 100,
            <= 10 => 120,
            _ => 150,
        };

    /// <summary>
    /// An unlisted number keeps the current gold, so 2 sets 120 for wave 3 and wave 4 still pays
    /// 120.
    /// </summary>
    public static int GoldPerWave(int before, int current) =>
        before switch
        {
            2 => 120,
            4 => 150,
            7 => 180,
            9 => 200,
            11 => 250,
            14 => 300,
            19 => 400,
            24 => 500,
            _ => current,
        };

    private void Banner()
    {
        if (enemyCommingText is not { } banner)
            return;
        // The last banner's tweens must go before the colour is reset, or they would go on fading
        // the new text.
        Tween.KillAll(banner);
        banner.Color = startColor;
        banner.Text = "";
        banner.Node.SetActive(true);
        banner.TypeOut(enemyComing, 1);
        // InExpo has covered only about 3% of the fade at half time, so the text stays readable
        // while it is typed.
        banner.ColorTo(endColor, 2).Eased(Ease.InExpo).Then(() => banner.Node.SetActive(false));
    }
}
