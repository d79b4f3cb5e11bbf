namespace Girder.Game;

/// <summary>Lets the player pick a mode, and sells those that have a price. Its arrays go by mode number.</summary>
public sealed class ModeSelectionManager : Component
{
    public static ModeSelectionManager? instance;

    public required Button[] ModeBtns;
    public required SceneObject[] ModeHighlighters;

    /// <summary>In coins; a mode at 0 is open from the start.</summary>
    public required int[] ModePrices;

    /// <summary>What covers a mode's card until it has been bought.</summary>
    public Dictionary<ModeType, SceneObject> ModeLocks = [];

    /// <summary>Followed by a mode's number, the saved key that says it has been bought.</summary>
    public required string ModePref;
    public required SceneObject ModeUnlockPanel;
    public required SceneObject InsufficientPanel;
    public required PanelDecription InSufficientDesc;
    public required SceneObject NextBtn;
    public required SceneObject NewModeNext;

    /// <summary>What shows while the career, which is no mode of this picker, is the panel's choice.</summary>
    public required SceneObject[] CareerChoice;

    /// <summary>The mode that a purchase applies to.</summary>
    private int dummyNumber;

    public void ModeSelect(ModeType modeName)
    {
        ClearChoice();
        MainMenu_Manager.Vehicle_ModeNum = dummyNumber = (int)modeName;
        if (modeName.IsConstruction())
            MainMenu_Manager.CurrentMode = modeName;
        (modeName.IsConstruction() ? NextBtn : NewModeNext).Active = true;
        if (modeName != ModeType.MachinesDerby)
            Log.Info($"Mode name id {dummyNumber}");
        Clicks.Play();
        HighlightersOn(dummyNumber);
    }

    public void ClearChoice()
    {
        NextBtn.Active = NewModeNext.Active = false;
        ModeHighlighters.SwitchAll(false);
        CareerChoice.SwitchAll(false);
    }

    /// <summary>Opens the purchase popup without choosing the mode, which would put Next within reach unpaid.</summary>
    public void Offer(ModeType mode)
    {
        dummyNumber = (int)mode;
        ModeUnlockPanel.Active = true;
        Clicks.Play();
    }

    public void ModeUnlockYes()
    {
        ModeUnlockPanel.Active = false;
        int price = IsOpen(dummyNumber) ? 0 : ModePrices[dummyNumber];
        if (PrefKeys.GetCoins() < price)
        {
            InsufficientPanel.Active = true;
            InSufficientDesc.DescritpionTxt.Text = "you dont have sufficient amount to buy this mode.";
        }
        else
        {
            Preferences.SetInt(PrefKeys.Coins, PrefKeys.GetCoins() - price);
            Preferences.SetInt(ModePref + dummyNumber, 1);
            ShowLocks();
            ModeSelect((ModeType)dummyNumber);
            MainMenu_Manager.instance.IfAlive()?.updateCashAndDiamondText();
        }
        Clicks.Play();
    }

    public void ModeUnlockNo() => Dismiss(ModeUnlockPanel);

    public void InsufficientNo() => Dismiss(InsufficientPanel);

    public void Next()
    {
        if (MainMenu_Manager.instance.IfAlive() is { } menu)
            menu.PanelOn(menu.CurrentPanel = PanelState.LevelSelection);
        Clicks.PlayNext();
    }

    public void newModeNext()
    {
        Clicks.PlayNext();
        MainMenu_Manager.SetOff(SceneNames.QuickGarage);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        ClearChoice();
        ShowLocks();
    }

    private static void Dismiss(SceneObject popup)
    {
        popup.Active = false;
        Clicks.Play();
    }

    private bool IsOpen(int mode) => ModePrices[mode] == 0 || Preferences.GetInt(ModePref + mode) == 1;

    private void HighlightersOn(int mode) => ModeHighlighters.ShowOnly(mode);

    private void ShowLocks()
    {
        for (int mode = 0; mode < ModeBtns.Length; mode++)
        {
            ModeBtns[mode].Interactable = IsOpen(mode);
            ModeLocks.GetValueOrDefault((ModeType)mode)?.Active = !IsOpen(mode);
        }
    }
}
