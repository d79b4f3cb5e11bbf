namespace Girder.Kits;

/// <summary>Asks for consent on a panel of the game's own, once, and keeps the answer in the save.</summary>
public sealed class ConsentForm : Component, IConsent
{
    public required SceneObject Panel;
    public required string SavedKey;

    private Action<string?>? answered;

    public bool MayRequestAds => IsGiven(SavedKey);

    private bool IsAnswered => Preferences.Has(SavedKey);

    public static bool IsGiven(string savedKey) => Preferences.GetInt(savedKey) == 1;

    public void Update(bool isUnderAge, Action<string?> done) => CallAfter(0, () => done(null));

    public void AskIfNeeded(Action<string?> done)
    {
        if (IsAnswered)
            done(null);
        else
            answered = done;
    }

    public void Accept() => Answer(1);

    public void Decline() => Answer(0);

    // Up from the first frame, so that the screen does not change under a player who is already reading it.
    protected override void OnWake() => Panel.Active = !IsAnswered;

    private void Answer(int answer)
    {
        Preferences.SetInt(SavedKey, answer);
        Preferences.Save();
        Panel.Active = false;
        (var done, answered) = (answered, null);
        done?.Invoke(null);
    }
}
