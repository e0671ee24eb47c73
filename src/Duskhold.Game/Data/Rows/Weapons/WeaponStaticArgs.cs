namespace Duskhold.Game.Data;

/// <summary>What a weapon is at any quality and level.</summary>
public sealed class WeaponStaticArgs
{
    public string FunctionUnlockID = null!;

    /// <summary>Names its model, effect pools and sounds.</summary>
    public string name = null!;
    public int PropIndex;
    public int GDKIndex;
    public int unlockType;
    public string unlockParams = null!;
    public float weight;

    /// <summary>"AT" fires while the stick is held, "MT" once on release.</summary>
    public string type = null!;
    public string aniType = null!;
    public int effectType;
    public int range;

    /// <summary>Seconds between shots.</summary>
    public float speed;
    public float autoModeSpeed;
    public int unitPrice;
    public int effectNumber;
    public int isPrewarm;
    public int isSelfEffect;
    public float delayTime;
    public float recycleTime;

    /// <summary>Knock-back strength.</summary>
    public int wallop;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotZ;
    public float RotX;
    public float RotY;

    public Vector3 weaponPos => new(PosX, PosY, PosZ);
    public Vector3 weaponRot => new(RotX, RotY, RotZ);
    public string myName => Language.Instance.GetText("Name" + FunctionUnlockID);

    /// <summary>The id of the <see cref="ItemData"/> row that holds its numbers at a quality.</summary>
    public int ItemDataId(int quality) => PropIndex + quality * 1000;
}
