namespace Duskhold.Game.Hub;

/// <summary>How the catalogue grades a monster's numbers into its bars of ten marks, and its score.</summary>
public static class EnemyGrades
{
    private static readonly int[] HpSteps = [100, 300, 500, 800, 1200, 1800, 2500, 3500, 5000];

    public static int HpLevel(int hp)
    {
        for (int i = 0; i < HpSteps.Length; i++)
        {
            if (hp <= HpSteps[i])
                return i + 1;
        }
        return 10;
    }

    public static int PowerLevel(int power) => Math.Clamp(power / 8, 1, 10);

    /// <summary>The speed is rounded half to even first, so 10.5 grades as 10 and 11.5 as 12.</summary>
    public static int SpeedLevel(float moveSpeed) =>
        Math.Clamp((int)Math.Round(moveSpeed, MidpointRounding.ToEven) / 10, 1, 10);

    public static int Score(int level) =>
        level switch
        {
            1 => 4,
            2 => 7,
            3 => 15,
            4 => 30,
            5 => 50,
            6 => 100,
            7 => 300,
            8 => 1000,
            9 => 2000,
            _ => 0,
        };
}
