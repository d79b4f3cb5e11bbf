namespace Girder.Content;

/// <summary>A pulsing frame and a pointer that draw the eye to a control.</summary>
internal static class ControlHint
{
    private const float PassingSeconds = 6;

    /// <summary>Like <see cref="AddHint"/>, for a hint that goes away by itself after a few seconds of pulsing.</summary>
    /// <returns>The hint, switched off.</returns>
    public static SceneObject AddPassingHint(this SceneObject control)
    {
        var hint = control.AddHint();
        hint.Add(new DisableGameObject { time = PassingSeconds });
        return hint;
    }

    /// <returns>The hint, switched off.</returns>
    public static SceneObject AddHint(this SceneObject control)
    {
        var hint = control.Area("Hint", active: false);
        var frame = hint.Shape(Colour.Clear, Anchor.Fill(-7), 18).Outlined(Theme.Gold, 4).Owner;
        var pointer = hint.Icon(Icons.Pointer, Anchor.Centre(44, 44, right: 18, down: 14), Theme.Ink).Owner;
        var pulse = new Motion(0.8f, loops: true)
            .Scale(frame, time => new(1 + 0.05f * Beat(time)))
            .Move(pointer, time => V(5, -5, 0) * Beat(time));
        hint.Add(new Animator()).State("pulse", pulse);
        return hint;

        static float Beat(float time) => Sin(time * Tau / 0.8f);
    }
}
