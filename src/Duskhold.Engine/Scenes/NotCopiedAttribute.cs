namespace Duskhold.Engine.Scenes;

/// <summary>Keeps <see cref="Node.Copy"/> from setting a property that is a view of other state or has side effects.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
