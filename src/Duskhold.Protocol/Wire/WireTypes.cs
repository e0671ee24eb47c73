using System.Text.Json.Serialization;

namespace Duskhold.Protocol;

/// <summary>Compile-time JSON metadata for every message, which keeps reflection out of the login.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters = [typeof(WireTextConverter), typeof(WireMapConverter)]
)]
[JsonSerializable(typeof(BaseRequest))]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(GetFullDataRequest))]
[JsonSerializable(typeof(HeartBeatRequest))]
[JsonSerializable(typeof(IDRCReq))]
[JsonSerializable(typeof(CheckSthEnoughReq))]
[JsonSerializable(typeof(RankingRequest))]
[JsonSerializable(typeof(BaseResponse))]
[JsonSerializable(typeof(LoginResponse))]
[JsonSerializable(typeof(GetFullDataResponse))]
[JsonSerializable(typeof(HeartBeatResponse))]
[JsonSerializable(typeof(IDRCResp))]
[JsonSerializable(typeof(CheckSthEnoughResp))]
[JsonSerializable(typeof(RankJson))]
internal sealed partial class WireTypes : JsonSerializerContext;
