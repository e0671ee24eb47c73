using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// Dresses the role through the bag window as a player would: in each slot the best piece owned is worn, the higher
/// quality first and then the higher level, and each worn piece is raised in the upgrade window while its cost is met.
/// </summary>
internal static class Outfitter
{
    private const int MostLevelsAtOnce = 30;

    public static readonly EquPosEnum[] Slots =
    [
        EquPosEnum.Glove,
        EquPosEnum.Belt,
        EquPosEnum.Helmet,
        EquPosEnum.Armor,
        EquPosEnum.Shoes,
    ];

    public static void Dress(PlayedGame game)
    {
        if (!HasPieces() || !game.Shows("BagBtn"))
            return;
        game.Click("BagBtn");
        game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
        game.Wait(1);
        BagWindow_EquList list = Scene.FindFirst<BagWindow_EquList>()!;
        foreach (EquPosEnum slot in Slots)
        {
            BagItem? best = Best(slot);
            if (best is null || !list.EquGuidDic.TryGetValue(best.Guid, out BagWindowGrid? cell))
                continue;
            if (game.Record.GetEquGuid((int)slot) != best.Guid)
                Wear(game, cell);
            Raise(game, cell);
        }
        game.Click("BagBackBtn");
        game.WaitUntil(() => !game.Shows("BagWindow_EquList"), what: "the bag to close");
        game.Wait(0.5f);
    }

    /// <summary>How many slots hold a worn piece.</summary>
    public static int Worn(PlayedGame game)
    {
        int worn = 0;
        foreach (EquPosEnum slot in Slots)
        {
            if (game.Record.GetEquGuid((int)slot) != 0)
                worn++;
        }
        return worn;
    }

    private static bool HasPieces()
    {
        foreach (EquPosEnum slot in Slots)
        {
            if (BagMgr.Instance.GetPropIDList((int)slot).Count > 0)
                return true;
        }
        return false;
    }

    private static BagItem? Best(EquPosEnum slot)
    {
        BagItem? best = null;
        foreach (BagItem piece in BagMgr.Instance.GetPropIDList((int)slot))
        {
            if (
                best is null
                || piece.myItemCfg.Quality > best.myItemCfg.Quality
                || piece.myItemCfg.Quality == best.myItemCfg.Quality && piece.NumPrame > best.NumPrame
            )
                best = piece;
        }
        return best;
    }

    private static void Wear(PlayedGame game, BagWindowGrid cell)
    {
        game.Click(cell);
        game.Wait(0.5f);
        if (game.Shows("BagEquBtn"))
        {
            game.Click("BagEquBtn");
            game.Wait(0.5f);
        }
    }

    /// <summary>Opens the piece's upgrade window and presses its button while the window says the cost is met.</summary>
    private static void Raise(PlayedGame game, BagWindowGrid cell)
    {
        game.Click(cell);
        game.Wait(0.5f);
        BagWindow_EquData detail = Scene.FindFirst<BagWindow_EquData>()!;
        if (!game.Shows("BagUpBtn"))
        {
            CloseDetail(game, detail);
            return;
        }
        game.Click("BagUpBtn");
        game.Wait(0.5f);
        BagWidnow_UpgradeWindow window = Scene.FindFirst<BagWidnow_UpgradeWindow>()!;
        for (int raised = 0; raised < MostLevelsAtOnce && window.Window.IsActive && window.GetCan(); raised++)
        {
            game.Click("UpgradeBtn");
            game.Wait(1.2f);
        }
        if (window.Window.IsActive)
        {
            game.Click(window.CloseBtn);
            game.Wait(0.5f);
        }
        CloseDetail(game, detail);
    }

    private static void CloseDetail(PlayedGame game, BagWindow_EquData detail)
    {
        if (!detail.IsOpen)
            return;
        game.Click(detail.CloseBG);
        game.Wait(0.5f);
    }
}
