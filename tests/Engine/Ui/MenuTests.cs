/*
 * Drives buttons, a scrolling list, a text field and a drag surface with simulated keys and
 * pointer moves. Buttons write into the shared diary, where a full press reads as down, up and
 * then the bare name, so its exact content also shows what stayed silent. xUnit creates a new
 * instance per case, so rig and diary start fresh.
 */
namespace Girder.Engine.Tests;

/// <summary>The controls that menus are made of.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> diary = [];

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The buttons stand in two lanes, A B above C D. The first arrow key lands on B, which has
    /// Enter among its keys, so Down Down Left goes B, D, C. Tab starts at A instead. Outside a
    /// menu the arrows move no focus and Enter reaches B by its key.
    /// </summary>
    [Theory]
    [InlineData(true, "", "B")]
    [InlineData(true, "Down", "B")]
    [InlineData(true, "Down Left", "A")]
    [InlineData(true, "Down Down Left", "C")]
    [InlineData(true, "Down Up Right", "B")]
    [InlineData(true, "Tab Tab Tab", "C")]
    [InlineData(false, "Down Left", "B")]
    public void Enter_presses_the_focused_button_or_else_the_main_one(bool isMenu, string keys, string pressed)
    {
        var grid = rig.NewCanvas(isMenu: isMenu).Add(new Flow { Lanes = 2, Gap = 10 }).Owner;
        foreach (string name in new[] { "A", "B", "C", "D" })
            grid.Button(name, Anchor.Sized(0, 50), diary, name == "B" ? [Key.Enter] : []);

        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            rig.Tap(Enum.Parse<Key>(key));
        rig.Tap(Key.Enter);

        // B listens for Enter too, so the exact match proves that a focused A or C keeps the press
        // from it.
        Assert.Equal([$"{pressed} down", $"{pressed} up", pressed], diary);
    }

    [Fact]
    public void A_list_clips_its_items_and_scrolls_by_wheel_drag_bar_and_focus()
    {
        var canvas = rig.NewCanvas(isMenu: true);
        var window = canvas.Box(Anchor.TopLeft(0, 0, 200, 300)).Owner;
        var content = window.AddChild("Content").Add(new Flow { FitsContent = true }).Owner;
        var items = Enumerable.Range(0, 10).Select(i => content.Button($"{i}", Anchor.Sized(0, 100), diary)).ToArray();
        var bar = canvas
            .Box(Anchor.TopLeft(200, 0, 10, 300))
            .Owner.Add(
                new ScrollBar
                {
                    IsVertical = true,
                    Value = 1,
                    Focusable = false,
                }
            );
        var view = window.Add(new ScrollView { Content = content, Bar = bar });

        // The window ends at 300, and item 3 would lie under this point if clipped parts could
        // still be hit.
        rig.Input.MovePointer(new(100, 350));
        rig.Tap(Key.PointerLeft);
        Assert.Empty(diary);

        rig.Drag(items[2], new(0, -200));
        // No bare "2" follows, because a press that turns into a drag is not a click.
        Assert.Equal(["2 down", "2 up"], diary);
        Assert.InRange(items[2].ScreenArea.Centre.Y, 50, 90);

        items[3].Interactable = false;
        rig.Drag(items[3], new(0, -100));
        Assert.InRange(items[3].ScreenArea.Centre.Y, 50, 90);
        items[3].Interactable = true;

        rig.Click("9");
        Assert.Equal("9", diary[^1]);

        rig.Drag(bar, new(0, -200));
        Assert.Equal((1, 0), (bar.Value, view.Position));

        // With nothing focused, the first Down takes item 0 and the seventh item 6, which must
        // then have been scrolled wholly into the window.
        for (int i = 0; i < 7; i++)
            rig.Tap(Key.Down);
        Assert.Same(items[6], Ui.Focused);
        Assert.InRange(items[6].ScreenArea.Max.Y, 200, 300);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_its_letters_from_the_buttons()
    {
        var canvas = rig.NewCanvas();
        canvas.Button("Restart", Anchor.Top(0, 50, 50), diary, Key.R);
        canvas.Button("Save", Anchor.Bottom(0, 50, 50), diary, Key.Enter);
        var box = canvas.Box(Anchor.Centre(200, 40), "Name").Owner;
        var field = box.Add(new TextField { Label = box.Add(new Label()), MaxLength = 5 });

        rig.Click("Name");
        rig.Input.Type("R\t東🚚xyz");
        rig.Tap(Key.R);
        // The tab is dropped. The truck takes two UTF-16 units, so these four characters fill the
        // limit of 5 and y and z are refused.
        Assert.Equal("R東🚚x", field.Text);

        rig.Tap(Key.Left);
        // The caret stands before the x, and one Backspace must remove both units of the truck.
        rig.Tap(Key.Backspace);
        rig.Tap(Key.Enter);
        Assert.Equal("R東x", field.Text);
        Assert.Equal(["Save down", "Save up", "Save"], diary);
    }

    [Fact]
    public void A_drag_surface_follows_the_pointer_beyond_its_edge_in_canvas_units()
    {
        // The screen is now two pixels to a canvas unit, so a drag of (400, -200) pixels becomes
        // (200, 100) units with y pointing up.
        Screen.Resize(2560, 1440);
        var surface = rig.NewCanvas().Box(Anchor.Centre(100, 100)).Owner.Add(new DragSurface());
        var travelled = Vector2.Zero;
        surface.Dragged.Add(() => travelled += surface.Movement);

        rig.Drag(surface, new(400, -200));

        Assert.Equal((new Vector2(200, 100), new Vector2(200, 100)), (surface.Point, travelled));
    }
}
