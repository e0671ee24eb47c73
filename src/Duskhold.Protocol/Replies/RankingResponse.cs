namespace Duskhold.Protocol;

/// <summary>The envelope of the ranking reply; <see cref="RankJson"/> adds the boards.</summary>
public class RankingResponse : BaseResponse;
