/*
 * Turns a decrypted JSON request into a reply object, choosing a handler by the request's id.
 * Handlers that touch the tables are queued on the database's thread and answer once their commit
 * is done; rankings come from memory. Login gives out a signed ticket, the download trades that
 * ticket for a session key, and heartbeats, transactions and balance checks must then be signed
 * with that key. A refusal is an ordinary return value, so it does not undo a unit's writes as an
 * exception does: checks belong before the first write.
 */
namespace Duskhold.Server;

/// <summary>Answers the six kinds of request. Each runs as one unit of work, checked before it changes anything.</summary>
internal sealed class RequestRouter(Database database, Boards boards, ServerOptions options)
{
    private const int LongestRowId = 128;

    // The game's own is a date and time; the ledger keeps it.
    private const int LongestRecordTime = 64;

    private readonly HxEncryption encryption = new();
    private readonly Cashier cashier = new(options.Transactions ?? TransactionTable.Shipped, options.Clock);

    /// <summary>
    /// The JSON is read twice, first as the base type for its id alone and then as the type that id
    /// selects. When the first reading gives null, the id is null too and falls through to the last
    /// arm.
    /// </summary>
    public Task<BaseResponse> Answer(string? json, string ownAddress)
    {
        return WireJson.Read<BaseRequest>(json)?.id switch
        {
            LoginRequest.Kind => Run<LoginRequest>((sql, request) => Login(sql, request, ownAddress)),
            GetFullDataRequest.Kind => Run<GetFullDataRequest>(Download),
            HeartBeatRequest.Kind => Run<HeartBeatRequest>(Heartbeat),
            IDRCReq.Kind => Run<IDRCReq>(Transact),
            CheckSthEnoughReq.Kind => Run<CheckSthEnoughReq>(CheckBalance),
            RankingRequest.Kind => WireJson.Read<RankingRequest>(json) is { } ranking
                ? Rank(ranking)
                : Task.FromResult(Refuse(ReplyCode.Malformed)),
            _ => Task.FromResult(Refuse(ReplyCode.Malformed)),
        };

        // Parsing happens on the caller's thread, so a request that cannot be read never takes a
        // place in the database's queue.
        Task<BaseResponse> Run<T>(Func<Sql, T, BaseResponse> handler)
            where T : BaseRequest =>
            WireJson.Read<T>(json) is { } request
                ? database.Run(sql => handler(sql, request))
                : Task.FromResult(Refuse(ReplyCode.Malformed));
    }

    private BaseResponse Login(Sql sql, LoginRequest request, string ownAddress)
    {
        if (request.sign != BuildSettings.Current.LoginSignWord)
            return Refuse(ReplyCode.BadSignature);
        if (!Accounts.IsUserId(request.sdkId))
            return Refuse(ReplyCode.UserInvalid);
        // Taken once, because the ticket is issued over this very text and the download checks the
        // ticket against the time sent with it.
        var time = Now();
        return new LoginResponse
        {
            time = time,
            sign = Tickets.Issue(Accounts.FindOrCreate(sql, request.sdkId, options.Clock), time),
            content = new LoginContent { sdkId = request.sdkId, server = ownAddress },
        };
    }

    private BaseResponse Download(Sql sql, GetFullDataRequest request)
    {
        var userId = request.content?.sdkId;
        var account = Accounts.Find(sql, userId);
        // An unknown account counts as a wrong ticket, not a late one, and so ends in UserInvalid.
        var verdict = account is null
            ? Tickets.Verdict.Wrong
            : Tickets.Check(account, request.time, request.sign, options.Clock.GetUtcNow());
        // A late ticket is answered as an ended session, so that the game fetches a fresh one unseen. A wrong one is
        // never: the game would log in and be refused again, for ever.
        if (account is null || verdict != Tickets.Verdict.Valid)
            return Refuse(verdict == Tickets.Verdict.Expired ? ReplyCode.LoggedOut : ReplyCode.UserInvalid);
        var reply = new GetFullDataResponse
        {
            key = Accounts.BeginSession(sql, account),
            content = Records.ReadAll(sql, account),
            time = Now(),
        };
        // Signed with the new session's key, which the same reply carries, over the content
        // written out as a map.
        reply.sign = Signature.Of(encryption, reply.time, reply.key, userId, WireJson.WriteMap(reply.content));
        return reply;
    }

