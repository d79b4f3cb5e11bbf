/*
 * Opens and closes the popups over the main panel. Open sets isBusy, plays the main panel's outro
 * and shows the popup after a short delay; Close plays the popup's outro and hides it through a
 * delayed method. Both that path and Visit end in Dismiss, which clears isBusy and brings the main
 * panel back. Until then the panel moves and other popups are refused.
 */
namespace Girder.Game;

// The six popups. The main panel steps aside for each, and comes back when it has closed.
public sealed partial class MainMenu_Manager
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 1.3f;
    private const float ProfileCloseSeconds = 1;

    public void SettingBtnClick() => Open(SettingsBtnCLickDelay);

    /// <summary>
    /// Takes the same path as Close, but with the PlayNext sound in place of Play.
    /// </summary>
    public void SettingSaveClick()
    {
        SettingsAnim.PlayOutro();
        Clicks.PlayNext();
        CallAfter(CloseSeconds, SettingsSaveClickDelay);
    }

    public void AvatarClick() => Open(AvatarClickDelay);

    public void AvatarYesClicked() => Close(ProfileSelecionPanelAnim, AvatarYesClickedDelay, ProfileCloseSeconds);

    public void ExitClick() => Open(ExitClickDelay);

    public void ExitYes() => App.Quit();

    public void ExitNo() => Close(ExitAnim, ExitNoDelay);

    public void RateUsClick() => Open(RateUsClickDelay);

    public void RateUsYes() => Visit(RateUsPanel, StorePageLink);

    public void RateUsNo() => Close(RateUsAnim, RateNoDelay);

    public void MoreGamesClick() => Open(MoreGameCLickDelay);

    public void MoreYes()
    {
        Visit(MoreGamesPanel, MoreGameLink);
        Clicks.Play();
    }

    public void MoreNo() => Close(MoreGamesAnim, MoreNoDelay);

    public void PrivacyClick() => Open(PrivacyClickDelay);

    public void PrivacyYes()
    {
        Visit(PrivacyPolicyPanel, PrivacyPolicyLink);
        Clicks.Play();
    }

    public void PrivacyNo() => Close(PrivacyAnim, PrivacyNoDelay);

    /// <summary>
    /// The popup's own method does the showing, so each popup needs a pair: one that turns its
    /// panel on, and one that calls Dismiss with the same panel.
    /// </summary>
    private void Open(Action show)
    {
        if (isBusy)
            return;
        isBusy = true;
        _MainMenuAnim.PlayOutro();
        Clicks.Play();
        CallAfter(OpenSeconds, show, show.Method.Name);
    }

    /// <summary>
    /// Leaves isBusy set while the outro plays; it is cleared by Dismiss when hide runs.
    /// </summary>
    private void Close(PanelAnimator popup, Action hide, float seconds = CloseSeconds)
    {
        popup.PlayOutro();
        Clicks.Play();
        CallAfter(seconds, hide, hide.Method.Name);
    }

    private void Visit(SceneObject popup, string link)
    {
        // The popup goes at once, without an outro, and the menu is usable again before the link
        // takes the player away.
        Dismiss(popup);
        App.OpenLink(link);
    }

    private void Dismiss(SceneObject popup)
    {
        // Without this, Open and Leave would go on refusing after the popup has gone.
        isBusy = false;
        popup.Active = false;
        _MainMenuAnim.PlayIntro();
    }

    private void SettingsBtnCLickDelay() => SettingPanel.Active = true;

    private void SettingsSaveClickDelay() => Dismiss(SettingPanel);

    private void AvatarClickDelay() => ProfileSelecionPanel.Active = true;

    private void AvatarYesClickedDelay() => Dismiss(ProfileSelecionPanel);

    private void ExitClickDelay() => ExitPanel.Active = true;

    private void ExitNoDelay() => Dismiss(ExitPanel);

    private void RateUsClickDelay() => RateUsPanel.Active = true;

    private void RateNoDelay() => Dismiss(RateUsPanel);

    private void MoreGameCLickDelay() => MoreGamesPanel.Active = true;

    private void MoreNoDelay() => Dismiss(MoreGamesPanel);

    private void PrivacyClickDelay() => PrivacyPolicyPanel.Active = true;

    private void PrivacyNoDelay() => Dismiss(PrivacyPolicyPanel);
}
