namespace Duskhold.Game.Services;

/// <summary>What to do for each outcome of a login.</summary>
public sealed record PubCombineLoginCallback(
    Action<LoginSuccessInfo>? successCallBack,
    Action<CommonInfo>? cancelCallBack,
    Action<CommonInfo>? failedCallBack
);
