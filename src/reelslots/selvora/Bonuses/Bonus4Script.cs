/*
 * Plays out a prize that the engine fixes at the start. The button calls iniciar, which makes the
 * pick and runs EndBonuss; that sends the jaguar left with RunTo, lights a digit at each stop, and
 * shows the prize once the jaguar has run on past the last one.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>The jaguar runs past three stones, and each lights a digit of the prize, the units first.</summary>
public sealed class Bonus4Script : BonusGameScreen
{
    /// <summary>Canvas units a step.</summary>
    private const float Speed = 2.4f;
    private const float RunOut = 200;
    private const int StepsPerStride = 9;

    private static readonly Art[] Strides = [Drawing("run0"), Drawing("run1")];

    private readonly Picture Jaguar = new Picture(Strides[0]).At(570, 298, 220, 121);
    private readonly Label[] Spriteshows;
    private readonly GlossButton btIniciar;

    public Bonus4Script(Manager manager)
        : base(
            manager,
            "trail",
            "JAGUAR RUN|CORRIDA DA ONÇA",
            "The jaguar shows your prize|A onça revela o seu prêmio")
    {
        // Reversed so that index 0 is the right-hand stone, the first that the jaguar reaches on
        // its way left.
        Spriteshows =
        [
            .. new Box(175, 172, 420, 160).Columns(3).Reverse().Select(place => GamePanel
                .Add(new Picture(Drawing("stele").Stretched).At(place))
                .Add(new Label(Look.ValueStyle(78)).At(35, 40, 70, 96))),
        ];
        btIniciar = GlossButton.Main("btIniciar", Look, Translated("Start|Iniciar"), iniciar)
            .At(285, 104, 200, 58).WithKey(Key.Enter, Key.Space);
        GamePanel.With(Jaguar, btIniciar);
    }

    private void iniciar()
    {
        btIniciar.Interactable = false;
        btIniciar.FadeTo(0, 0.3f);
        gm.PlayBonusBG(bonus4BG);
        gm.Play(Roar);
        slot.bonus4Pick();
        Run(EndBonuss());
    }

    private IEnumerator<Wait> EndBonuss()
    {
        // Zip stops at the shorter side: a prize of 50 lights 0, then 5, and leaves the left stone
        // blank, and no more than three digits have a place.
        foreach (var (marker, digit) in Spriteshows.Zip(Numbers.Plain(slot.bonusValues[0]).Reverse()))
        {
            yield return Wait.For(RunTo(marker.CanvasCenter.X));
            marker.Text = digit.ToString();
            marker.PopIn();
            gm.Play(Voice.Reveal);
        }

        // The target is worked out once, before the run, so it stays put while the jaguar moves;
        // 200 units at 2.4 a step take 84 steps.
        yield return Wait.For(RunTo(Jaguar.Center.X - RunOut));
        gm.StopBonusSound();
        ShowPrize(slot.bonusPrize);
        yield return Wait.Seconds(0.5f);
        GameOver(3.5f);
    }

    private IEnumerator<Wait> RunTo(float x)
    {
        while (Jaguar.Center.X > x)
        {
            Jaguar.X -= Speed;
            // Steps 0 to 8 show the first picture, 9 to 17 the second, and 18 the first again.
            Jaguar.Art = Strides[Clock.Steps / StepsPerStride % Strides.Length];
            yield return Wait.NextStep;
        }
    }
}
