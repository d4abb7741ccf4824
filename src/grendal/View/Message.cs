/*
 * Shows a message from a fixed table and runs at most one of two named sequences on it: a toggle
 * between texts or a countdown. Starting either one stops the other first, since both write to the
 * same label. Setting CurrentText stops neither, so a text set during a toggle lasts until the
 * next turn.
 */
namespace Vorl.Grendal;

/// <summary>
/// The message panel: one message at a time, still, alternating with others, or blinking with a countdown.
/// </summary>
public sealed class Message : Picture
{
    private const string Toggling = "toggle";
    private const string Counting = "countdown";
    private const float ToggleSeconds = 1;
    private const float HalfSecond = 0.5f;

    /// <summary>
    /// Each member of Text needs an entry here: the lookup in CurrentText throws for a missing key.
    /// </summary>
    private static readonly Dictionary<Text, string> Words = new()
    {
        [Text.Bonus] = "BÔNUS!",
        [Text.Congrats] = "PARABÉNS!",
        [Text.Double] = "DOBRE SEU PRÊMIO",
        [Text.Exit] = "FIM DO JACKPOT",
        [Text.Free] = "JOGOS GRÁTIS!",
        [Text.GoodLucky] = "BOA SORTE!",
        [Text.Grand] = "GRAND!",
        [Text.GrandWheel] = "GRANDE RODA",
        [Text.Insert] = "INSIRA CRÉDITOS",
        [Text.JuegoJack] = "JOGO DO JACKPOT!",
        [Text.LineOrBet] = "LINHAS OU APOSTA",
        [Text.Major] = "MAJOR!",
        [Text.MajorMinor] = "MAIOR OU MENOR?",
        [Text.Minor] = "MINOR!",
        [Text.NotPaid] = "PRÊMIO NÃO PAGO",
        [Text.Pierde] = "NÃO FOI DESTA VEZ",
        [Text.PressInit] = "APERTE JOGAR",
        [Text.Renew] = "NOVAS CARTAS!",
        [Text.SelectOne] = "ESCOLHA UM",
        [Text.Take] = "PEGUE SEU PRÊMIO",
        [Text.TakeDouble] = "PEGAR OU DOBRAR?",
        [Text.Wheel] = "RODA DA SORTE!",
        [Text.Win] = "VOCÊ GANHOU!",
    };

    private readonly Label textsRoot = new(Look.Theme.ValueStyle(21, SKColors.White).Glowing(Ramp.Pink.Mid, 4));
    private readonly Counter numberText = new(Look.Theme.ValueStyle(26));

    public Message()
        : base(Look.Golden.PanelArt() with { Well = Ramp.Of(0x7A1466, 0x400A44, 0x1A0424) }) =>
        this.With(textsRoot, numberText.Hidden());

    public enum Text
    {
        Bonus,
        Congrats,
        Double,
        Exit,
        Free,
        GoodLucky,
        Grand,
        GrandWheel,
        Insert,
        JuegoJack,
        LineOrBet,
        Major,
        MajorMinor,
        Minor,
        NotPaid,
        Pierde,
        PressInit,
        Renew,
        SelectOne,
        Take,
        TakeDouble,
        Wheel,
        Win,
    }

    /// <summary>A new message is shown also where the panel was left blank, as after the free game's choice.</summary>
    public Text CurrentText
    {
        set
        {
            textsRoot.Text = Words[value];
            textsRoot.Show();
        }
    }

    public bool TextVisible
    {
        set => textsRoot.Visible = value;
    }

    public void StartToggle(params Text[] texts)
    {
        // Ending the countdown first also brings back a label that it had left in its dark half.
        StopCountDown();
        // Needs at least one text, as the sequence reads texts[0] at once. A single text is just
        // set again each second.
        Restart(Toggling, Toggle(texts));
    }

    /// <summary>
    /// The text that was up last stays on the panel.
    /// </summary>
    public void StopToggle() => StopSequence(Toggling);

    public void StartCountDown(Text text, int seconds, Action onFinish)
    {
        // A toggle left running would write its own text over the countdown's.
        StopToggle();
        CurrentText = text;
        Restart(Counting, CountDown(seconds, onFinish));
    }

    public void StopCountDown()
    {
        // The label is shown again only if a countdown was under way, so a panel blanked through
        // TextVisible stays blank.
        if (IsRunning(Counting))
        {
            StopSequence(Counting);
            textsRoot.Show();
            numberText.Hide();
        }
    }

    protected override void OnResized()
    {
        textsRoot.Frame = Bounds.Inset(14, 6);
        // The number takes the right end of the panel, over the frame of the text.
        numberText.Frame = Bounds.Inset(8).RightStrip(40);
    }

    private IEnumerator<Wait> Toggle(Text[] texts)
    {
        // With two texts i goes 0, 1, 0, 1, and the loop runs until the sequence is stopped from
        // outside.
        for (var i = 0; ; i = (i + 1) % texts.Length)
        {
            CurrentText = texts[i];
            yield return Wait.Seconds(ToggleSeconds);
        }
    }

    private IEnumerator<Wait> CountDown(int seconds, Action onFinish)
    {
        // Each number takes a second, half dark and half lit, so 3 seconds show 3, 2, 1 and then
        // finish. Zero or less skips the loop and goes straight to onFinish.
        for (var left = seconds; left > 0; left--)
        {
            textsRoot.Visible = numberText.Visible = false;
            yield return Wait.Seconds(HalfSecond);
            textsRoot.Visible = numberText.Visible = true;
            numberText.Value = left;
            yield return Wait.Seconds(HalfSecond);
        }

        // The number goes before onFinish runs, so the callback finds the panel with the text
        // alone and may start another message.
        numberText.Hide();
        onFinish();
    }
}
