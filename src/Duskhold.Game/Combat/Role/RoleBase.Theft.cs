namespace Duskhold.Game.Combat;

// A looter's bite: each tick of the robbed state takes banked gold.
public partial class RoleBase
{
    private int goldStolen;

    /// <summary>
    /// Takes 10 to 499 gold a tick (less from a purse under 500). The theft reaches into the bank, not only the
    /// fight's takings, so on a story level one fight never takes more in all than the level pays for a win: a
    /// lost try can cost a new player a clear's worth, never the savings of many.
    /// </summary>
    private void StealGold()
    {
        int gold = Record.GetGold();
        int stolen = HxRandomUtil.Instance.Range(gold < 10 ? 0 : 10, gold < 500 ? gold : 500);
        if (TheftCap() is { } cap)
            stolen = Math.Clamp(cap - goldStolen, 0, stolen);
        goldStolen += stolen;
        Record.SubGold(stolen);
        Bus.SendEvent(Define.EvtId_GoldIsStealByMonter_0i, stolen);
        ShowStolenGold(stolen);
    }

    /// <summary>What one story fight may take at most: the level's pay for a win. Other modes have no cap.</summary>
    private static int? TheftCap() =>
        Tables.m_GameArgs.Mode == GameMode.Film && Tables.GetFilmArge(Tables.m_UserArgs.levelXmlName) is { } level
            ? level.Reward
            : null;

    // Each bite is shown over the role as it happens, since it takes banked gold.
    private void ShowStolenGold(int stolen)
    {
        if (stolen <= 0)
            return;
        Bus.SendEvent(Define.EvtId_ShowMessage2_0o, MessagInfoParams.GoldChange(Node, -stolen));
    }
}
