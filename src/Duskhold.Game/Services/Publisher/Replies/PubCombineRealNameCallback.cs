namespace Duskhold.Game.Services;

/// <summary>What to do for each outcome of an identity check.</summary>
public sealed record PubCombineRealNameCallback(
    Action<RealNameSuccessInfo>? successCallBack,
    Action<UnRealNameInfo>? unRealNameCallBack,
    Action<CommonInfo>? cancelRealNameCallBack,
    Action<CommonInfo>? failedCallBack
);
