namespace Duskhold.Content.Models;

/// <summary>The bones of a humanoid, parents first. Each left limb follows its right twin by three.</summary>
public enum Joint
{
    Pelvis,
    Spine,
    Chest,
    Head,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightCalf,
    RightFoot,
    LeftThigh,
    LeftCalf,
    LeftFoot,
}
