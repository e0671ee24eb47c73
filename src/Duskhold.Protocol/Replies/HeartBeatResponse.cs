namespace Duskhold.Protocol;

/// <summary>Confirms that a heartbeat's values are stored.</summary>
public sealed class HeartBeatResponse : BaseResponse;
