namespace Duskhold.Game.Enemies.Decisions;

/// <summary>The actor that a tree decides for.</summary>
public interface IBehavorTreeOwner
{
    bool CheckPrecondition(ConditionType preconditionType);

    /// <summary>Performs the action and reports, at once or later, whether it succeeded.</summary>
    void HandleAction(ActionType actionType, Action<bool> callback, object? param);
}
