namespace Duskhold.Game.Framework;

/// <summary>The frame pump: gives the managers, which are not in any scene, the scaled frame time.</summary>
public sealed class HxProcessor : HxSingleton<HxProcessor>
{
    private readonly List<Action<float>> updateList = [];

    /// <summary>The action runs every frame for the rest of the program.</summary>
    public void RegisterUpdate(Action<float> update) => updateList.Add(update);

    public void Update()
    {
        float tick = Time.Delta;
        // By index: an action registered during the pump still runs in this frame.
        for (int i = 0; i < updateList.Count; i++)
            updateList[i](tick);
    }
}
