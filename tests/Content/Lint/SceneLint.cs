/*
 * Checks loaded scenes and yields one sentence per mistake, so a caller can assert that the
 * sequence is empty. Wiring reads public instance fields by reflection, Footing probes the physics
 * around a mark, and Texts lays labels out with each candidate text. All three are iterators, so
 * nothing runs until the result is enumerated. Wiring and Footing only read the scene, whereas
 * Texts writes to labels and leaves the last text tried in place.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Girder.Content.Tests;

/// <summary>Finds mistakes in the scenes that are loaded, and names the object, the component and the field of each.</summary>
internal static class SceneLint
{
    private const float GroundTolerance = 0.6f;

    public static IEnumerable<string> Wiring()
    {
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
        {
            string where = $"{component.Owner.Path}: {component.GetType().Name}";
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                if (FaultOf(field, component) is { } fault)
                    yield return $"{where}.{field.Name} {fault}";
            if (component is Button button && DoesNothing(button))
                yield return $"{where} does nothing";
        }
    }

    /// <summary>For a place where a vehicle or a person is put.</summary>
    public static IEnumerable<string> Footing(SceneObject mark)
    {
        // The sphere is centred 1.2 above the mark with a radius of 0.8, so it covers heights 0.4
        // to 2.0 and doesn't reach the ground that the mark stands on.
        var solid = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Slender);
        foreach (var collider in Physics.OverlapSphere(mark.Position + V(0, 1.2f, 0), 0.8f, solid).ToArray())
            yield return $"{mark.Path} is inside {collider.Owner.Path}";
        // The ray starts 0.6 above the mark and runs 1.2 down, so ground up to 0.6 higher or lower
        // than the mark is accepted.
        var above = mark.Position + V(0, GroundTolerance, 0);
        if (
            !Physics.CastRay(
                above,
                -Vector3.UnitY,
                2 * GroundTolerance,
                out _,
                Layers.Of(ObjectLayer.Ground, ObjectLayer.Scenery)
            )
        )
            yield return $"{mark.Path} is off the ground at {mark.Position}";
    }

    /// <summary>Shows every label, with each text that the scene holds for it. This switches things on, so it comes last.</summary>
    public static IEnumerable<string> Texts(params IEnumerable<(Label Label, string Text)> more)
    {
        var prompts = Scenes
            .FindAll<MsgPrompt>(includeInactive: true)
            .Select(prompt => (prompt.msgTxt, prompt.msToShow));
        // The queries are lazy; ToArray below reads every standing text before the loop overwrites
        // the first label.
        var standing = Scenes.FindAll<Label>(includeInactive: true).Select(label => (label, label.Text));
        foreach (var (label, text) in standing.Concat(prompts).Concat(more).ToArray())
        {
            // Only the ancestors that are off are remembered, so switching them off again restores
            // the tree without touching those that were on.
            var hidden = Ancestry(label.Owner).Where(each => !each.Active).ToArray();
            hidden.SwitchAll(true);
            label.Text = text;
            Ui.LayOut();
            if (label.IsShown && (label.Overflows || label.Block.Lines.Any(line => line.IsCutShort)))
                yield return $"{label.Owner.Path}: \"{text}\" does not fit its box";
            hidden.SwitchAll(false);
        }
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject? node) =>
        node == null ? [] : Ancestry(node.Parent).Append(node);

    private static string? FaultOf(FieldInfo field, Component component)
    {
        object? value = field.GetValue(component);
        if (
            field.IsDefined(typeof(RequiredMemberAttribute))
            && (value == null || value is Array array && array.Cast<object>().Contains(null))
        )
            return "is left empty";
        // A missing collection counts as null, which differs from any number: null against an
        // empty array is a fault, null against null is not.
        if (
            field.GetCustomAttribute<SameLengthAsAttribute>() is { OtherField: var other }
            && (value as ICollection)?.Count
                != (component.GetType().GetField(other)!.GetValue(component) as ICollection)?.Count
        )
            return $"is not as long as {other}";
        return null;
    }

    private static bool DoesNothing(Button button) =>
        !button.Clicked.Any() && !button.Down.Any() && !button.Up.Any() && !button.Has<AxisButton>(out _);
}
