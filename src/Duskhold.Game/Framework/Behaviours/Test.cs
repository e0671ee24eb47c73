namespace Duskhold.Game.Framework;

/// <summary>A designer's aid: logs the expected damage of a number of shots.</summary>
public sealed class Test : Component
{
    public int power;
    public int number;
    public float crit;

    protected override void OnStart() => Log.Info($"{(number - crit * number) * power + crit * number * power * 2}");
}
