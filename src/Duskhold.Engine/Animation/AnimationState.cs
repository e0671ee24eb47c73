namespace Duskhold.Engine.Animation;

/// <summary>A named state of a layer: one clip, or several blended along a float.</summary>
internal sealed class AnimationState(string name, Motion[] motions, int blendParameter, int speedParameter)
{
    public string Name { get; } = name;
    public Motion[] Motions { get; } = motions;
    public List<Transition> Exits { get; } = [];

    public float Speed(float[] parameters) => speedParameter < 0 ? 1 : MathF.Max(0, parameters[speedParameter]);

    /// <summary>The two clips either side of the blend value, and how much of the second to take.</summary>
    public (Motion Low, Motion High, float Amount) Blend(float[] parameters)
    {
        if (blendParameter < 0 || parameters[blendParameter] <= Motions[0].At)
            return (Motions[0], Motions[0], 0);
        float value = parameters[blendParameter];
        for (int i = 1; i < Motions.Length; i++)
            if (value < Motions[i].At)
                return (Motions[i - 1], Motions[i], (value - Motions[i - 1].At) / (Motions[i].At - Motions[i - 1].At));
        return (Motions[^1], Motions[^1], 0);
    }
}
