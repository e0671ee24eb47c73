using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>One row of a board: a medal or a rank, a name, the map of the best and the best itself.</summary>
public sealed class RankingItemUI : BaseUI
{
    public Image Icon = null!;
    public Image rankIconImage = null!;

    /// <summary>The medals of ranks 1 to 3.</summary>
    public Sprite?[] rankIconList = [];
    public Label rankIcon = null!;
    public Label playerName = null!;
    public Label senceName = null!;
    public Label integralName = null!;

    /// <summary>The texts of other players' rows, and those of the player's own.</summary>
    public Color normalColor = Color.White,
        playerColor = new(0, 1, 0, 1);

    /// <summary>The row's own tint, and the player's bar's when the player is not on the board.</summary>
    public Color normalTint = Color.White,
        playerTint = new(0, 1, 0, 1);

    public void SetDate(RankingData row)
    {
        Icon.Color = normalTint;
        Paint(normalColor);
        // Names are whatever other players typed, so they never pass through the text markup.
        playerName.Plain = true;
        playerName.Text = row.playerName ?? "";
        senceName.Text = MapName(row.mapIndex);
        integralName.Text = row.Score.ToString(CultureInfo.InvariantCulture);
        bool medal = row.rank >= 1 && row.rank <= 3 && row.rank <= rankIconList.Length;
        rankIconImage.Node.SetActive(medal);
        rankIcon.Node.SetActive(!medal);
        if (medal)
            rankIconImage.Sprite = rankIconList[row.rank - 1];
        else
            rankIcon.Text = row.rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The player's own row on the board, under the name set on this device.</summary>
    public void SetRankPlayerDate(RankingData row)
    {
        SetDate(row);
        SetName();
        Paint(playerColor);
    }

    /// <summary>The player's bar when the board does not hold the player: the player's own best of that kind.</summary>
    public void SetPlayerDate(RankingType type)
    {
        RecorderCenter record = RecorderCenter.Instance;
        rankIcon.Node.SetActive(true);
        rankIcon.Text = Language.Instance.GetText("RankNotRanked");
        rankIconImage.Node.SetActive(false);
        Icon.Color = playerTint;
        SetName();
        Paint(playerColor);
        integralName.Text = record
            .GetIntVal((RecorderKey)((int)RecorderKey.IV_Ranking_SurviveMaxKill + (int)type))
            .ToString(CultureInfo.InvariantCulture);
        senceName.Text = MapName(record.GetIntVal((RecorderKey)((int)RecorderKey.IV_Map_SurviveMaxKill + (int)type)));
    }

    public void SetName()
    {
        playerName.Plain = true;
        playerName.Text = UIMgr.Instance.uiNameStr;
    }

    private void Paint(Color color)
    {
        rankIcon.Color = color;
        playerName.Color = color;
        senceName.Color = color;
        integralName.Color = color;
    }

    private static string MapName(int map) =>
        Language.Instance.GetText("Name" + map.ToString(CultureInfo.InvariantCulture));
}
