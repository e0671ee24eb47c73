using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.Combat;

/// <summary>A player's eyes for the campaign played by hand: only what the battle camera shows, a look late.</summary>
public sealed class HumanHandsTests : BattleTest
{
    [Fact]
    public void AnEnemyIsNoticedALookLateAndSoughtWhereItLeftTheScreen()
    {
        new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 17, -12) }
            .Add(new Camera { FieldOfView = 40 })
            .Node.LookAt(Vector3.Zero);
        EnemyBase enemy = Place(Spawner(), Walker);
        Vector3 shown = new(2, 0, 3);
        enemy.Node.Position = shown;
        var hands = new HumanHands(1);

        hands.Look();
        Assert.Null(hands.Nearest(Vector3.Zero, 100));
        hands.Look();
        Assert.Equal(shown, hands.Nearest(Vector3.Zero, 100));

        // Behind the camera it can no longer be followed by eye.
        enemy.Node.Position = new(0, 0, -40);
        hands.Look();
        Assert.Equal(shown, hands.Nearest(Vector3.Zero, 100));
        hands.Look();
        Assert.Null(hands.Nearest(Vector3.Zero, 100));
    }
}
