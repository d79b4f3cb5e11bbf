/*
 * Covers the settings, quit, profile, link and ranking panels of the menu, mostly by clicking
 * through MenuVisit and reading the texts on screen. Where something has to last, the test
 * restarts the visit, which builds a new Rig on the same folder, so the value can only come from
 * the save. Layout checks look for labels that overflow, using absurd names and sums as the worst
 * case.
 */
namespace Girder.Content.Tests;

/// <summary>The panels that open over the menu.</summary>
public sealed class MenuPopupTests
{
    [Fact]
    public void Settings_hold_from_the_start_of_the_next_run()
    {
        using var visit = new MenuVisit();
        // The listener volume and the music are checked only after the restart, so they show what
        // the new run read and applied, not what the panel set.
        visit.Click("Settings", "Music off", "Effects off", "Steering", "Wheel", "Save");
        visit.Restart();

        Assert.Equal(
            (SteeringScheme.Wheel, 0, false),
            (Driving.Scheme, Audio.ListenerVolume, SoundManager.instance!.Bg_AudioSource.IsPlaying)
        );
    }

    [Fact]
    public void The_quit_popup_says_that_the_progress_is_saved_only_while_it_is()
    {
        using var visit = new MenuVisit();
        visit.Click("Exit");
        Assert.True(SaysOnceWritten(QuitWord.Saved));
        visit.Click("Stay");

        // The save is swapped in whole through a file of this name.
        Directory.CreateDirectory(Path.Combine(visit.Folder, "preferences.json.new"));
        // A directory under that name makes the write fail. Changing a setting first gives the
        // game something new to write.
        visit.Click("Settings", "Music off", "Save", "Exit");
        Assert.True(SaysOnceWritten(QuitWord.Failed));

        Directory.Delete(Path.Combine(visit.Folder, "preferences.json.new"));
        // Nothing is clicked after the obstacle is gone, so the popup can only turn to "saved" if
        // the game tries the write again by itself within 6 seconds.
        visit.Rig.Run(6);
        Assert.True(SaysOnceWritten(QuitWord.Saved));

        // Waits for the pending write to finish, then runs a frame so that the popup can pick up
        // the result before its text is read.
        bool SaysOnceWritten(string text)
        {
            Preferences.Written.Wait();
            visit.Rig.Frame();
            return visit.Says(text);
        }
    }

    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("   ", "Guest")]
    [InlineData("Жанна 山田 🚚", "Жанна 山田 🚚")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWW")]
    public void A_name_is_kept_and_fits_the_header(string typed, string kept)
    {
        // Blank input falls back to "Guest", other scripts and emoji come through unchanged, and a
        // long run of wide letters is cut. The second "Save" follows a restart, so the name shown
        // has been through the file.
        using var visit = new MenuVisit();
        visit.Click("Profile", "Your name");
        visit.Rig.Input.Type(typed);
        visit.Rig.Frame();
        visit.Click("Save");
        visit.Restart();
        visit.Click("Profile", "Save");

        Assert.True(visit.Says(kept));
        Assert.DoesNotContain(Ui.LayOut().OfType<Label>(), label => label.Overflows);
    }

    [Fact]
    public void An_absurd_name_and_fortune_in_the_save_stay_in_their_boxes()
    {
        using var visit = new MenuVisit(
            $$"""{"UserName": "{{new string('Ж', 5000)}}", "CashEarned": {{int.MaxValue}}}"""
        );
        visit.Click("Profile");

        Assert.DoesNotContain(Ui.LayOut().OfType<Label>(), label => label.Overflows);
    }

    [Fact]
    public void A_name_of_any_length_in_the_save_is_cut_where_it_is_read()
    {
        using var visit = new MenuVisit($$"""{"UserName": "{{new string('Ж', 1_000_000)}}"}""");
        visit.Click("Profile");

        Assert.True(visit.Says(new string('Ж', ProfileCreationScript.LongestName)));
        // The long name must not reach the log either: no line may exceed 1000 characters.
        Assert.All(visit.Rig.Log.Lines, line => Assert.InRange(line.Length, 0, 1000));
    }

    [Theory]
    [InlineData("{}", 1000, 10)]
    [InlineData("""{"CashEarned": 0, "DiamondsEarned": 0}""", 0, 0)]
    [InlineData("""{"CashEarned": 250}""", 250, 10)]
    public void Only_the_first_run_brings_the_starting_coins_and_diamonds(string save, int coins, int diamonds)
    {
        // Each currency is judged by its own key: with 250 coins saved and no diamonds, the
        // diamonds still start at 10. A saved zero counts as a value and isn't topped up, and the
        // restart shows that the gift isn't given twice.
        using var visit = new MenuVisit(save);
        visit.Restart();

        Assert.Equal((coins, diamonds), (PrefKeys.GetCoins(), PrefKeys.GetDiamonds()));
        Assert.True(visit.Says($"{coins}"));
    }

    [Theory]
    [InlineData("Rate us", "Rate", "StorePageLink")]
    [InlineData("More games", "Open", "MoreGameLink")]
    [InlineData("Privacy", "Read", "PrivacyPolicyLink")]
    public void Only_a_yes_opens_the_page(string popup, string yes, string setting)
    {
        using var visit = new MenuVisit(settings: $$"""{"{{setting}}": "https://example.org/page"}""");
        // The popup is first declined, then opened again and accepted. Exactly one opened page
        // therefore proves both that "Later" opens nothing and that the yes does.
        visit.Click(popup, "Later", popup, yes);

        Assert.Equal([new Uri("https://example.org/page")], visit.Rig.Platform.OpenedPages);
        Assert.True(visit.Offers("Play"));
    }

    [Fact]
    public void The_kilometre_board_grows_is_saved_and_never_shows_a_row_above_its_better()
    {
        // The save puts row 0 at 120, below row 1 at 130, so the board has to sort them as well as
        // let them grow.
        using var visit = new MenuVisit("""{"KmsDriven_0": 120, "KmsDriven_1": 130, "KmsDriven_2": 0}""");
        visit.Click("Rankings");
        visit.Rig.Run(10);

        // Dropping the last four characters removes " KMs" and leaves the number. The rows are
        // taken in the order in which the rig lists the shown texts.
        int[] shown =
        [
            .. visit.Rig.ShownTexts().Where(text => text.EndsWith(" KMs")).Select(text => int.Parse(text[..^4])),
        ];
        Assert.Equal(shown.OrderDescending(), shown);
        Assert.All(
            Scenes.Find<DetailedRankingSystemScript>()!.rankImages,
            bar => Assert.InRange(bar.Fill, 0.1f, 0.901f)
        );
        visit.Restart();
        // The top row must have grown past 120 and be stored under the first key, so the sorted
        // order is what gets saved.
        Assert.True(shown[0] > 120 && Preferences.GetInt("KmsDriven_0") == shown[0]);
    }
}
