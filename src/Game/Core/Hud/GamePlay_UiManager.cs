/*
 * Runs the level's panels: it types objectives and notices, shows prompts, pauses and resumes
 * play, and writes the bar's fill as a number. Texts are typed by Typewriter in routines,
 * timeLapse seconds a character. Pause stops the clock and the sounds, and Resume starts them
 * again. Callers come in through instance, which OnWake sets.
 */
namespace Girder.Game;

/// <summary>A construction level's HUD: its messages, its bar and the pause.</summary>
public sealed partial class GamePlay_UiManager : Component
{
    public static GamePlay_UiManager instance = null!;

    public required SceneObject PausePanel;
    public required SceneObject ObjectivePanel;
    public required SceneObject NotificationPanel;
    public SceneObject? SecondryObjective;

    // Switching one on covers a cut; it fades and switches itself off again.
    public required SceneObject FadeImage;
    public required SceneObject FadeImage_Black;

    public required Label ObjectiveDescription;
    public required Label NotificationDescription;
    public required Label NoticeShow;

    /// <summary>Seconds for each typed character.</summary>
    public required float timeLapse;
    public required Image ObjectiveFiller;
    public required Label FillerText;
    public required Label TimeTxt;
    public required Label LevelNumbertxt;
    public required SceneObject OkBtn;
    public required SceneObject PromptPanel;
    public required Label MsgToThrough;
    public required SceneObject PetrolFillingCounter;
    public required CounterMachine counterMachine_Ref;
    public required SceneObject PayToolPanel;
    public int CounterValue;

    private Routine? objectiveTyping;
    private float num;

    private static SoundManager? Sound => SoundManager.instance.IfAlive();

    /// <summary>Opens the objective panel and types a text into it.</summary>
    public void DeliverMsg(string Msg)
    {
        // Typewriter appends to the label, so two routines typing at once would mix their
        // characters.
        objectiveTyping?.Stop();
        objectiveTyping = Run(BuildText(Msg));
    }

    public void ShowNotification(string Msg)
    {
        NotificationPanel.Active = true;
        // Replaces the last notice, since Typewriter adds to whatever the label holds.
        NotificationDescription.Text = " ";
        Run(Typewriter.Type(NotificationDescription, Msg, timeLapse));
    }

    public void ThroughPromptMsg(string msg)
    {
        PromptPanel.Active = true;
        MsgToThrough.Text = msg;
    }

    public void Pause()
    {
        // Stays 0 until something sets it back: Resume, PrepareToLeave or the OnStart of a level.
        Clock.Scale = 0;
        Clicks.Play();
        PausePanel.Active = true;
        SwitchVehicleSounds(false);
        Sound?.Pause_BgMusic();
        PausedAdsStrategy();
    }

    public void Resume()
    {
        Clock.Scale = 1;
        PausedAdsStrategy();
        PausePanel.Active = false;
        Clicks.PlayNext();
        SwitchVehicleSounds(true);
        Sound?.Resume_BgMusic();
        SoundManager.RestoreEffectsVolume();
    }

    public void BtnClickSound() => Clicks.Play();

    public void ShowInterAd() => AdPlacements.Standard();

    public void PausedAdsStrategy() => AdPlacements.Paused();

    public void _show_InterAd(bool _is_Ad) => ShowInterAd();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        Clock.Scale = 1;
        Screen.KeepAwake = true;
        SoundManager.RestoreEffectsVolume();
    }

    protected override void OnStep()
    {
        // An empty bar leaves the label as it is; a fill of 0.25 passes 25 to Numerals.Of.
        if (ObjectiveFiller.Fill <= 0)
            return;
        num = ObjectiveFiller.Fill * 100;
        FillerText.Text = Numerals.Of(num);
    }

    private IEnumerable<Wait> BuildText(string Msg)
    {
        ObjectivePanel.Active = true;
        ObjectiveDescription.Text = "";
        // The button comes on only after the last character. If DeliverMsg stops this routine
        // midway, the steps below are skipped and the new routine reaches them instead.
        yield return Wait.For(Typewriter.Type(ObjectiveDescription, Msg, timeLapse, () => Sound?.Typing()));
        OkBtn.Active = true;
        Sound?.TypingSound.Stop();
    }

    private static void SwitchVehicleSounds(bool on)
    {
        // In quick mode the handlers are not read at all, so pausing leaves their sound objects as
        // they are.
        if (!ConstructionModes.IsQuickModeChosen)
            GamePlayManager.instance.playerHandlers.Select(handler => handler.AudiosoureceObj).SwitchAll(on);
    }
}
