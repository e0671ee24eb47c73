using System.Text.Json.Serialization;

namespace Duskhold.Game.Data;

/// <summary>Compile-time metadata for <see cref="StoredJson"/>, which keeps reflection out of start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BagData))]
[JsonSerializable(typeof(DailyTaskData))]
[JsonSerializable(typeof(AchievementTaskData))]
[JsonSerializable(typeof(ShopPropDataList))]
[JsonSerializable(typeof(SthNew))]
[JsonSerializable(typeof(GameSetting))]
[JsonSerializable(typeof(BattleProgress))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class StoredTypes : JsonSerializerContext;
