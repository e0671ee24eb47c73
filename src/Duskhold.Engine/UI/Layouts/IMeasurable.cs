namespace Duskhold.Engine.UI;

/// <summary>Content that knows how much room it would like.</summary>
public interface IMeasurable
{
    /// <summary>The preferred width (axis 0), or the preferred height at the current width (axis 1).</summary>
    float Measure(int axis);

    /// <summary>The least it can make do with.</summary>
    float MeasureLeast(int axis);
}
