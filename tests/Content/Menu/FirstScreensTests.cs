/*
 * Runs the real scenes from the splash onwards and checks what a player sees first: the consent
 * step, the loading panel, the privacy page, queued notices and a scrolling splash. Each test
 * builds its own Rig, loads or opens a scene, then advances frames until a condition holds.
 * Overflowing lays out the interface afresh and returns the texts that don't fit, so a failed
 * assertion shows them.
 */
namespace Girder.Content.Tests;

/// <summary>The way from the splash to the menu, and the loading panel.</summary>
public sealed class FirstScreensTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_splash_leads_to_the_menu_whose_loading_panel_takes_all_input_and_no_text_overflows(
        int width,
        int height
    )
    {
        using var rig = new Rig(SceneList.All);
        Screen.Resize(width, height);
        rig.Platform.Reachability = Reachability.None;
        rig.Load(SceneNames.Splash);
        Assert.Empty(Overflowing());
        rig.Click("Accept");
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu);
        // This button stands in for whatever lies under the panel. It fails the test if either the
        // click or its key, B, gets through.
        var behind = rig.Open(scene => scene.Menu("Behind").PrimaryButton("Behind", Anchor.Centre(200, 50), Key.B));
        behind.OnClick(() => Assert.Fail("A button behind the loading panel was pressed."));

        LoadingScript.instance!.loading.Active = true;
        rig.Click(behind);
        rig.Tap(Key.B);

        var slideshow = Scenes.Find<BackgroundChanger>()!;
        // Waiting for each picture in turn proves that the slideshow reaches them all, and the
        // layout is checked while each one is up.
        foreach (var picture in slideshow.backgroundSprites)
        {
            rig.RunUntil(() => slideshow.backgroundImage.Picture == picture);
            Assert.Empty(Overflowing());
        }
    }

    [Theory]
    [InlineData("https://example.org/privacy", 1)]
    [InlineData("", 0)]
    public void The_privacy_button_opens_the_page_from_the_settings_or_says_that_there_is_none(string link, int pages)
    {
        var settings = Settings.Parse($$"""{"PrivacyPolicyLink": "{{link}}"}""");
        using var rig = new Rig(SceneList.All, options => options with { Settings = settings });
        rig.Load(SceneNames.Splash);

        rig.Click("Privacy policy");

        // Repeating the link zero times gives an empty sequence, so one assertion covers both the
        // page that opens and the page that must not.
        Assert.Equal(Enumerable.Repeat(link, pages), rig.Platform.OpenedPages.Select(page => page.ToString()));
        Assert.Equal(pages == 0, rig.ShownTexts().Any(text => text.Contains("no privacy page")));
    }

    [Fact]
    public void Notices_are_shown_one_after_another_across_scene_loads()
    {
        using var rig = new Rig(SceneList.All);
        // Both notices are posted before any scene is loaded, so they have to outlive the splash
        // and the change to the menu.
        Notices.Current.Post("First");
        Notices.Current.Post("Second");
        rig.Load(SceneNames.Splash);
        rig.Click("Accept");

        rig.Load(SceneNames.MainMenu);
        Assert.Contains("First", rig.ShownTexts());
        // With game time stopped, the second notice must still appear and go away, so notices
        // can't depend on the scaled clock.
        Clock.Scale = 0;
        rig.RunUntil(() => rig.ShownTexts().Contains("Second"));
        rig.RunUntil(() => !rig.ShownTexts().Contains("Second"));
    }

    [Fact]
    public void A_splash_of_the_second_kind_scrolls_its_text_from_the_first_line_to_the_last()
    {
        using var rig = new Rig(SceneList.All);
        var (list, lines) = rig.Open(scene =>
        {
            var ui = scene.Menu("Splash");
            var list = ui.ScrollList(Anchor.Centre(400, 200));
            ui.Add(
                new NewSplashScript
                {
                    rotatingImage = ui.Icon(Icons.Spinner, Anchor.Bottom(100, 48, 48)),
                    loadingText = ui.Heading("", Anchor.Bottom(40, 200, 48)),
                    verticalScrollbar = list.Bar!,
                    splashDuration = 31,
                    nextSceneName = SceneNames.MainMenu,
                }
            );
            return (list, Enumerable.Range(1, 20).Select(line => list.Content.Text($"Line {line}")).ToArray());
        });

        // One frame places the list at its top. The next 30 seconds stop just short of the 31
        // second splash, when the last line must be in view, and the 2 second limit then covers
        // the change of scene.
        rig.Frame();
        Assert.Equal((true, false), (InView(lines[0]), InView(lines[^1])));
        rig.Run(30);
        Assert.Equal((false, true), (InView(lines[0]), InView(lines[^1])));
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu, timeLimit: 2);

        // A line counts as in view when its centre lies inside the list's area, so one that is
        // partly clipped at an edge can still pass.
        bool InView(Label line) => list.ScreenArea.Contains(line.ScreenArea.Centre);
    }

    private static string[] Overflowing() =>
        [.. Ui.LayOut().OfType<Label>().Where(label => label.Overflows).Select(label => label.Text)];
}
