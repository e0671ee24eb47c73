namespace Duskhold.Game.Enemies.Decisions;

/// <summary>How an owner builds and drives its tree.</summary>
public interface IBehaviorTreeProc
{
    void Create(BehaviourTreeItemCfg cfg, IBehavorTreeOwner owner);
    void Start();
    void Process(float tick);
    void Pause();
    void End();
}
