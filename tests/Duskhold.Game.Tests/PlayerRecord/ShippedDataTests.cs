/*
 * Performs each row of the game's transaction table once against a server that uses its own
 * shipped table, and compares the balances. It then logs in from a second device to check that
 * used-up rows are remembered.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.PlayerRecord;

/// <summary>The server reads the transaction table for itself, and must agree with the game on every row.</summary>
public class ShippedDataTests() : RecordTest(shippedTransactions: true)
{
    [Fact]
    public void EveryRowMovesItsAmountAndItsUseIsRememberedOnAnotherDevice()
    {
        // High balances cover the costs, while 900 energy leaves room below the ceiling of 999.
        Server.Admin.SetValue(User, (int)RecorderKey.IV_Gem, 1_000_000);
        Server.Admin.SetValue(User, (int)RecorderKey.IV_Energy, 900);
        LogIn();
        var rows = DataCenter.Instance.idrcCfgDic.Values;
        Assert.NotEmpty(rows);
        int earned = 0;

        foreach (var row in rows)
        {
            var key = row.Type == IDRCResType.Gem ? RecorderKey.IV_Gem : RecorderKey.IV_Energy;
            int before = Record.GetIntVal(key);
            // CanDouble is 0 or 1, so a row that can be doubled moves twice its value.
            int amount = row.Value * (1 + row.CanDouble);
            string? outcome = null;
            Assert.True(Record.IDRCHasNum(row.Id, 1));
            Record.DoIDRC(row.Id, row.CanDouble == 1, code => outcome = code);
            Settle();
            // The row id is in both tuples so that a failure names the row.
            Assert.Equal((row.Id, OptCode.Done, before + amount), (row.Id, outcome, Record.GetIntVal(key)));
            // Only gems gained enter the statistic; costs add nothing.
            if (row.Type == IDRCResType.Gem)
                earned += Math.Max(amount, 0);
        }

        Assert.Equal(earned, Record.GetStatisticsValue(StatisticsKey.SK_TotalGemNum));
        StartGame("another device");
        LogIn();
        // One use spends every limited row, so only rows with Times of -1 may have a use left.
        Assert.All(rows, row => Assert.Equal(row.Times == -1, Record.IDRCHasNum(row.Id, 1)));
    }
}
