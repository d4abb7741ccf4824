/*
 * Celebrates one prize at a time. showPremio sets the picture, the cry and the jackpot line,
 * uncovers the coins of the prize's slot, then starts Grow and a timer that hides the screen. The
 * heaps outlast that hiding, and heapsOfRound tells the next call whether they belong to the same
 * round.
 */
namespace Vorl.Bingo;

/// <summary>
/// The prize's picture, which grows in over its winners. Each prize of a round adds its coins to the heap, and the next
/// round starts a heap of its own.
/// </summary>
public sealed class premiosScrC2 : Node, IPrizeScreen
{
    private const float duracao = 3;
    private const float minScale = 0.1f;
    private const float maxScale = 1.15f;
    private const float ScaleStep = 0.1f;
    private const float HoldSeconds = 0.2f;

    /// <summary>
    /// One entry for each prize slot, since coins is built from this list and indexed by Slot. The
    /// outermost heaps run from x -30 to 866, and the mask cuts them at the edges of the showcase.
    /// </summary>
    private static readonly Box[][] Heaps =
    [
        [new(290, 450, 256, 90)],
        [new(120, 440, 230, 100), new(486, 440, 230, 100)],
        [new(-30, 400, 260, 140), new(606, 400, 260, 140)],
    ];

    private readonly HallContext hall;
    private readonly Node show = new();
    private readonly Picture premio = new();
    private readonly Picture cry = new();
    private readonly Label txtAcum;
    private readonly Node[] coins;
    private readonly Celebration party = new();
    private string heapsOfRound = "";

    public premiosScrC2(HallContext hall)
    {
        this.hall = hall;
        Frame = hall.Showcase;
        Visible = false;
        Mask = Mask.Rectangle;
        txtAcum = new Label(hall.Theme.TitleStyle(40));
        this.With(hall.fundos.NewPanel(), new SplashScrC2(Bounds));
        coins =
        [
            .. Heaps.Select(heaps => Add(new Node().Hidden())
                .With([.. heaps.Select(heap => new Picture(new CoinHeapArt()).At(heap))])),
        ];
        Add(party);
        Add(show.At(Bounds.Centered(520, 420).Offset(0, -30))).With(
            new Picture(new GlowArt(Ramp.Gold.Light.Faded(0.8f))).At(60, -60, 400, 380),
            premio.At(130, 0, 260, 260),
            cry.At(0, 230, 520, 140),
            txtAcum.At(0, 366, 520, 54));
    }

    public void showPremio(Prize pr, string accumulated)
    {
        premio.Art = pr == Prize.Acumulado ? FairLook.Prop("bonfire") : FairLook.Trophies[pr.Slot];
        cry.Art = hall.Theme.LogoArt(hall.Names[pr].ToUpperInvariant() + "!") with { Tumble = 5, Type = Face.Heavy };
        txtAcum.Text = pr == Prize.Acumulado ? $"{hall.Texts.getJackpot()} {accumulated.Trim()}" : "";
        // Only a new round clears the coins, so a second prize in the same round finds the first
        // one's heap still showing.
        if (hall.Round.rodadaAtual != heapsOfRound)
        {
            heapsOfRound = hall.Round.rodadaAtual;
            Array.ForEach(coins, heap => heap.Hide());
        }

        coins[pr.Slot].Show();
        Show();
        party.Fountain(1 + (pr.Slot * 0.5f));
        hall.snds.PlayEffect(Sfx.Firework);
        Restart(nameof(Grow), Grow());
        // Without this, a prize shown within three seconds of the last would be hidden early by
        // the earlier timer.
        Cancel(nameof(deInit));
        After(nameof(deInit), duracao, deInit);
    }

    private void deInit() => Hide();

    private IEnumerator<Wait> Grow()
    {
        // The scale climbs by 0.1 a step and leaves the loop at 1.2, the first value past
        // maxScale. It holds there briefly and then settles at 1.
        for (show.Scale = minScale; show.Scale < maxScale; show.Scale += ScaleStep)
        {
            yield return Wait.NextStep;
        }

        yield return Wait.Seconds(HoldSeconds);
        show.Scale = 1;
    }
}
