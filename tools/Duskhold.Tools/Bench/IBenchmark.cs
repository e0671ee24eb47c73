namespace Duskhold.Tools.Bench;

/// <summary>A group of figures for <c>./dev bench</c>. It runs in a process of its own, with the content registered.</summary>
public interface IBenchmark
{
    /// <summary>What its figures' names begin with, such as "draw".</summary>
    string Name { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
