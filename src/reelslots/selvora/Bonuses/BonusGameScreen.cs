using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>One of the bonus games: its own scene, the credit as it was at the opening, and the prize.</summary>
public abstract class BonusGameScreen : BonusScreen
{
    private readonly Celebration party = new();

    /// <summary>The coins rise in a corner, where they hide no result.</summary>
    private readonly Node spout = new() { Position = new Vector2(725, 430) };

    protected BonusGameScreen(Manager manager, string scene, string title, string advice)
        : base(manager)
    {
        Scenery = Add(new BonusFrame(Look, Drawing(scene), Translated(title), Translated(advice)));
        Scenery.AddMeter(Translated("CREDITS|CRÉDITOS"), mm.gm.credit.credit);
        BonusText = Scenery.AddMeter(Translated("BONUS|BÔNUS"), slot.bonusPrize, Look.WinColor);
        if (slot.state != SlotState.BONUS6)
        {
            Scenery.AddMeter(Translated("MULTIPLIER|MULTIPLICADOR"), 0).Text = $"x{slot.BonusUnit}";
        }

        this.With(GamePanel, spout, party);
    }

    protected BonusFrame Scenery { get; }

    protected string Translated(string text) => mm.Translated(text);

    protected Node GamePanel { get; } = [];

    protected Meter BonusText { get; }

    protected void ShowPrize(int credits)
    {
        BonusText.Value = credits;
        BonusText.Punch();
        party.Fountain(0.5f, spout);
        gm.Play(Voice.SmallWin);
    }

    /// <summary>The result is shown: the screen closes after a while, or at once at a tap.</summary>
    protected void GameOver(float seconds)
    {
        Scenery.Advice.Text = Translated($"You won {BonusText.Value}!|Você ganhou {BonusText.Value}!");
        Add(new Button("closeBonus", mm.EndBonus).At(Bounds).WithKey(Key.Enter, Key.Space));
        After(seconds, mm.EndBonusByItself);
    }
}
