namespace Girder.Kits;

/// <summary>Asks the player for consent and remembers the answer. Callbacks come on the main thread, with any error.</summary>
public interface IConsent
{
    bool MayRequestAds { get; }

    /// <summary>Finds out whether the player has to be asked.</summary>
    void Update(bool isUnderAge, Action<string?> done);

    /// <summary>Shows the form if an answer is missing, and calls back once there is one.</summary>
    void AskIfNeeded(Action<string?> done);
}
