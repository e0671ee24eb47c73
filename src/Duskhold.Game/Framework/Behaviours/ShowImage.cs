namespace Duskhold.Game.Framework;

/// <summary>A bar of pips, of which the first few are lit.</summary>
public sealed class ShowImage : Component
{
    public Toggle[] objs = [];

    public void UpdateUI(int a)
    {
        for (int i = 0; i < objs.Length; i++)
            objs[i].Interactable = i < a;
    }
}
