using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// Watches one try for whoever tunes the level: the gold a looter stole, and the fewest rounds the gun in hand was down
/// to, so that a try lost to an empty gun shows as such.
/// </summary>
internal sealed class TryWatch : IDisposable
{
    private readonly int goldBefore;
    private int stolen;
    private int fewestRounds = int.MaxValue;

    public TryWatch(PlayedGame game)
    {
        goldBefore = game.Gold;
        HxEventCenter.Instance.AddListener<int>(Define.EvtId_GoldIsStealByMonter_0i, Robbed);
    }

    /// <summary>Looks at the gun; called once a tick of the fight.</summary>
    public void Sample()
    {
        if (FightingObjectsManager.Instance.TheMainRole?.currectWeapon is { } gun)
            fewestRounds = Math.Min(fewestRounds, gun.CurClip + gun.CurAmmo);
    }

    /// <summary>How the try went, on one line.</summary>
    public string Line(PlayedGame game, UI_FilmType referee, bool won, double seconds)
    {
        RoleBase? role = FightingObjectsManager.Instance.TheMainRole;
        WeaponBase? gun = role?.currectWeapon;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"  {referee.filmArgs.FunctionUnlockID} {(won ? "won" : "lost")} after {seconds:0} s: health {role?.HPScale ?? 0:0.00}, counter {referee.numberText.Text}, escapes {referee.EscapeNum}, rounds {gun?.CurClip + gun?.CurAmmo} (fewest {fewestRounds}), medkits {role?.DrugNum}, gold {game.Gold - goldBefore:+0;-0;0} ({stolen} stolen, {referee.filmArgs.Reward} paid by a win), {Armourer.Describe()}"
        );
    }

    public void Dispose() => HxEventCenter.Instance.RemoveListener<int>(Define.EvtId_GoldIsStealByMonter_0i, Robbed);

    private void Robbed(int gold) => stolen += gold;
}
