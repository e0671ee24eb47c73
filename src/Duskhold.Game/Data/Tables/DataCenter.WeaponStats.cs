namespace Duskhold.Game.Data;

// A weapon's numbers at a quality and level.
public sealed partial class DataCenter
{
    /// <param name="AddData">0 for the base values, 1 for the level gains, anything else for both.</param>
    /// <param name="getLevel">0 for the level in the player's record.</param>
    public WeaponDynamicArgs GetWeaponDynamicInfo(string FunctionUnlockID, int quality, int AddData, int getLevel = 0)
    {
        var row = WeaponRow(FunctionUnlockID, quality);
        int level = getLevel != 0 ? getLevel : StoredLevel(FunctionUnlockID);
        var sum = new AttributeTotals();
        if (AddData != 1)
            sum.Add(row.EquData);
        if (AddData != 0 && level > 1)
            sum.Add(row.LevelData, level - 1);
        return new WeaponDynamicArgs
        {
            Name = FunctionUnlockID,
            Qulity = quality == 0 ? 1 : quality,
            Power = sum[AdditionalTypeEnum.DPS],
            CritRate = sum[AdditionalTypeEnum.Crit],
            Clip = sum[AdditionalTypeEnum.Clip],
            Capacity = sum[AdditionalTypeEnum.Capacity],
            Penetrate = sum[AdditionalTypeEnum.Pierce],
        };
    }

    /// <summary>What the next quality adds at the weapon's stored level.</summary>
    public AttributeTotals GetItmeNextQualityAddData(string FunctionUnlockID, int quality)
    {
        int level = StoredLevel(FunctionUnlockID);
        return WeaponRow(FunctionUnlockID, quality + 1)
            .AttributesAt(level)
            .Add(WeaponRow(FunctionUnlockID, quality), level, sign: -1);
    }

    public AttributeTotals GetItmeNextLevelAddData(string FunctionUnlockID, int quality) =>
        new AttributeTotals().Add(WeaponRow(FunctionUnlockID, quality).LevelData);

    private ItemData WeaponRow(string weaponId, int quality) =>
        ItemDataDic[WeaponStaticArgsDic[weaponId].ItemDataId(quality)];

    private int StoredLevel(string weaponId) =>
        RecorderCenter.Instance.GetWeaponLevel(WeaponStaticArgsDic[weaponId].GDKIndex);
}
