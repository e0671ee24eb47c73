/*
 * Sends the server requests that are malformed, forged, oversized or random, and checks that each
 * is refused without a trace in the database. The tests take a Dump of the tables before the bad
 * input and compare it with one taken afterwards, so a partly applied request fails them too. The
 * size test also covers what a full record may still accept.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Duskhold.Server.Tests;

public class BadInputTests : ServerTest
{
    /// <summary>
    /// Each case pairs a good entry, "3", with one bad key or value, such as 99999999999, which is
    /// beyond a 32-bit integer. The unchanged dump shows that the good entry was not stored either.
    /// </summary>
    [Theory]
    [InlineData("04", "1")]
    [InlineData("-1", "1")]
    [InlineData("gold", "1")]
    [InlineData("100000", "x")]
    [InlineData("5", "lots")]
    [InlineData("5", "99999999999")]
    public async Task OneBadEntryRefusesAWholeHeartbeat(string key, string value)
    {
        var ada = await LogIn();
        var before = Dump();

        var reply = await ada.Send(ada.Heartbeat(new() { ["3"] = "1", [key] = value }));

        Assert.Equal(ReplyCode.Malformed, reply.code);
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task ForgedAndOversizedRequestsGetACodeAndChangeNothing()
    {
        var ada = await LogIn();
        // Bob has an account, so the impostor request below names an existing user and is refused
        // for its signature alone.
        await LogIn("bob");
        var before = Dump();
        var edited = ada.Heartbeat(new() { ["3"] = "1" });
        // The change comes after signing, so the signature still belongs to the value "1".
        edited.valDic!["3"] = "1000000";
        var unsigned = ada.Transaction("gift");
        unsigned.sign = null;
        var impostor = ada.Transaction("buy");
        impostor.userId = "bob";
        (BaseRequest Request, int Code)[] cases =
        [
            (edited, ReplyCode.BadSignature),
            (unsigned, ReplyCode.BadSignature),
            (impostor, ReplyCode.BadSignature),
            (new LoginRequest { sdkId = "cy" }, ReplyCode.BadSignature),
            (new RankingRequest { sdkId = "ada" }, ReplyCode.BadSignature),
            (new LoginRequest { sdkId = "../cy", sign = BuildSettings.Current.LoginSignWord }, ReplyCode.UserInvalid),
            (ada.Heartbeat(new() { ["10007"] = new string('x', 2 << 20) }), ReplyCode.TooLarge),
        ];

        // The "../cy" login carries the right sign word, so it gets past the signature check and
        // is refused for its name. The last heartbeat is properly signed but holds 2,097,152
        // characters.
        foreach (var (request, code) in cases)
            Assert.Equal(code, (await ada.Send(request)).code);
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task ARecordStopsAtItsLimitAndALoginStaysSmall()
    {
        var ada = await LogIn();
        var half = new string('x', 500_000);
        int stored = 0;
        // Without a limit this would go on to any size, and every login would carry all of it.
        for (; stored < 10; stored++)
        {
            // Taken anew in each round, because every accepted heartbeat changes the tables. A
            // refused one must not even store its small "3" entry.
            var before = Dump();
            var reply = await ada.Send(ada.Heartbeat(new() { ["3"] = "9", [$"{20000 + stored}"] = half }));
            if (reply.code == ReplyCode.Success)
                continue;
            Assert.Equal(ReplyCode.TooLarge, reply.code);
            Assert.Equal(before, Dump());
            break;
        }

        // Two values of 500,000 characters fit and the third, which would make about 1,500,000,
        // does not. Emptying 20000 then makes room for 20002, while 20001 stays as it was.
        Assert.Equal(2, stored);
        Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat(new() { ["20000"] = "" }))).code);
        Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat(new() { ["20002"] = half }))).code);
        Assert.Equal(half, Stored(20001));
        Assert.True((await ada.LogIn()).content!.Values.Sum(value => value.Length) < 1_100_000);

        // A record made larger before there was a limit may still shrink, but not grow.
        Server.Admin.SetValue("ada", 20003, new string('y', 2_000_000));
        // The record now holds about 3,000,000 characters, so one more is refused. Emptying 20001
        // leaves it near 2,500,000, still over the limit, yet that heartbeat passes because it
        // shrinks the record, and its "3" is stored with it.
        Assert.Equal(ReplyCode.TooLarge, (await ada.Send(ada.Heartbeat(new() { ["10007"] = "z" }))).code);
        Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat(new() { ["20001"] = "", ["3"] = "8" }))).code);
        Assert.Equal("8", Stored(3));
    }

    [Fact]
    public async Task RandomGarbageChangesNothing()
    {
        var ada = await LogIn();
        var before = Dump();
        // The fixed seed repeats the same sequence of inputs in every run, so a failure can be
        // reproduced.
        var random = new Random(7);
        BaseRequest[] models =
        [
            new LoginRequest { sdkId = "ada" },
            new GetFullDataRequest
            {
                content = new() { sdkId = "ada" },
                time = "1",
            },
            ada.Heartbeat(new() { ["3"] = "1" }),
            ada.Transaction("gift"),
            ada.Signed(new CheckSthEnoughReq { checkId = "buy" }, "buy"),
            new RankingRequest { sdkId = "ada" },
        ];
        string[] junk = ["null", "1e99", "-1", "\"\"", "[]", "{}", "true", """{"3":null}""", """{"sdkId":7}"""];

        for (int i = 0; i < 600; i++)
        {
            // Sealed junk gets past the cipher, so that the readers and handlers behind it are tried too.
            var json = JsonNode.Parse(WireJson.Write(models[random.Next(models.Length)]))!.AsObject();
            // Set before the junk goes in, so a model without a signature gains the property, and
            // the random pick below may overwrite it as well.
            json["sign"] = "forged";
            json[json.GetAt(random.Next(json.Count)).Key] = JsonNode.Parse(junk[random.Next(junk.Length)]);
            var text = json.ToJsonString();
            var bytes = new byte[random.Next(200)];
            random.NextBytes(bytes);
            // Of every six rounds, one sends raw bytes, one sends bytes that were never encrypted,
            // one cuts the JSON short, one swaps "ada" for half a surrogate pair, and two send the
            // altered JSON whole.
            var body = (i % 6) switch
            {
                0 => new ByteArrayContent(bytes),
                1 => new FormUrlEncodedContent([new("json", Convert.ToBase64String(bytes))]),
                2 => ProtocolClient.Seal(text[..random.Next(text.Length)]),
                3 => ProtocolClient.Seal(text.Replace("ada", "\\uD800")),
                _ => ProtocolClient.Seal(text),
            };
            // Post throws on an HTTP error status, so the server also has to answer garbage with a
            // readable reply.
            Assert.NotEqual(ReplyCode.Success, (await ada.Post<BaseResponse>(body)).code);
        }

        Assert.Equal(before, Dump());
        // The session from the start still works after all 600 rounds.
        Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat([]))).code);
    }

    private List<object> Dump()
    {
        using var connection = new SqliteConnection($"Data Source={Folder}/server.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT * FROM accounts; SELECT * FROM records; SELECT * FROM ledger",
            connection
        );
        using var rows = command.ExecuteReader();
        var cells = new List<object>();
        // The command holds three queries, and NextResult moves from one table to the next. All
        // cells end up in one flat list, so two dumps are equal only if every value matches in
        // order.
        do
        {
            while (rows.Read())
                cells.AddRange(Enumerable.Range(0, rows.FieldCount).Select(rows.GetValue));
        } while (rows.NextResult());
        return cells;
    }
}
