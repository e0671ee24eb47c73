/*
 * Copying takes two passes inside one Construction.Run. CopyTree first creates every node and
 * component and records each original with its twin; CopySettings then fills the components, so a
 * reference to a node later in the tree already finds its twin. The new nodes sleep meanwhile, and
 * creation hooks see finished settings. Within an outer build they stay asleep until that one
 * ends.
 */
using System.Collections;
using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>
/// Clones a live tree. A component's public fields and read/write properties are its settings and are carried over;
/// private state and delegates start afresh, as in a new instance, except a field that holds one component's method.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static Node Copy(Node original, Node? parent)
    {
        Node copy = null!;
        Construction.Run(() =>
        {
            var copier = new NodeCopier();
            // Built apart, since the new parent may lie inside the original.
            copy = copier.CopyTree(original, null);
            copy.SetParent(parent, keepWorldPose: false);
            foreach ((Component from, Component to) in copier.components)
                copier.CopySettings(from, to);
        });
        return copy;
    }

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        twins[original] = copy;
        foreach (Component component in original.Components)
        {
            // The class needs a constructor without parameters, public or not. OnAttached runs
            // inside Add, before the settings are carried over.
            Component twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (Node child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopySettings(Component from, Component to)
    {
        foreach (FieldInfo field in from.GetType().GetFields(Settings))
        {
            if (!field.FieldType.IsAssignableTo(typeof(Delegate)))
                field.SetValue(to, Remap(field.GetValue(from)));
            else if (field.GetValue(from) is Delegate { HasSingleTarget: true, Target: Component target } call)
                field.SetValue(to, Delegate.CreateDelegate(field.FieldType, Remap(target), call.Method));
        }
        foreach (PropertyInfo property in from.GetType().GetProperties(Settings))
        {
            if (IsSetting(property))
                property.SetValue(to, Remap(property.GetValue(from)));
        }
        // Components are filled one by one, so those later in the tree do not have their settings
        // yet when this hook runs.
        to.OnCopied(from);
    }

    /// <summary>
    /// Both accessors must be public, which leaves out Node and IsRunning but carries Enabled over.
    /// </summary>
    private static bool IsSetting(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && !property.IsDefined(typeof(NotCopiedAttribute))
        && property.GetIndexParameters().Length == 0
        && !property.PropertyType.IsAssignableTo(typeof(Delegate));

    private object? Remap(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out object? twin))
            return twin;
        // Arrays and generic lists are duplicated, so that original and copy do not share one.
        // Other objects from outside the tree stay shared.
        if (value is not IList items || !(value is Array || value.GetType().IsGenericType))
            return value;

        var copy = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
        // Elements go through the same mapping, nested lists too: [head, stranger] becomes [twin
        // of head, stranger] if only head is in the tree.
        for (int i = 0; i < items.Count; i++)
            copy[i] = Remap(items[i]);
        return copy;
    }
}
