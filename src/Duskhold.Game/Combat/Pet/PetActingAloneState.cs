namespace Duskhold.Game.Combat;

/// <summary>The tutorial's pet waits at its own spot, unnamed, until the tutorial calls it.</summary>
public sealed class PetActingAloneState(Pet owner) : PetBaseState(owner, EPetState.ActingAlone)
{
    public const string SpotTag = "PetPos";

    public override void Start(object? param)
    {
        base.Start(param);
        Owner.myName?.Node.SetActive(false);
        if (Scene.FindByTag(SpotTag) is { } spot)
            Owner.Node.SetPose(spot.Position, spot.Rotation);
    }

    public override void End()
    {
        Owner.myName?.Node.SetActive(true);
        base.End();
    }
}
