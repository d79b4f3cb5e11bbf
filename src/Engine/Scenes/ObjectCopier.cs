/*
 * Duplicates an object tree in two passes, since a field may point at something copied later.
 * CopyTree first makes every object and component and notes each pair in twins; Rewire then sends
 * the components' fields through Twin, which swaps originals for their copies. The root stays
 * inactive until the end, so nothing wakes half wired.
 */
using System.Collections;
using System.Reflection;

namespace Girder.Engine;

/// <summary>
/// Copies a tree of objects. A field that points into the tree points into the copy afterwards, also through arrays,
/// lists, delegates and scene events; everything else, such as meshes and materials, is shared with the original.
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original, SceneObject? parent, Pose? at)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original, parent, active: false);
        if (at is { } pose)
            copy.Pose = pose;
        var components = copier.twins.Values.OfType<Component>().ToArray();
        foreach (var component in components)
            copier.Rewire(component);
        // A separate loop, so that each OnCopied finds the whole tree rewired.
        foreach (var component in components)
            component.RaiseCopied();
        copy.Active = original.Active;
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent, bool active)
    {
        // Taken before the copy exists, because the copy joins this very list when the parent is
        // the original.
        var children = original.Children.ToArray();
        var copy = new SceneObject(original.Name, parent, parent?.Scene ?? original.Scene, active)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPose = original.LocalPose,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
            copy.AddCopied((Component)(twins[component] = component.CloneFor(copy)));
        // If the parent lies deeper in the tree, the new root turns up among that parent's
        // children and must not be copied again.
        foreach (var child in children.Where(child => !twins.ContainsValue(child)))
            CopyTree(child, copy, child.Active);
        return copy;
    }

    private void Rewire(Component component)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return a base class's private fields, so each level is visited.
        // Stopping at Component leaves the Owner that CloneFor set.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(Own).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, Twin(field.GetValue(component)));
    }

    /// <summary>
    /// Order matters: known originals are swapped before the kinds of container are tried. Arrays
    /// and lists are duplicated even if they hold nothing from the tree, while a delegate with
    /// several targets, or one outside the tree, stays shared.
    /// </summary>
    private object? Twin(object? value) =>
        value switch
        {
            null => null,
            _ when twins.TryGetValue(value, out var twin) => twin,
            SceneEvent sceneEvent => sceneEvent.CopyAuthored(listener => (Action)Twin(listener)!),
            Delegate { HasSingleTarget: true, Target: { } target } call when twins.TryGetValue(target, out var twin) =>
                Delegate.CreateDelegate(call.GetType(), twin, call.Method),
            Array { Rank: 1 } array => TwinItems((IList)array.Clone()),
            IList list
                when list.GetType() is { IsGenericType: true } type
                    && type.GetGenericTypeDefinition() == typeof(List<>) => TwinItems(
                (IList)Activator.CreateInstance(type, list)!
            ),
            _ => value,
        };

    /// <summary>
    /// Overwrites the items in place, so callers pass a fresh duplicate, never the original's own
    /// list.
    /// </summary>
    private IList TwinItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Twin(items[i]);
        return items;
    }
}
