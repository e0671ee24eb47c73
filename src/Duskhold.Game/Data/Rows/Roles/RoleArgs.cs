namespace Duskhold.Game.Data;

/// <summary>A playable character.</summary>
public sealed class RoleArgs
{
    public string FunctionUnlockID = null!;

    /// <summary>The role code: names its model and its feature row.</summary>
    public string Name = null!;
    public int GDKIndex;
    public int UnlockType;
    public string UnlockParams = null!;
    public int Weight;
    public int Age;
    public int Level;
    public int Hp;

    /// <summary>In hundredths, like the running speed.</summary>
    public int MoveSpeed;
    public int RunSpeed;
    public int Vit;
    public int VitRecovery;
    public int Luk;

    /// <summary>Hundredths of a second per hunger step.</summary>
    public int Stomach;

    /// <summary>The favourite weapon's name, or "NO".</summary>
    public string Weapon = null!;
    public int Superpowers;
    public string? explanation;

    /// <summary>"0" hides the role from the hub.</summary>
    public string? Apply;
    public string? WalkAudios;
    public string? RunAudios;
    public string DeadAudio = null!;

    public List<string> WalkAudioList = [];
    public List<string> RunAudioList = [];

    public ERWUnlockType EUnlockType => (ERWUnlockType)UnlockType;

    /// <summary>A copy with footstep lists of its own.</summary>
    public RoleArgs Clone()
    {
        var copy = (RoleArgs)MemberwiseClone();
        copy.WalkAudioList = [.. Cell.Parts(WalkAudios)];
        copy.RunAudioList = [.. Cell.Parts(RunAudios)];
        return copy;
    }
}
