/*
 * Drives a pet beside the role and checks how its state follows events from the role and the bus.
 * The constructor puts the pet in the yard with a role that cannot dodge, then lets a frame pass
 * so it can settle. Each test then pushes input or an event, lets time run with Step (frames) or
 * Run (seconds), and reads the pet's state and its distance to the role or a coin.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class PetTests : RoleYard
{
    private readonly Pet pet;

    public PetTests()
    {
        Role.Dodge = 0;
        pet = Resources
            .Instantiate("Role/Prefabs/Pet_NPC_BoBo", new Vector3(-1.5f, 0, 0), Quaternion.Identity)
            .Require<Pet>();
        Step();
    }

    [Fact]
    public void ThePetCatchesUpWithTheRoleSitsByItWhenItFallsAndRejoicesWhenItRises()
    {
        Assert.Equal(EPetState.Idle, pet.CurrentState);
        Stick(Define.EvtId_PlayerMove, 1, 0);
        Run(3);
        Stick(Define.EvtId_PlayerMove, 0, 0);
        // The pet trails behind a moving role, so the gap is over 5 here and closes only in the
        // two seconds after the stick is let go.
        Assert.True(Vector3.Distance(pet.Node.Position, Role.Node.Position) > 5);
        Run(2);
        Assert.True(Vector3.Distance(pet.Node.Position, Role.Node.Position) < 6);

        Role.DoDamage(1000, "", 1, 0, 0);
        Run(4);
        Assert.Equal(EPetState.RoleDead, pet.CurrentState);
        Assert.True(Vector3.Distance(pet.Node.Position, Role.Node.Position) < 4.5f);
        Assert.Equal("RoleDead", pet.GetAnimator().StateName());

        Role.Revive();
        Step(2);
        Assert.Equal(EPetState.RoleRevive, pet.CurrentState);
        Run(2.6f);
        Assert.Equal(EPetState.Idle, pet.CurrentState);
    }

    [Fact]
    public void ThePetRunsForTheNearestListedCoinAndNotWhileItsRoleIsDown()
    {
        var far = new Node("Far") { Position = new(-9, 0, 0) }.Add<Gold>();
        var near = new Node("Near") { Position = new(-1.5f, 0, 6) }.Add<Gold>();
        // From its start at x -1.5 the pet is 7.5 from far and 6 from near. The far coin comes
        // first in the list, so distance and not list order must decide.
        Bus.SendEvent(Define.EvtId_UpdateDropGoldList_0l, new List<Gold> { far, near });
        Step(2);
        Assert.Equal(EPetState.Run2Pickup, pet.CurrentState);
        Run(1.5f);
        Assert.True(Vector3.Distance(pet.Node.Position, near.Node.Position) < 1);

        Role.DoDamage(1000, "", 1, 0, 0);
        Step(2);
        // A fresh coin list reaches the pet while the role is down, and RoleDead must outrank it.
        Bus.SendEvent(Define.EvtId_UpdateDropGoldList_0l, new List<Gold> { far });
        Step(2);
        Assert.Equal(EPetState.RoleDead, pet.CurrentState);
    }

    [Fact]
    public void TheTutorialPetWaitsAtItsSpotUntilCalledAndLeavesWithTheResults()
    {
        pet.Node.Destroy();
        Tables.m_UserArgs.levelXmlName = Define.SceneId_Guide;
        new Node("Kennel") { Tag = PetActingAloneState.SpotTag, Position = new(6, 0, 6) };
        // Created with no position, so standing at (6, 0, 6) a frame later proves it found the
        // tagged spot. The level name and the spot are set up before it.
        Pet waiting = Resources.Instantiate("Role/Prefabs/Pet_NPC_BoBo").Require<Pet>();
        Step();
        Assert.Equal(EPetState.ActingAlone, waiting.CurrentState);
        Assert.Equal(new Vector3(6, 0, 6), waiting.Node.Position);
        Run(3);
        Assert.Equal(EPetState.ActingAlone, waiting.CurrentState);

        Bus.SendEvent(Define.EvtId_OnFollowMove);
        Step(2);
        Assert.Equal(EPetState.FollowMove, waiting.CurrentState);
        Run(6);
        Assert.True(Vector3.Distance(waiting.Node.Position, Role.Node.Position) < 5.5f);

        Bus.SendEvent(Define.EvtId_GameOver);
        Step();
        Assert.True(waiting.IsDestroyed);
    }
}
