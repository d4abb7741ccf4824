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

    private readonly Picture Jaguar = new Picture(Strides[0]).At(590, 280, 200, 110);
    private readonly Label[] Spriteshows;
    private readonly GlossButton btIniciar;

    public Bonus4Script(Manager manager)
        : base(manager, "trail", "CORRIDA DA ONÇA", "A onça revela o seu prêmio")
    {
        Spriteshows =
        [
            .. new Box(190, 186, 390, 146).Columns(3).Reverse().Select(place => GamePanel
                .Add(new Picture(Drawing("stele").Stretched).At(place))
                .Add(new Label(Look.ValueStyle(72)).At(32, 36, 66, 88))),
        ];
        btIniciar = GlossButton.Main("btIniciar", Look, "Iniciar", iniciar).At(300, 108, 200, 60).WithKey(Key.Enter);
        GamePanel.With(Jaguar, btIniciar);
    }

    private void iniciar()
    {
        btIniciar.Interactable = false;
        gm.PlayBonusBG(bonus4BG);
        gm.Play(Roar);
        slot.bonus4Pick();
        Run(EndBonuss());
    }

    private IEnumerator<Wait> EndBonuss()
    {
        foreach (var (marker, digit) in Spriteshows.Zip(Numbers.Plain(slot.bonusValues[0]).Reverse()))
        {
            yield return Wait.For(RunTo(marker.CanvasCenter.X));
            marker.Text = digit.ToString();
            marker.PopIn();
            gm.Play(Voice.Reveal);
        }

        yield return Wait.For(RunTo(Jaguar.Center.X - RunOut));
        gm.StopBonusSound();
        ShowPrize(slot.bonusPrize, Spriteshows[1]);
        yield return Wait.Seconds(0.5f);
        GameOver(3.5f);
    }

    private IEnumerator<Wait> RunTo(float x)
    {
        while (Jaguar.Center.X > x)
        {
            Jaguar.X -= Speed;
            Jaguar.Art = Strides[Clock.Steps / StepsPerStride % Strides.Length];
            yield return Wait.NextStep;
        }
    }
}
