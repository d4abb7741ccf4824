namespace Vorl.Shell;

/// <summary>
/// Stands in front of every scene while the device cannot save, and holds the game's time, so that neither a press
/// nor an auto play takes a stake that could not be kept. It has no button: it goes by itself once a save succeeds.
/// </summary>
public sealed class SavingNotice : FittedDialog
{
    private int? language;
    private bool staked;

    public SavingNotice()
        : base(LobbyArt.Theme, "", 440, 240)
    {
        Name = "savingNotice";
        AddPortrait(Icons.Warning with { Color = Theme.Ribbon.Mid }, 96);
    }

    /// <summary>
    /// Shows the notice, in the language of the screen in front, and holds the time while <paramref name="failing"/>;
    /// lets both go after.
    /// </summary>
    /// <param name="playStaked">
    /// No stake was dropped: the play that the failed save caught was staked already, and is settled from what was
    /// kept. Otherwise its stake was not made, and it did not count.
    /// </param>
    public void Hold(bool failing, int screenLanguage, bool playStaked = false)
    {
        if (failing && (!Visible || language != screenLanguage || staked != playStaked))
        {
            (language, staked) = (screenLanguage, playStaked);
            Title = Translator.SavingTitle(screenLanguage);
            Open(Translator.SavingText(screenLanguage, playStaked));
        }
        else if (!failing && Visible)
        {
            Close();
        }

        // The hold leaves the pace alone, which a scene that opens or a window that loses its focus meanwhile sets.
        Stage.Clock.Held = failing;
    }

    // It comes up at once, since the time that a pop would take is held.
    protected override void OnShown()
    {
    }
}
