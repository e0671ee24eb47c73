namespace Duskhold.Game.Services;

/// <summary>The real-name, age and play-time part of the publisher's SDK.</summary>
public interface IPubAntiAddiction
{
    Action<bool>? PubANAntiAddictionCallback { get; set; }
    PubANTimeOutCallback? PubANTimeOutCallback { get; set; }

    void DoInit();
    void RealName(string unionId, string openId, string identityBirthday, string identityAge);
    void AntiAddiction();
    void IsTimeOut();
}
