namespace Duskhold.Game.Data;

/// <summary>The state of the current battle; each field keeps its value until the next battle writes it.</summary>
public sealed class GameArgs
{
    /// <summary>The battle clock is running.</summary>
    public bool isStart;
    public DayType dayOrNight;

    /// <summary>The survival day, or the defence wave.</summary>
    public int GameDay;
    public bool IsStart;
    public GameMode Mode;
    public int FightingMapId = 1001;
    public int FightingLevelId = 1;

    /// <summary>The chosen defence map; absent before the first defence battle.</summary>
    public FuBen FuBenConfig = null!;
    public int FuBenDifficulty;

    /// <summary>Where fleeing enemies run to.</summary>
    public Node? EnemyTargetPos;

    public bool IsFilmMode() => Mode == GameMode.Film;

    public bool IsSurvivalMode() => Mode == GameMode.Survival;

    public bool IsDefenseMode() => Mode == GameMode.Defense;

    public bool IsInMainCity() => Mode == GameMode.MainCity;
}
