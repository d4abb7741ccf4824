/*
 * Provides the common part of the request panels: an amount pad, a send button and a QR picture
 * that can be saved. Opening resets the amount to zero. Sending asks the subclass for its message,
 * shows the QR code of that message's SHA-1, clears the amount and hands the message to the
 * operator channel. Subclasses supply TakeMessage and may cap the amount through MostAmount.
 */
namespace Vorl.Betting;

/// <summary>A panel that sends the operator an amount, and then shows the message's digest as a QR code.</summary>
internal abstract class AmountRequest : Dialog
{
    private const int QrPixels = 150;

    private readonly AmountPad txtVal;
    private readonly Picture qrImage = new();
    private readonly Node qrHint = new()
    {
        new Picture(Look.Art["stadium#phone"]).At(32, 12, 104, 104),
        new Label("O código aparece aqui depois do envio.", Look.Note(12).Centered().Wrapped).At(14, 120, 140, 40),
    };


    private readonly GlossButton saveQr;
    /// <summary>
    /// The amount behind the pad's text; changing it through Set keeps the two equal.
    /// </summary>
    private float credVal;

    protected AmountRequest(Sportsbook book, string name, string title)
        : base(Look.Theme, title, 600, 330)
    {
        Book = book;
        AddCloseButton(name + "Close");
        txtVal = Window.Add(new AmountPad(name, new Box(22, 48, 372, 102), SubVal, AddVal));
        saveQr = new GlossButton(name + "Qr", Look.Theme, "SALVAR QR", () => Run(sendQR())) { Icon = Icons.Download };
        Window.With(
            new Picture(Look.Card).At(410, 52, 168, 168).With(qrHint, qrImage.At(9, 9, QrPixels, QrPixels)),
            saveQr.At(410, 264, 168, 44),
            GlossButton.Main(name + "Send", Look.Theme, "ENVIAR AO OPERADOR", send)
                .At(22, 262, 372, 48)
                .WithKey(Key.Enter)
                .FocusedFirst());
        // Saving stays blocked until updateQR has set a picture, because sendQR assumes there is
        // one.
        saveQr.Interactable = false;
    }

    protected Sportsbook Book { get; }

    protected virtual decimal MostAmount => decimal.MaxValue;

    /// <summary>Writes the message for an amount as it is shown, and clears whatever else it used.</summary>
    protected abstract string TakeMessage(string amount);

    protected override void OnShown()
    {
        base.OnShown();
        Set(0);
    }

    protected void updateQR(string dados)
    {
        // The code holds the digest, not the message itself, so scanning it does not reveal the
        // request's text.
        qrImage.Art = new QrArt(Globals.SHA1(dados));
        qrHint.Hide();
        saveQr.Interactable = true;
    }

    /// <summary>
    /// A step that would pass the maximum is ignored, not cut to fit: with a maximum of 50 and 40
    /// chosen, adding 20 leaves 40.
    /// </summary>
    private void AddVal(int val) => Set((decimal)(credVal + val) <= MostAmount ? credVal + val : credVal);

    /// <summary>
    /// Stops at zero, so subtracting 20 from 10 gives 0.
    /// </summary>
    private void SubVal(int val) => Set(Math.Max(0, credVal - val));

    private void Set(float value)
    {
        credVal = value;
        txtVal.Text = Globals.toCurrency(value);
    }

    private void send()
    {
        // The message must be taken before Set(0) wipes the amount, and just once per send, since
        // TakeMessage may clear the subclass's inputs.
        var message = TakeMessage(txtVal.Text);
        updateQR(message);
        Set(0);
        Book.SendToOperator(message);
    }

    private IEnumerator<Wait> sendQR()
    {
        // Lets the current step finish before painting. The picture is then drawn afresh on its
        // own 150 by 150 surface, so the saved image contains the code alone without the panel
        // around it.
        yield return Wait.EndOfStep;
        using var surface = SKSurface.Create(new SKImageInfo(QrPixels, QrPixels));
        qrImage.Art!.Paint(surface.Canvas, new SKSize(QrPixels, QrPixels));
        using var image = surface.Snapshot();
        SharedPictures.Save(Book, "qrimg.png", image);
    }
}
