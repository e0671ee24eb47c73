namespace Duskhold.Game.Combat;

/// <summary>
/// To the nearest listed coin. Touching it collects it, and the shortened list that follows sends the pet on to the
/// next one.
/// </summary>
public sealed class PetRun2PickupState(Pet owner) : PetBaseState(owner, EPetState.Run2Pickup)
{
    public override void Start(object? param)
    {
        base.Start(param);
        if (param is not List<Gold> { Count: > 0 } coins)
        {
            End();
            return;
        }
        Vector3 at = Owner.Node.Position;
        Gold nearest = coins[0];
        float best = Vector3.DistanceSquared(nearest.Node.Position, at);
        for (int i = 1; i < coins.Count; i++)
        {
            float distance = Vector3.DistanceSquared(coins[i].Node.Position, at);
            if (distance < best)
                (nearest, best) = (coins[i], distance);
        }
        RunTo(nearest.Node.Position, Owner.RunSpeed, "Run", 0.5f);
    }
}
