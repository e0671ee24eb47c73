/*
 * Packs each call's data as JSON under SdkName and sends it through PlatformUtil. The text that
 * the bridge returns is discarded, since the real answers come later as messages to the callback
 * node, which PubAntiAddictionBridge creates together with this object.
 */
namespace Duskhold.Game.Services;

/// <summary>Writes the real-name and play-time calls for the bridge.</summary>
public sealed class PubAntiAddiction : IPubAntiAddiction
{
    public const string SdkName = "PubAntiAddiction";

    public Action<bool>? PubANAntiAddictionCallback { get; set; }
    public PubANTimeOutCallback? PubANTimeOutCallback { get; set; }

    public void DoInit() => PlatformUtil.CallFunc_Init(SdkName, "doInit");

    /// <summary>
    /// The JSON keys are read on the other side of the bridge, so they must not follow a rename of
    /// the parameters.
    /// </summary>
    public void RealName(string unionId, string openId, string identityBirthday, string identityAge) =>
        PlatformUtil.CallFunc(
            SdkName,
            "realName",
            new()
            {
                ["unionId"] = unionId,
                ["openId"] = openId,
                ["identityBirthday"] = identityBirthday,
                ["identityAge"] = identityAge,
            }
        );

    public void AntiAddiction() => PlatformUtil.CallFunc(SdkName, "antiAddiction");

    public void IsTimeOut() => PlatformUtil.CallFunc(SdkName, "isTimeOut");
}
