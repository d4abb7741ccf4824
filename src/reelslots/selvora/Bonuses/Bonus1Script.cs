using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Twelve sleeping suns, woken one by one until an angry one ends the game.</summary>
public sealed class Bonus1Script : BonusGameScreen
{
    private readonly Prop[] sol;

    public Bonus1Script(Manager manager)
        : base(
            manager,
            "sunset",
            "SUNS|SÓIS",
            "Wake the suns, but beware of the eclipse|Acorde os sóis, mas cuidado com o eclipse")
    {
        sol =
        [
            .. new Box(52, 116, 696, 280).Grid(Slot.Suns / 2, 2).Select((cell, i) => GamePanel.Add(new Prop(
                $"sol{i + 1}", Drawing("sunAsleep"), cell.Centered(114, 114), PrizeStyle, () => OnAnySunClick(i)))),
        ];

        // Suns that were opened before the player left the game are still open.
        for (var i = 0; i < sol.Length; i++)
        {
            if (slot.bonusValues[i] > 0)
            {
                sol[i].Reveal(Drawing("sunGood"), Numbers.Plain(slot.bonusValues[i]));
            }
        }
    }

    protected override void OnStart()
    {
        gm.PlayBonusBG(bonus1BG);
        Allow(true);
    }

    private void OnAnySunClick(int ani)
    {
        // After the eleventh paying sun the engine has ended the game, and the last one only says so.
        var value = slot.bonus1Pick(ani) == 0 ? slot.bonusValues[ani] : Slot.LastSun;
        Run(AbreSol(sol[ani], value));
    }

    private void Allow(bool taps) => Array.ForEach(sol, sun => sun.Enabled = taps && sun.txtValor.Text.Length == 0);

    private IEnumerator<Wait> AbreSol(Prop sun, int value)
    {
        Allow(false);
        yield return sun.Figure.RotateTo(360, 1);
        sun.Figure.Rotation = 0;
        if (value > 0)
        {
            sun.Reveal(Drawing("sunGood"), Numbers.Plain(value));
            ShowPrize(slot.bonusPrize);
            Allow(true);
            yield break;
        }

        sun.Reveal(Drawing("sunBad"), Translated("End|Fim"));
        gm.Play(Voice.Lose);
        After(3.2f, mm.EndBonusByItself);
    }
}
