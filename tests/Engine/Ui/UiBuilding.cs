/*
 * Extension methods that build canvases, boxes and diary-keeping buttons in one expression.
 * NewCanvas returns the scene object so that Box and Button can be chained onto it, and Button
 * builds on Box.
 */
namespace Girder.Engine.Tests;

/// <summary>Bare interface pieces for tests.</summary>
internal static class UiBuilding
{
    public static SceneObject NewCanvas(this Rig rig, int order = 0, bool isMenu = false) =>
        rig.Add(new Canvas { Order = order, IsMenu = isMenu }).Owner;

    /// <summary>
    /// Returns the component and not the new child, so callers go through Owner to add more to the
    /// same object.
    /// </summary>
    public static UiBox Box(this SceneObject parent, Anchor at, string name = "Box") =>
        parent.AddChild(name).Add(new UiBox { Anchor = at });

    /// <summary>A button that writes what happens to it into a diary.</summary>
    public static Button Button(
        this SceneObject parent,
        string name,
        Anchor at,
        List<string> diary,
        params Key[] keys
    ) =>
        parent
            .Box(at, name)
            .Owner.Add(
                new Button
                {
                    Keys = keys,
                    Down = { () => diary.Add($"{name} down") },
                    Up = { () => diary.Add($"{name} up") },
                    Clicked = { () => diary.Add(name) },
                }
            );
}