    private BaseResponse Heartbeat(Sql sql, HeartBeatRequest request)
    {
        if (request.valDic is not { } values || !RecordFormat.IsWellFormed(values))
            return Refuse(ReplyCode.Malformed);
        if (Authenticate(sql, request, WireJson.WriteMap(values), out int refusal) is not { } account)
            return Refuse(refusal);
        if (!Records.StoreHeartbeat(sql, account, values))
            return Refuse(ReplyCode.TooLarge);
        // Used twice below: a heartbeat's reply has no data of its own, so its time also stands as
        // the signed data.
        var time = Now();
        return Signed(new HeartBeatResponse(), time, account, request, time);
    }

    private BaseResponse Transact(Sql sql, IDRCReq request)
    {
        // A null cfgId fails the pattern and is refused, while a null recordTime passes. A
        // recordTime of 64 characters is accepted, one of 65 is not.
        if (
            request.cfgId is not { Length: <= LongestRowId } rowId
            || request.hasDouble is not (0 or 1)
            || request.recordTime is { Length: > LongestRecordTime }
        )
            return Refuse(ReplyCode.Malformed);
        if (Authenticate(sql, request, rowId, out int refusal) is not { } account)
            return Refuse(refusal);
        if (cashier.Run(sql, account, request, rowId) is not { } entry)
            return Refuse(ReplyCode.Conflict);
        var reply = new IDRCResp
        {
            key = entry.Key.ToString(),
            value = entry.Balance,
            optCode = entry.Outcome,
            times = entry.Times,
        };
        return Signed(reply, Now(), account, request, reply.SignedData(rowId));
    }

    private BaseResponse CheckBalance(Sql sql, CheckSthEnoughReq request)
    {
        if (request.checkId is not { } rowId)
            return Refuse(ReplyCode.Malformed);
        if (Authenticate(sql, request, rowId, out int refusal) is not { } account)
            return Refuse(refusal);
        var reply = cashier.Check(sql, account, rowId);
        return Signed(reply, Now(), account, request, reply.SignedData());
    }

    // From the copy in memory: the boards are asked for far more often than they change.
    private async Task<BaseResponse> Rank(RankingRequest request)
    {
        // The boards are loaded before Ready completes, so waiting here keeps an early request
        // from seeing them empty. If the file could not be opened, this throws. Afterwards no
        // queueing is needed, since the boards are read from an array that is replaced whole.
        await database.Ready.ConfigureAwait(false);
        return request.sign != BuildSettings.Current.RankSignWord ? Refuse(ReplyCode.BadSignature)
            : !Accounts.IsUserId(request.sdkId) ? Refuse(ReplyCode.UserInvalid)
            : new RankJson { time = Now(), content = boards.Read(request.sdkId) };
    }

    /// <summary>The account whose running session signed the request; otherwise null, with the code to answer.</summary>
    private Account? Authenticate(Sql sql, BaseRequest request, string data, out int refusal)
    {
        // Callers may read the code only when null is returned; on success it is still Malformed.
        refusal = ReplyCode.Malformed;
        if (!long.TryParse(request.time, out _) || !Accounts.IsUserId(request.userId))
            return null;
        var account = Accounts.Find(sql, request.userId);
        if (account?.SessionKey is { } key && IsSignedWith(key))
            return account;
        // No account or no running session means logged out, as does a signature made with an
        // ended session's key. With a session running, a signature that fits neither it nor an
        // ended one is a bad signature. The null test comes first, so IsEnded always gets an
        // account.
        bool isStale = account?.SessionKey is null || SessionKeys.IsEnded(account, IsSignedWith);
        refusal = isStale ? ReplyCode.LoggedOut : ReplyCode.BadSignature;
        return null;

        // Takes the key as a parameter so that SessionKeys can try ended keys on the same request.
        // The time is signed as the text that was sent, not as the parsed number.
        bool IsSignedWith(string key) =>
            Digest.Matches(Signature.Of(encryption, request.time, key, request.userId, data), request.sign);
    }

    private BaseResponse Signed(BaseResponse reply, string time, Account account, BaseRequest request, string data)
    {
        reply.time = time;
        reply.sign = Signature.Of(encryption, time, account.SessionKey, request.userId, data);
        return reply;
    }

    /// <summary>
    /// Unix milliseconds as decimal text: one and a half seconds past the epoch gives "1500".
    /// </summary>
    private string Now() => options.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString();

    private static BaseResponse Refuse(int code) => new() { code = code };
}
