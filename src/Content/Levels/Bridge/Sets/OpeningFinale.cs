/*
 * Builds the closing camera flight, its caption panel and the sound hand-over, and returns them
 * under one scene object that is switched off. The caller starts the finale by switching that
 * object on, which freezes the truck and plays the shot. AddCaption makes the panel, also switched
 * off, and returns its animator, which the shot plays and the Skip button can play out.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>The flight past the open bridge that ends the last level, with its caption and a way to skip it.</summary>
internal static class OpeningFinale
{
    /// <summary>
    /// Two times derive from this: the flight lasts 13 s, but the cut scene waits only 8 s, so the
    /// camera is still moving when the wait ends.
    /// </summary>
    private const float Seconds = 9;
    private const float SkipAfterSeconds = 2;

    /// <returns>The closing scene, switched off.</returns>
    public static SceneObject AddTo(LevelBuilder level, SceneObject truck)
    {
        var (from, to, middle) = (
            At(-24, -40).Position + V(0, 1, 0),
            At(14, -58).Position + V(0, 6, 0),
            Origin.Position + V(0, 9, 0)
        );
        var shot = level.Shot("Finale", from, middle, 55);
        var caption = AddCaption(level.Hud.Messages);
        // The camera glides east and climbs 5 m on the south side of the bridge. Its pose is
        // worked out anew at each step, so it keeps facing the middle of the span.
        var flight = new Motion(Seconds + 4).Drive(t =>
            shot.Pose = Pose.Looking(Mix(from, to, Smooth(0, Seconds + 4, t)), middle)
        );
        shot.Add(new Animator()).State("fly", flight);
        shot.Add(new CustomAnimPlay { ani = [caption] });
        // The shot's listener starts disabled because the truck's camera is given one as well.
        shot.Add(
            new audioChecker
            {
                Listener = truck.Get<Dravok_BehaviourChanger>().Cam.Owner.Add(new SoundListener()),
                Listener_ME = shot.Add(new SoundListener { Enabled = false }),
            }
        );
        // The animator's owner is the whole "Finale" area, so the caption and the Skip button are
        // switched off together.
        level.Hud.Manager.LevelCompletedPanel.Add(new ObjectOnOffSc { ObjectToOff = [caption.Owner] });

        var finale = level.Root.AddChild("Closing scene", active: false);
        finale.Add(new EnableEvent { Onstart = { truck.Get<PlayerHandler>().FreezCar } });
        finale.Add(new TimeLineCutScene { cutScenePlay = shot, waitForCutScene = Seconds - 1 });
        return finale;
    }

    private static PanelAnimator AddCaption(SceneObject canvas)
    {
        var panel = canvas.Area("Finale", active: false);
        var caption = panel.Plate("Caption", Anchor.Bottom(44, 820, 64));
        caption.Add(
            new SingleCharacotr_cutScenes
            {
                text = ["From two bare banks to this. The bridge is open, and you built it!"],
                textComponent = caption.Title("", Anchor.Fill(16, 0, 16, 0), size: 23).Centred(),
                timeLapse = 0.05f,
                source = caption.Add(new SoundSource { Clip = Jingles.Reward }),
            }
        );

        var animator = panel.Add(new PanelAnimator()).Slides(caption, 0, -120);
        var skip = panel.Button("Skip", Anchor.BottomRight(28, 52, 160, 48), ButtonStyle.Glass, Key.Enter);
        skip.OnClick(skip.Owner.Add(new Complete()).OK).OnClick(animator.PlayOutro).Owner.Active = false;
        // The timer sits on the panel because the button itself starts inactive. Skip appears
        // after 2 s, and a click runs Complete.OK before the panel's outro.
        panel.Add(new buttonsActivate { ButtonstoActivate = [skip.Owner], timer = SkipAfterSeconds });
        return animator;
    }
}
