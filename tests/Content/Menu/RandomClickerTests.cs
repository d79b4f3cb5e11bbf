/*
 * Presses random usable buttons and keys for twenty minutes of Clock.RealNow, to find a sequence
 * that stacks panels or strands the player. SetOut picks where a round starts, PressSomething acts
 * until the round's time is up or a level begins, and WalkHome must then reach the offer of Play,
 * from which the next SetOut can click its road. The seed fixes the draws, so adding or reordering
 * one changes the run that follows.
 */
using static Girder.Content.Tests.MenuVisit;

namespace Girder.Content.Tests;

/// <summary>The menu under random presses.</summary>
public sealed class RandomClickerTests
{
    private const double Seconds = 20 * 60;
    private const double RoundSeconds = 20;

    [Theory]
    [InlineData(1, "{}")]
    [InlineData(
        2,
        """{"CashEarned": 90000, "UnlockLevel0": 18, "HighestUnlockedLevel_CareerMode": 10, "FirstGarageTour": 1}"""
    )]
    public void Twenty_minutes_of_hasty_presses_always_leave_one_panel_and_a_way_home(int seed, string save)
    {
        using var visit = new MenuVisit(save);
        var (rig, random) = (visit.Rig, new Random(seed));
        rig.FramesPerSecond = 20;
        visit.GoOnline();

        for (int round = 0; Clock.RealNow < Seconds; round++)
        {
            SetOut(visit, round);
            for (double end = Clock.RealNow + RoundSeconds; Clock.RealNow < end && !IsInALevel; )
            {
                if (Scenes.Active.Name == SceneNames.MainMenu)
                    Assert.Single(Panels);
                PressSomething(rig, random);
                // One press in three, on average, is followed by up to a second of running; the
                // rest ask for no time before the next press.
                rig.Run(random.Next(3) == 0 ? random.NextDouble() : 0);
            }
            WalkHome(visit);
        }

        Assert.True(PrefKeys.GetCoins() >= 0);
    }

    /// <summary>Rounds begin at each corner of the front end in turn, since chance alone seldom finds the far ones.</summary>
    private static void SetOut(MenuVisit visit, int round)
    {
        string[][] roads =
        [
            [],
            ["Daily rewards"],
            ["Rankings"],
            ["Play"],
            ["Play", "City building", "Next"],
            ["Career"],
            ["Quick drive"],
        ];
        // Seven roads and one extra case make a cycle of eight: round 3 clicks Play, round 7 takes
        // the branch below, and round 8 starts over with the empty road.
        if (round % (roads.Length + 1) is var road && road < roads.Length)
            visit.Click(roads[road]);
        else
        {
            Preferences.SetInt(CareerProgress.OpensOnLevelsKey, 1);
            visit.Rig.Load(SceneNames.MainMenu);
        }
    }

    /// <summary>Clicks a control, and half the time lets go of another's key in the very same frame.</summary>
    private static void PressSomething(Rig rig, Random random)
    {
        var usable = Ui.LayOut().OfType<Button>().Where(button => button.IsUsable).ToArray();
        if (usable.Length == 0)
        {
            // Time must still move on when nothing can be pressed, or the round might not reach
            // its end.
            rig.Frame();
            return;
        }
        var key = random.Next(2) == 0 ? usable[random.Next(usable.Length)].Keys.FirstOrDefault() : Key.None;
        if (key != Key.None)
            rig.Input.Press(key);
        rig.Hold(usable[random.Next(usable.Length)]);
        rig.Input.Release(key);
        rig.LetGo();
    }

    private static void WalkHome(MenuVisit visit)
    {
        const int MostSteps = 15;
        visit.Rig.Run(3);
        for (int step = 0; !visit.Offers("Play"); step++)
        {
            // Checked before the key is typed, so fifteen keys may be tried before the walk fails.
            Assert.True(step < MostSteps, $"Stranded at: {string.Join(" | ", visit.Rig.ShownTexts())}");
            if (IsInALevel)
                visit.Rig.Load(SceneNames.MainMenu);
            // After a career job the level panel has the header's Exit, and only its own Back.
            visit.Type(visit.Offers("Exit") && visit.Offers("Back") ? Key.B : Key.Escape);
        }
    }
}
