/*
 * Builds the settings dialog with a sound tab and a steering tab, whose contents sit in the same
 * body and take turns. Tab, Switch and Scheme each return a Choice, which pairs a button with the
 * mark that shows it is in force. The marks go to Setting_PanelScript, and only then are the
 * buttons wired to its methods, because the script has to exist first. From there a click goes to
 * the script, which holds the marks and both contents.
 */
namespace Girder.Content;

/// <summary>The settings, on two tabs: sound and steering.</summary>
internal static class SettingsPopup
{
    /// <summary>
    /// Two triangles mirrored about the middle of a 24 by 24 field: the tips are at 0 and 24, and
    /// the bases at 10 and 14 leave a gap of 4.
    /// </summary>
    private static readonly Drawing Arrows = new(
        24,
        24,
        s => s.Rounded(1.2f, 0, 12, 10, 4.5f, 10, 19.5f).Rounded(1.2f, 24, 12, 14, 4.5f, 14, 19.5f)
    );

    /// <summary>A button, and the mark that shows on it while it is the one in force.</summary>
    private sealed record Choice(Button Button, SceneObject Mark);

    public static void Fill(MainMenu_Manager menu)
    {
        var popup = menu.SettingPanel.Dialog("Settings", 660, 486, Icons.Gear);
        var tabs = popup.Body.Row(Anchor.Sized(0, 52));
        var (soundTab, steeringTab) = (
            Tab(tabs, "Sound", Icons.Sound, Key.Digit1),
            Tab(tabs, "Steering", Icons.Wheel, Key.Digit2)
        );

        var sound = popup.Body.Column(Anchor.Sized(0, 0), along: Align.Centre);
        var (musicOn, musicOff) = Switch(sound, "Music", "Songs in the menu and on the road", Icons.Music);
        var (effectsOn, effectsOff) = Switch(sound, "Effects", "Engines, machines and clicks", Icons.Sound);

        var steering = popup.Body.Row(Anchor.Sized(0, 0));
        // The order is a contract: the index picks the mark for each tick field below and is also
        // the number sent to ContorlsBtn_click, so Arrows is 0, Wheel 1 and Tilt 2. Reordering the
        // cards alone would change what each one selects.
        Choice[] schemes =
        [
            Scheme(steering, "Arrows", "Hold the buttons on the screen", Arrows),
            Scheme(steering, "Wheel", "Drag the wheel round", Icons.Wheel),
            Scheme(steering, "Tilt", "Move the pointer left and right", Icons.Pointer),
        ];
        // Sets the opening state by hand. Tab creates its marks inactive, so the sound mark is
        // switched on to agree with the sound content, the one left visible. Change both lines
        // together, or the highlighted tab won't match what is shown.
        steering.Active = false;
        soundTab.Mark.Active = true;

        popup.Body.PrimaryButton("Save", Anchor.Sized(0, 56), Key.Enter).OnClick(menu.SettingSaveClick);
        // Closing runs the same handler as Save, so there is no way out that discards the changes.
        popup.CloseButton().OnClick(menu.SettingSaveClick);

        var settings = menu.SettingPanel.Add(
            new Setting_PanelScript
            {
                MusicOn_Tick = musicOn.Mark,
                MusicOff_Tick = musicOff.Mark,
                SoundOn_Tick = effectsOn.Mark,
                SoundOff_Tick = effectsOff.Mark,
                ArowControls_tick = schemes[0].Mark,
                StearingControls_Trick = schemes[1].Mark,
                TiltControls_Trick = schemes[2].Mark,
                ControlButtonHighlighter = steeringTab.Mark,
                MusicButtonHighlighter = soundTab.Mark,
                controlsObject = steering,
                MusicObject = sound,
            }
        );
        soundTab.Button.OnClick(settings.OnMusicsButton);
        steeringTab.Button.OnClick(settings.OnControlsButton);
        musicOn.Button.OnClick(() => settings.MusicBtn_Click(true));
        musicOff.Button.OnClick(() => settings.MusicBtn_Click(false));
        effectsOn.Button.OnClick(() => settings.SoundBtn_Click(true));
        effectsOff.Button.OnClick(() => settings.SoundBtn_Click(false));
        // Each turn of the loop has its own number, so each lambda keeps the index of its own
        // card.
        foreach (var (number, scheme) in schemes.Index())
            scheme.Button.OnClick(() => settings.ContorlsBtn_click(number));
    }

    /// <summary>
    /// The mark starts hidden and comes before the icon and heading, so that its fill lies behind
    /// them. The tab's key works through Pressable and is also drawn as a key cap.
    /// </summary>
    private static Choice Tab(SceneObject tabs, string name, Drawing icon, Key key)
    {
        var tab = tabs.Shape(Theme.Night.WithAlpha(0.5f), Anchor.Sized(0, 0), 12).Named(name).Owner;
        var mark = tab.Area("Open", active: false);
        mark.Shape(Theme.Slate, radius: 12);
        mark.Shape(Theme.Gold, Anchor.AlongBottom(0, 4, 16), Image.Round);
        tab.Icon(icon, Anchor.Left(18, 24, 24));
        tab.Heading(name, size: 20).Centred();
        tab.KeyCap(key, Anchor.Right(14, 22, KeyCaps.Height), Theme.Hairline, Theme.Ink);
        return new(tab.Pressable(key).OnClick(Clicks.Play), mark);
    }

    /// <summary>
    /// Makes a row with two separate buttons in place of one toggle, so a click states the wanted
    /// value outright. Off spans 18 to 114 from the right edge and On starts at 122, which leaves 8
    /// between them.
    /// </summary>
    private static (Choice On, Choice Off) Switch(SceneObject list, string name, string detail, Drawing icon)
    {
        var row = list.Card(name, Anchor.Sized(0, 0));
        row.Icon(icon, Anchor.Left(22, 38, 38), Theme.Gold);
        row.Heading(name, Anchor.Left(80, 280, 30, down: -12), size: 22);
        row.Caption(detail, Anchor.Left(80, 290, 22, down: 15), size: 15);
        return (Half("On", 122, Theme.Mint), Half("Off", 18, Theme.Muted));

        Choice Half(string caption, float fromRight, Colour lit)
        {
            var half = row.Shape(Theme.Navy, Anchor.Right(fromRight, 96, 48), 12)
                .Named($"{name} {caption.ToLowerInvariant()}")
                .Owner;
            half.Heading(caption, size: 18).Centred().Coloured(Theme.Muted);
            // This mark is added after the plain caption and covers the whole half, so it repeats
            // the caption in a dark colour on the lit background.
            var mark = half.Shape(lit, radius: 12).Owner;
            mark.Icon(Icons.Tick, Anchor.Left(16, 20, 20), Theme.Navy);
            mark.Heading(caption, Anchor.Fill(44, 0, 0, 0), size: 18).Coloured(Theme.Navy);
            return new(half.Pressable(), mark);
        }
    }

    private static Choice Scheme(SceneObject row, string name, string detail, Drawing icon)
    {
        var card = row.Card(name, Anchor.Sized(0, 0));
        card.Icon(icon, Anchor.Top(28, 76, 76), Theme.Gold);
        card.Heading(name, Anchor.AlongTop(120, 30), size: 22).Centred();
        card.Caption(detail, Anchor.AlongTop(154, 46, 20), size: 15).Aligned(Align.Centre, Align.Start);
        // The tick badge is a child of the frame, so switching this one mark shows or hides both.
        var mark = card.ChosenFrame(radius: 14);
        mark.Badge(Icons.Tick, Anchor.TopRight(12, 12, 28, 28));
        return new(card.Pressable(), mark);
    }
}
