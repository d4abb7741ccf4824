using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Five frogs on their pads. One of them leads to a second, richer pick by night.</summary>
public sealed class Bonus2Script : BonusGameScreen
{
    private const float CloseSeconds = 4;

    private readonly List<Prop> sapos = [];
    private readonly List<Picture> values = [];

    public Bonus2Script(Manager manager)
        : base(manager, "pond", "SAPOS", "Escolha um sapo")
    {
        foreach (var (i, cell) in new Box(70, 250, 660, 110).Columns(Slot.Frogs).Index())
        {
            var place = cell.Centered(110, 110).Offset(0, (2 - Math.Abs(i - 2)) * 18);
            GamePanel.Add(new Picture(Drawing("pad")).At(place.BottomStrip(50).Inset(-11, 0).Offset(0, 20)));
            values.Add(GamePanel.Add(new Picture().At(place.Centered(92, 92).Offset(0, -112))));
            var frog = new Prop($"sapo{i + 1}", Drawing("sapo"), place, PrizeStyle, () => Run(OnClick_X(i)));
            sapos.Add(GamePanel.Add(frog));
        }
    }

    protected override void OnStart() => resetSapos();

    private void resetSapos()
    {
        var night = slot.state == SlotState.BONUS3;
        gm.PlayBonusBG(night ? bonus3BG : bonus2BG);
        if (night)
        {
            Scenery.Dress(Drawing("pondNight"), "SUPER SAPOS", "Escolha mais um sapo");
        }

        values.ForEach(value => value.Hide());
        sapos.ForEach(frog => frog.Enabled = true);
    }

    private IEnumerator<Wait> OnClick_X(int pos)
    {
        var night = slot.state == SlotState.BONUS3;
        sapos.ForEach(frog => frog.Enabled = false);
        gm.Play(Croak);
        _ = night ? slot.bonus3Pick(pos) : slot.bonus2Pick(pos);
        if (slot.state == SlotState.BET)
        {
            After(CloseSeconds, mm.EndBonus);
        }

        var figure = sapos[pos].Figure;
        yield return figure.ArcTo(figure.Center, 90, 1);
        ShowValue(pos, night, Ramp.Orange);
        yield return Wait.Seconds(1);
        foreach (var other in Enumerable.Range(0, Slot.Frogs).Where(i => i != pos))
        {
            ShowValue(other, night, Ramp.Slate);
        }

        if (slot.state == SlotState.BET)
        {
            ShowPrize(slot.bonusPrize, values[pos]);
            yield break;
        }

        gm.Play(Voice.Bonus);
        yield return Wait.Seconds(2);
        resetSapos();
    }

    private void ShowValue(int pos, bool night, Ramp colors)
    {
        var prize = (night ? Slot.NightFrogPrizes : Slot.FrogPrizes)[slot.bonusValues[pos]];
        values[pos].Art = prize > 0 ? new BallArt(Numbers.Plain(prize), colors) : Drawing("frog");
        values[pos].PopIn();
    }
}
