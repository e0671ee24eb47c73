namespace Duskhold.Engine.Physics;

/// <summary>A component that hears the trigger colliders of its own node.</summary>
public interface ITriggerListener
{
    void OnEntered(Collider other);

    /// <summary>Not raised when either collider is switched off or destroyed.</summary>
    void OnLeft(Collider other) { }
}
