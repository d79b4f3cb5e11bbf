/*
 * Tests the first screens a player meets, from the splash to the main menu, by driving the whole
 * game through a Rig. Each test makes its own rig, loads the splash, runs frames until a condition
 * holds, and then checks the texts shown, the pages opened or the input that got through.
 */
using Girder.Game;

namespace Girder.Content.Tests;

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
        rig.Load(SceneNames.Splash);
        Assert.Empty(Overflowing());
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu);
        // Answers to both a click and a key, and fails the test on either, so the panel has to
        // stop both kinds of input.
        var behind = rig.Open(scene => scene.Menu("Behind").PrimaryButton("Behind", Anchor.Centre(200, 50), Key.B));
        behind.OnClick(() => Assert.Fail("A button behind the loading panel was pressed."));

        LoadingScript.instance!.loading.Active = true;
        rig.Click(behind);
        rig.Tap(Key.B);

        var slideshow = Scenes.Find<BackgroundChanger>()!;
        // Waits for each picture in the array's order and checks the layout under every one, not
        // just the first.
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

        // Repeat gives the link once or an empty sequence, so one line checks both the address and
        // the number of pages opened.
        Assert.Equal(Enumerable.Repeat(link, pages), rig.Platform.OpenedPages.Select(page => page.ToString()));
        // Compared both ways: the message must appear without a link and must be absent with one.
        Assert.Equal(pages == 0, rig.ShownTexts().Any(text => text.Contains("no privacy page")));
    }

    [Fact]
    public void Notices_are_shown_one_after_another_across_scene_loads()
    {
        using var rig = new Rig(SceneList.All);
        // Posted before any scene is loaded, so the notices have to outlive the splash as well as
        // the change to the menu.
        Notices.Current.Post("First");
        Notices.Current.Post("Second");
        rig.Load(SceneNames.Splash);

        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu);
        Assert.Contains("First", rig.ShownTexts());
        // With game time stopped, the second notice must still arrive and go away again.
        Clock.Scale = 0;
        rig.RunUntil(() => rig.ShownTexts().Contains("Second"));
        rig.RunUntil(() => !rig.ShownTexts().Contains("Second"));
    }

    /// <summary>
    /// Returns the texts rather than a count, so that a failed assertion names the labels at fault.
    /// </summary>
    private static string[] Overflowing() =>
        [.. Ui.LayOut().OfType<Label>().Where(label => label.Overflows).Select(label => label.Text)];
}
