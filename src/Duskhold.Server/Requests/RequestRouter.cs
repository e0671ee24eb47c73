namespace Duskhold.Server;

/// <summary>Answers the six kinds of request. Each runs as one unit of work, checked before it changes anything.</summary>
internal sealed class RequestRouter(Database database, ServerOptions options)
{
    private const int LongestRowId = 128;

    private readonly HxEncryption encryption = new();
    private readonly Cashier cashier = new(options.Transactions ?? TransactionTable.Shipped, options.Clock);

    public Task<BaseResponse> Answer(string? json, string ownAddress)
    {
        return WireJson.Read<BaseRequest>(json)?.id switch
        {
            LoginRequest.Kind => Run<LoginRequest>((sql, request) => Login(sql, request, ownAddress)),
            GetFullDataRequest.Kind => Run<GetFullDataRequest>(Download),
            HeartBeatRequest.Kind => Run<HeartBeatRequest>(Heartbeat),
            IDRCReq.Kind => Run<IDRCReq>(Transact),
            CheckSthEnoughReq.Kind => Run<CheckSthEnoughReq>(CheckBalance),
            RankingRequest.Kind => Run<RankingRequest>(Rank),
            _ => Task.FromResult(Refuse(ReplyCode.Malformed)),
        };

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
        var time = Now();
        return new LoginResponse
        {
            time = time,
            sign = Tickets.Issue(Accounts.FindOrCreate(sql, request.sdkId, options.Clock), time),
            content = new LoginContent { sdkId = request.sdkId, server = ownAddress },
        };
    }

    // Never "logged out": the game would answer that by logging in again, for ever.
    private BaseResponse Download(Sql sql, GetFullDataRequest request)
    {
        var userId = request.content?.sdkId;
        var account = Accounts.Find(sql, userId);
        if (account is null || !Tickets.IsValid(account, request.time, request.sign, options.Clock.GetUtcNow()))
            return Refuse(ReplyCode.UserInvalid);
        var reply = new GetFullDataResponse
        {
            key = Accounts.NewSecret(),
            content = Records.ReadAll(sql, account),
            time = Now(),
        };
        Accounts.SetSessionKey(sql, account, reply.key);
        reply.sign = Signature.Of(encryption, reply.time, reply.key, userId, WireJson.WriteMap(reply.content));
        return reply;
    }

    private BaseResponse Heartbeat(Sql sql, HeartBeatRequest request)
    {
        if (request.valDic is not { } values || !RecordFormat.IsWellFormed(values))
            return Refuse(ReplyCode.Malformed);
        if (Authenticate(sql, request, WireJson.WriteMap(values), out int refusal) is not { } account)
            return Refuse(refusal);
        Records.StoreHeartbeat(sql, account, values);
        var time = Now();
        return Signed(new HeartBeatResponse(), time, account, request, time);
    }

    private BaseResponse Transact(Sql sql, IDRCReq request)
    {
        if (request.cfgId is not { Length: <= LongestRowId } rowId || request.hasDouble is not (0 or 1))
            return Refuse(ReplyCode.Malformed);
        if (Authenticate(sql, request, rowId, out int refusal) is not { } account)
            return Refuse(refusal);
        var entry = cashier.Run(sql, account, request.time!, rowId, request.hasDouble == 1);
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

    private BaseResponse Rank(Sql sql, RankingRequest request) =>
        request.sign != BuildSettings.Current.RankSignWord ? Refuse(ReplyCode.BadSignature)
        : !Accounts.IsUserId(request.sdkId) ? Refuse(ReplyCode.UserInvalid)
        : new RankJson { time = Now(), content = Boards.Read(sql, request.sdkId) };

    /// <summary>The account whose running session signed the request; otherwise null, with the code to answer.</summary>
    private Account? Authenticate(Sql sql, BaseRequest request, string data, out int refusal)
    {
        refusal = ReplyCode.Malformed;
        if (!long.TryParse(request.time, out _) || !Accounts.IsUserId(request.userId))
            return null;
        var account = Accounts.Find(sql, request.userId);
        if (account?.SessionKey is { } key && IsSignedWith(key))
            return account;
        bool isStale = account?.SessionKey is null || account.RetiredKeys.Any(IsSignedWith);
        refusal = isStale ? ReplyCode.LoggedOut : ReplyCode.BadSignature;
        return null;

        bool IsSignedWith(string key) =>
            Digest.Matches(Signature.Of(encryption, request.time, key, request.userId, data), request.sign);
    }

    private BaseResponse Signed(BaseResponse reply, string time, Account account, BaseRequest request, string data)
    {
        reply.time = time;
        reply.sign = Signature.Of(encryption, time, account.SessionKey, request.userId, data);
        return reply;
    }

    private string Now() => options.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString();

    private static BaseResponse Refuse(int code) => new() { code = code };
}
