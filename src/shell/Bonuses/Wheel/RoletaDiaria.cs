namespace Vorl.Shell;

/// <summary>The chest that opens the daily wheel, once in each period.</summary>
public sealed class RoletaDiaria(MainMenu menu, BonusTerms terms, WheelRound round)
    : CountdownBonus(
        menu,
        terms,
        new CountdownButton("wheel", "ROLETA", "GIRAR", BonusArt.Treasure("chest"), Ramp.Blue))
{
    /// <summary>Set from the claim until the spin, so that leaving an unspun wheel does not cost the turn.</summary>
    protected override bool IsOwed => PlayerPrefs2.GetBool(OwedKey) && !round.IsUnderWay;

    private string OwedKey => "giro" + Terms.chave;

    protected override void Claim() => ChestClick();

    private void ChestClick()
    {
        SetOwed(true);
        // Put away unspun, the chest is ready again at once, rather than showing a spent turn until the next second.
        round.onRoleta(btRolPos: this, spun: () => SetOwed(false), putAway: Pulse);
    }

    private void SetOwed(bool owed)
    {
        PlayerPrefs2.SetBool(OwedKey, owed);
        Settings.Save();
    }
}
