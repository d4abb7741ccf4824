/*
 * Runs a pick-one game of one or two rounds on the same five frogs and prize pictures. resetSapos
 * readies the board for the round that slot.state names, and a tap runs OnClick_X, which lets the
 * engine pick and has ShowValue uncover the picked prize and then the rest. A state of BET after
 * the pick ends the game; otherwise resetSapos opens the next round.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Five frogs on their pads. One of them leads to a second, richer pick by night.</summary>
public sealed class Bonus2Script : BonusGameScreen
{
    private const float CloseSeconds = 4;
    private const string NightTitle = "SUPER FROGS|SUPER SAPOS";

    private readonly List<Prop> sapos = [];
    private readonly List<Picture> values = [];

    public Bonus2Script(Manager manager)
        : base(manager, "pond", "FROGS|SAPOS", "Pick a frog|Escolha um sapo")
    {
        foreach (var (i, cell) in new Box(70, 250, 660, 110).Columns(Slot.Frogs).Index())
        {
            // The row sags in the middle: for i = 0 to 4 the offsets are 0, 18, 36, 18 and 0.
            var place = cell.Centered(110, 110).Offset(0, (2 - Math.Abs(i - 2)) * 18);
            GamePanel.Add(new Picture(Drawing("pad")).At(place.BottomStrip(50).Inset(-11, 0).Offset(0, 20)));
            values.Add(GamePanel.Add(new Picture().At(place.Centered(116, 116).Offset(0, -114))));
            var frog = new Prop($"sapo{i + 1}", Drawing("sapo"), place, PrizeStyle, () => Run(OnClick_X(i)));
            sapos.Add(GamePanel.Add(frog));
        }

        Scenery.HoldDress(Drawing("pondNight"), Translated(NightTitle));
    }

    protected override void OnStart() => resetSapos();

    private void resetSapos()
    {
        var night = slot.state == SlotState.BONUS3;
        gm.PlayBonusBG(night ? bonus3BG : bonus2BG);
        if (night)
        {
            Scenery.Dress(Drawing("pondNight"), Translated(NightTitle), Translated("Pick one more frog|Escolha mais um sapo"));
        }

        values.ForEach(value => value.Hide());
        sapos.ForEach(frog => frog.Enabled = true);
    }

    private IEnumerator<Wait> OnClick_X(int pos)
    {
        // Read before the pick, because the pick can change slot.state while ShowValue still needs
        // the prize table of the round just played.
        var night = slot.state == SlotState.BONUS3;
        sapos.ForEach(frog => frog.Enabled = false);
        gm.Play(Croak);
        _ = night ? slot.bonus3Pick(pos) : slot.bonus2Pick(pos);
        if (slot.state == SlotState.BET)
        {
            // Counted from the tap: the leap and the pause take 2 of the 4 seconds, so the
            // uncovered prizes stay in view for about 2 more.
            After(CloseSeconds, mm.EndBonusByItself);
        }

        var figure = sapos[pos].Figure;
        yield return figure.ArcTo(figure.Center, 90, 1);
        ShowValue(pos, night, picked: true);
        yield return Wait.Seconds(1);
        foreach (var other in Enumerable.Range(0, Slot.Frogs).Where(i => i != pos))
        {
            ShowValue(other, night, picked: false);
        }

        if (slot.state == SlotState.BET)
        {
            ShowPrize(slot.bonusPrize);
            yield break;
        }

        gm.Play(Voice.Bonus);
        yield return Wait.Seconds(2);
        resetSapos();
    }

    private void ShowValue(int pos, bool night, bool picked)
    {
        // bonusValues holds an index into the round's prize table, not the prize itself; a prize
        // of 0 shows the frog picture without a number.
        var prize = (night ? Slot.NightFrogPrizes : Slot.FrogPrizes)[slot.bonusValues[pos]];
        Art art = Drawing(prize > 0 ? "lotus" : "frog");
        values[pos].Art = picked ? art : new FilteredArt(art) { Saturation = 0.25f, Tint = Palette.Rgb(0xB8C4D0) };
        // The pictures serve both rounds, so the first round's label has to go before a new one is
        // added.
        values[pos].Clear();
        var style = picked ? PrizeStyle : PrizeStyle.Colored(SKColors.White);
        values[pos].Add(new Label(prize > 0 ? Numbers.Plain(prize) : "", style).At(14, 42, 88, 44));
        values[pos].PopIn();
    }
}
