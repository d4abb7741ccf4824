/*
 * Layers a mascot, a ball and a sliding door inside an oval mask. The door carries either the
 * blinking price or the suspense sign, and both travel with it. For an ordinary extra ball the
 * door shuts, shows the price and opens; for the last one Hold puts the ball behind it and filar
 * opens it in steps. Door moves in play go through MoveDoor, which also puts the price out.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The big ball in its porthole, and the door that hides it behind the next extra ball's price.</summary>
internal sealed class ControlePorta : Node
{
    private const float TravelSeconds = 0.3f;
    private const float neonDelay = 0.4f;

    private static readonly TextStyle[] PriceStyles =
    [
        new TextStyle(30, SKColors.White).Outlined(SKColors.Black, 2),
        new TextStyle(30, Ramp.Red.Mid).Outlined(SKColors.White, 2),
    ];

    private readonly MachineView view;
    private readonly Picture mascot = new(VarnelLook.Art["pinball#mascot"]);
    private readonly Ball bolao = new();
    private readonly Picture door = new(VarnelLook.Skin["door"]);
    private readonly Picture neon = new(VarnelLook.Skin["ring"]);
    private readonly Picture suspense = new(VarnelLook.Skin["suspense"]);
    private readonly Label txtExtraPrice = new(PriceStyles[0]);
    private readonly Label txtCr = new("Cr.", PriceStyles[0].Sized(14));
    /// <summary>
    /// Index into PriceStyles, switching between 0 and 1.
    /// </summary>
    private int neonL;

    public ControlePorta(MachineView view, Box frame)
    {
        this.view = view;
        Frame = frame;
        Mask = Mask.Oval;
        Add(mascot.At(Bounds.Inset(5)));
        Add(bolao.At(Bounds.Inset(7)).Hidden());
        // Starts one full height up, which is open: the mask clips it out of sight.
        Add(door.At(Bounds.Offset(0, -Height)));
        door.Add(neon.At(Bounds).Hidden());
        neon.Add(txtExtraPrice.At(13, 24, 68, 36));
        neon.Add(txtCr.At(13, 58, 68, 18));
        door.Add(suspense.At(Bounds.Inset(16)).Hidden().With(new Pulse(0.15f, 0.5f)));
    }

    public void setNum(int num)
    {
        mascot.Hide();
        bolao.Show();
        bolao.Number = num;
        // Clears the black that ShowUnbought may have left on the ball.
        bolao.Colors = null;
    }

    public void ShowUnbought(int num)
    {
        // Has to come first, since setNum resets the colours.
        setNum(num);
        bolao.Colors = Ramp.Black;
    }

    public void Empty()
    {
        bolao.Hide();
        mascot.Show();
    }

    public void setExtraPrice(int price)
    {
        txtExtraPrice.Text = Numbers.Grouped(price);
        // Call this after fechaPorta, because MoveDoor hides the price again.
        neon.Show();
    }

    public void abrePorta()
    {
        // Only a full opening by this method takes the suspense sign off; filar leaves it riding
        // on the door.
        suspense.Hide();
        MoveDoor(1);
    }

    public void fechaPorta() => MoveDoor(0);

    /// <summary>Tries the door for the operator, and leaves what it carries as it is.</summary>
    public void Toggle() => door.MoveTo(Bounds.Offset(0, door.Y < -Height / 2 ? 0 : -Height).Center, TravelSeconds);

    /// <summary>The first step of the eleventh ball: it waits behind the shut door.</summary>
    public void Hold(int num)
    {
        // Sets the ball without moving the door, so the door must already be shut or the number
        // shows.
        setNum(num);
        neon.Hide();
        suspense.Show();
        view.Play(VarnelLook.Voice.Anticipation);
    }

    /// <summary>The second step opens a quarter, and the last the rest.</summary>
    public void filar(bool isLast) => MoveDoor(isLast ? 1 : 0.25f);

    protected override void OnStart() => Every(nameof(syncNeon), 0, neonDelay, syncNeon);

    private void MoveDoor(float open)
    {
        neon.Hide();
        // An open of 0 covers the porthole, 0.25 lifts the door a quarter of its height and 1
        // takes it out of view.
        var to = Bounds.Offset(0, -Height * open).Center;
        // Silent when the door is already there, such as on a second fechaPorta in a row.
        if (door.Center != to)
        {
            view.Play(VarnelLook.sndPorta);
        }

        door.MoveTo(to, TravelSeconds, Ease.InOutQuad);
    }

    private void syncNeon()
    {
        // The timer keeps running while the price is hidden, but the colours change only when it
        // can be seen.
        if (neon.Visible)
        {
            neonL = 1 - neonL;
            txtExtraPrice.Style = PriceStyles[neonL];
            // The shared styles are 30 high, so the unit's own smaller size is put back each time.
            txtCr.Style = PriceStyles[neonL].Sized(txtCr.Style.Size);
        }
    }
}
