namespace Duskhold.Game.Combat;

/// <summary>The pool of visual and damage effects.</summary>
public sealed partial class EffectMgr : HxSingleton<EffectMgr>
{
    public override void Init() { }

    public EftItem? PlayCommonEft(string id, Node parent) => null;

    public void RecycleCommonEft(EftItem item) { }
}
