namespace Duskhold.Game.Modes;

/// <summary>The effects of an opening cut-scene, shown by its animation's keyed calls.</summary>
public sealed class XuzhangEffect : Component
{
    public Node? effect1;
    public Node? effect2;
    public Node? bloodEffect;

    public void Shot1() => effect1?.SetActive(true);

    public void Shot2() => effect2?.SetActive(true);

    public void Blood() => bloodEffect?.SetActive(true);
}
