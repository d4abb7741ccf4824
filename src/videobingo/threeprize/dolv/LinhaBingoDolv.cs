/*
 * Plays the full card's celebration over the whole view and then parks its sign on the winning
 * card. Storyboard runs it in order: the belts and their three carts, a blast, BingoDolv with its
 * two colliding carts, and the sign's move. Scenery goes into the hall, while the coins and the
 * final sign are added to the show itself, so the hall can fade and leave them. HoldsScreen is
 * true from construction until the sign has settled.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The full card: three carts bring the gold down three belts, and two more collide under the prize's sign. The sign
/// then moves onto the winning card, out of the game's way.
/// </summary>
internal sealed class LinhaBingoDolv : PrizeShow
{
    /// <summary>
    /// Counted from the start of Storyboard, so the parked sign stays for whatever the earlier
    /// steps leave of it.
    /// </summary>
    private const float LifeSeconds = 20;
    private const float CartHeight = 116;
    private const float DriveSeconds = 1;

    private static readonly Box Sign = Box.Around(new Vector2(400, 160), 540, 230);

    private readonly bool isJackpot;
    private readonly int prize;
    private readonly Vector2 home;
    private readonly Celebration moedas = new();
    private readonly Node hall = new();

    public LinhaBingoDolv(MachineView view, CartelaDolv card, Vector2 home)
        : base(view, view.Bounds)
    {
        (isJackpot, prize) = (card.CelebratesJackpot, card.premio);
        this.home = home;
        HoldsScreen = true;
    }

    private Art Title => TitleOf(Skin, isJackpot);

    /// <summary>
    /// The show's large pictures at the sizes that it shows them, to be held hidden by the machine, so that they are
    /// painted as it opens and not in the steps in which the show first brings them.
    /// </summary>
    public static Node HeldArt(MachineView view)
    {
        var skin = view.Skin;
        // The sizes here repeat those in Storyboard, BingoDolv and NewSign. A size changed there
        // has to be changed here too, or the art prepared is not the art shown.
        var held = new Node().At(view.Bounds).Hidden();
        held.Add(new Picture(skin.Art["hall"]).At(view.Bounds));
        held.Add(new Picture(skin["belt-long"]).At(view.Bounds.BottomStrip(54)));
        held.Add(new Picture(skin["sign"]).At(Sign));
        held.Add(new Picture(skin.Art["works#beaver"]).At(0, 0, 210, 170));
        held.Add(new Picture(skin.Art["works#beaver-glad"]).At(0, 0, 210, 170));
        held.Add(new Carrinhobingo(Vector2.Zero, CartHeight));
        foreach (var isJackpot in new[] { false, true })
        {
            // The title is held at two sizes: 448 by 130 for the flickering sign and 448 by 104
            // for the final one.
            held.Add(new Picture(TitleOf(skin, isJackpot)).At(Sign.Inset(46, 50)));
            held.Add(new Picture(TitleOf(skin, isJackpot)).At(0, 0, 448, 104));
        }

        var blast = held.Add(new Picture(skin["blast"]).At(0, 0, view.Height, view.Height));
        blast.Add(new Picture(skin["fireball"]).At(blast.Bounds.Inset(view.Height / 5)));
        return held;
    }

    protected override IEnumerator<Wait> Storyboard()
    {
        var end = Clock.Time + LifeSeconds;
        Add(hall.At(Bounds)).Add(new Picture(Skin.Art["hall"]).At(Bounds));
        Add(new Node().At(Bounds).With(moedas));
        // Holds the first belts and carts, so that one call can clear them and leave the hall
        // standing.
        var Limpar = hall.Add(new Node());
        var esteiras = Bounds.Inset(0, 24, 0, 0).Rows(3).Select(lane => lane.BottomStrip(54)).ToArray();
        Array.ForEach(esteiras, belt => Limpar.Add(new Picture(Skin["belt-long"]).At(belt)));
        hall.SweepAlpha(0, 1, Sweeps.Quick);
        yield return Limpar.SweepAlpha(0, 1);
        for (var i = 0; i < esteiras.Length; i++)
        {
            var carro = AddCart(Limpar, esteiras[i], fromLeft: i % 2 == 0);
            // On a view 800 wide the carts stop at 200, 400 and 600, the middle one coming from
            // the right.
            yield return Wait.For(carro.Drive(Width * (i + 1) / 4, DriveSeconds));
            Cheer(carro, View.Sounds.Voice.Step(isJackpot ? 9 : i == 1 ? 6 : 3));
        }

        yield return Wait.For(Explode(Bounds.Center, Height, DolvLook.sndExplode));
        Limpar.Hide();
        // Made here and not in BingoDolv, because it outlives that scene and is moved afterwards.
        var sign = NewSign();
        yield return Wait.For(BingoDolv(sign));
        yield return Wait.Seconds(3);

        hall.FadeTo(0, 0.4f);
        // Shrinks the sign from 540 by 230 to about 227 by 97, small enough to lie within a card.
        sign.ScaleTo(0.42f, 0.6f);
        yield return sign.MoveTo(home + new Vector2(0, 8), 0.6f);
        hall.Hide();
        // Released only now that the hall is gone and the sign is on its card; the show itself
        // lives on until its time is up.
        HoldsScreen = false;
        yield return Wait.Until(() => Clock.Time >= end);
    }

    private static Art TitleOf(MachineSkin skin, bool isJackpot) =>
        skin.Theme.LogoArt(isJackpot ? "ACUMULADO" : "BINGO");

    private IEnumerator<Wait> BingoDolv(Node sign)
    {
        var belt = hall.Add(new Picture(Skin["belt-long"]).At(Bounds.BottomStrip(70).TopStrip(54)));
        var foreman = hall.Add(new Picture(Skin.Art["works#beaver"]).At(30, belt.Y - 150, 210, 170));
        var dark = hall.Add(new Picture(Skin["sign"]).At(Sign));
        View.Play(View.Sounds.Voice.Anticipation);
        yield return Wait.For(dark.Add(new NeonFinal(Title).At(dark.Bounds.Inset(46, 50))).Flicker());

        var (car1, car2) = (AddCart(hall, belt.Frame, fromLeft: true), AddCart(hall, belt.Frame, fromLeft: false));
        // The carts were added after him and would otherwise pass in front.
        foreman.BringToFront();
        Run(car1.Drive((Width - car1.Width) / 2, DriveSeconds));
        // Each cart stops half its width from the middle, so their edges touch: 150 wide on a view
        // of 800, they stand at 325 and 475. Both drive for the same time, so waiting for this one
        // covers the other.
        yield return Wait.For(car2.Drive((Width + car2.Width) / 2, DriveSeconds));
        yield return Wait.For(Explode(new Vector2(Width / 2, 260), Height, DolvLook.sndExplode));
        // The dark sign and the final one share the same frame, so the swap looks like one sign
        // lighting up.
        dark.Hide();
        Add(sign).PopIn();
        foreman.Art = Skin.Art["works#beaver-glad"];
        foreman.Wobble(7, 2);
        Cheer(car1, isJackpot ? View.Sounds.Voice.Jackpot : View.Sounds.Voice.BigWin);
    }

    private Picture NewSign()
    {
        var sign = new Picture(Skin["sign"]).At(Sign);
        sign.Add(new Picture(Title).At(46, 32, 448, 104));
        sign.Add(new Label(Numbers.Grouped(prize), Skin.Theme.ValueStyle(56, SKColors.White)).At(46, 132, 448, 66));
        sign.Add(new EstrelaDolv(2).CenteredAt(92, 166, 76, 76));
        sign.Add(new EstrelaDolv(-2).CenteredAt(Sign.Width - 92, 166, 76, 76));
        return sign;
    }

    private Carrinhobingo AddCart(Node layer, Box belt, bool fromLeft)
    {
        View.Play(DolvLook.sndPipe);
        // A cart is 150 wide, so a centre 116 beyond the edge puts it wholly out of view.
        var x = fromLeft ? -CartHeight : Width + CartHeight;
        return layer.Add(new Carrinhobingo(new Vector2(x, belt.Y + 22), CartHeight));
    }

    private void Cheer(Node cart, Clip sound)
    {
        View.Play(sound);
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
