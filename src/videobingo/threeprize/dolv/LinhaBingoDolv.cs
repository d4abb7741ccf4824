namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The full card: three carts bring the gold down three belts, and two more collide under the prize's sign. The sign
/// then moves onto the winning card, out of the game's way.
/// </summary>
internal sealed class LinhaBingoDolv : PrizeShow
{
    private const float LifeSeconds = 20;

    private static readonly Vector2 CartSize = new(150, 116);

    private readonly bool isJackpot;
    private readonly int prize;
    private readonly Vector2 home;
    private readonly Celebration moedas;
    private readonly Node hall = new();

    public LinhaBingoDolv(MachineView view, CartelaDolv card, Vector2 home, Celebration moedas)
        : base(view, view.Bounds)
    {
        (isJackpot, prize) = (card.CelebratesJackpot, card.premio);
        this.home = home;
        this.moedas = moedas;
        HoldsScreen = true;
    }

    /// <summary>The coins fly in front of the hall.</summary>
    protected override void OnCreated() => moedas.Parent?.BringToFront();

    protected override IEnumerator<Wait> Storyboard()
    {
        var end = Clock.Time + LifeSeconds;
        hall.Add(new Picture(Skin.Art["hall"]).At(Bounds));
        var Limpar = hall.Add(new Node());
        var esteiras = Bounds.Inset(0, 24, 0, 0).Rows(3).Select(lane => lane.BottomStrip(54)).ToArray();
        Array.ForEach(esteiras, belt => Limpar.Add(new Picture(Skin["belt-long"]).At(belt)));
        yield return FadeIn(hall, 0.6f);
        for (var i = 0; i < esteiras.Length; i++)
        {
            var from = i % 2 == 0 ? -CartSize.X : Width + CartSize.X;
            var carro = AddCart(Limpar, from, esteiras[i].Y + 22);
            yield return Drive(carro, Width * (i + 1) / 4);
            Cheer(carro, View.Sounds.Voice.Step((i + 1) * 3));
        }

        yield return Wait.For(Explode(Bounds.Center, Height, Limpar.Hide));
        var sign = NewSign();
        yield return Wait.For(BingoDolv(sign));
        yield return Wait.Seconds(3);

        hall.FadeTo(0, 0.4f);
        sign.ScaleTo(0.42f, 0.6f);
        yield return sign.MoveTo(home + new Vector2(0, 8), 0.6f);
        hall.Hide();
        HoldsScreen = false;
        yield return Wait.Until(() => Clock.Time >= end);
    }

    private IEnumerator<Wait> BingoDolv(Node sign)
    {
        var belt = hall.Add(new Picture(Skin["belt-long"]).At(Bounds.BottomStrip(70).TopStrip(54)));
        var (car1, car2) = (AddCart(hall, -CartSize.X, belt.Y + 22), AddCart(hall, Width + CartSize.X, belt.Y + 22));
        Drive(car1, (Width - CartSize.X) / 2);
        yield return Drive(car2, (Width + CartSize.X) / 2);
        yield return Wait.For(Explode(new Vector2(Width / 2, 260), Height, () => Add(sign).PopIn()));
        hall.Add(new Picture(Skin.Art["works#beaver-glad"]).At(40, belt.Y - 150, 210, 170)).PopIn();
        Cheer(car1, isJackpot ? View.Sounds.Voice.Jackpot : View.Sounds.Voice.BigWin);
    }

    private Picture NewSign()
    {
        var sign = new Picture(Skin["sign"]).CenteredAt(Width / 2, 160, 540, 230);
        sign.Add(new Picture(Skin.Theme.LogoArt(isJackpot ? "ACUMULADO" : "BINGO")).At(46, 32, 448, 104));
        sign.Add(new Label(Numbers.Grouped(prize), Skin.Theme.ValueStyle(56, SKColors.White)).At(46, 132, 448, 66));
        return sign;
    }

    private Picture AddCart(Node layer, float x, float floor) => layer.Add(
        new Picture(Skin.Art["works#cart"]).CenteredAt(x, floor - (CartSize.Y / 2), CartSize.X, CartSize.Y));

    private Sequence Drive(Node cart, float x)
    {
        View.Play(DolvLook.sndPipe);
        return cart.MoveTo(cart.Center with { X = x }, 1, Ease.InOutQuad);
    }

    private void Cheer(Node cart, Clip sound)
    {
        View.Play(sound);
        cart.Wobble();
        moedas.Fountain(0.6f, cart);
        if (isJackpot)
        {
            moedas.Rain(0.6f);
        }
        else
        {
            moedas.Sparkle(cart);
        }
    }
}
