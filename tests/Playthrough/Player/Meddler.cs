namespace Girder.Autopilot;

/// <summary>A player who presses anything: keys, buttons, the pause, Restart, other windows and the window's edge.</summary>
internal sealed class Meddler(Player player, ModeFamily family, int seed)
{
    private const float LongestHeadStart = 70;
    private const float LongestWhim = 4;

    /// <summary>These lead out of the level, where the menu has a random clicker of its own.</summary>
    private static readonly string[] WaysOut = ["Home", "Next"];

    private static readonly Key[] Pedals = [Key.W, Key.W, Key.W, Key.S, Key.A, Key.D, Key.Space];
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (800, 600),
        (1280, 720),
        (2560, 1080),
        (900, 1400),
    ];

    private readonly Random random = new(seed);

    /// <summary>Plays some way into the level, meddles, and then has to find the way to a fresh start of it.</summary>
    public Step Spoil(Playthrough level, float seconds) =>
        new Step("meddle", Spoiling(level, seconds)).ExpectingRecovery();

    private IEnumerable<Step> Spoiling(Playthrough level, float seconds)
    {
        yield return family.Arrive(player);
        yield return family.Win(player, level).For(random.NextSingle() * LongestHeadStart);
        for (double end = Clock.RealNow + seconds; Clock.RealNow < end; )
            yield return Whim();
        Screen.Resize(1280, 720);
        yield return new Step("find the way to a fresh start", Restarting()).Within(120);
    }

    private Step Whim()
    {
        float seconds = 0.1f + random.NextSingle() * LongestWhim;
        Button[] buttons =
        [
            .. Ui.LayOut().OfType<Button>().Where(button => button.IsUsable && !WaysOut.Contains(button.Owner.Name)),
        ];
        switch (random.Next(20))
        {
            case 0:
                Runtime.Current.Input.LoseFocus();
                break;
            case 1:
                var (width, height) = Pick(WindowSizes);
                Screen.Resize(width, height);
                break;
            case < 11 when buttons.Length > 0:
                return Holding(Pick(buttons), Pick(Pedals)).For(seconds);
            case >= 11:
                return Holding(null, Pick(Pedals), Pick(Pedals)).For(seconds);
        }
        return player.Wait(0.1f);
    }

    private Step Holding(Button? button, params Key[] keys)
    {
        return new Step($"hold {button?.Owner.Name} {string.Join(' ', keys)}", Frames());

        IEnumerable<Step> Frames()
        {
            // Everything is let go first, so that the new press is one.
            yield return Step.Frame;
            while (true)
            {
                if (button.Exists() && button.IsUsable)
                    player.Hands.Hold(button);
                Array.ForEach(keys, player.Hands.Hold);
                yield return Step.Frame;
            }
        }
    }

    private IEnumerable<Step> Restarting()
    {
        // A Restart that the last whim pressed may still be on its way.
        yield return player.Wait(2);
        for (var scene = Scenes.Active; Scenes.Active == scene; )
        {
            if (player.CanPress("Restart") || player.CanPress("Pause"))
                yield return player.Click(player.CanPress("Restart") ? "Restart" : "Pause").For(2);
            yield return player.Wait(0.5f);
        }
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
