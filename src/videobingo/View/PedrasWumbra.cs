namespace Vorl.VideoBingo;

/// <summary>One cell of a card: its number and, on a near win, what it would pay.</summary>
public sealed class PedrasWumbra : Picture
{
    private const float NumberShare = 0.6f;
    private const float NoteShare = 0.32f;
    private const float DimAlpha = 0.4f;

    private readonly Picture highlight = new Picture().Filling();
    private readonly Label txtMelado = new(new TextStyle(1, SKColors.Black));
    private (int Number, int Note, SKColor Ink, SKColor NoteInk) shown;

    public PedrasWumbra() => this.With(highlight, txtNumero, txtMelado);

    public Label txtNumero { get; } = new(new TextStyle(1, SKColors.Black));

    /// <summary>Lays a near win's look over the cell, or none. It never blinks off altogether.</summary>
    public void setMelado(Art? look, bool bright)
    {
        highlight.Art = look;
        highlight.Alpha = bright ? 1 : DimAlpha;
    }

    /// <param name="number">0 leaves the cell without one.</param>
    /// <param name="note">0 for none.</param>
    /// <param name="word">Stands in place of the note.</param>
    public void Write(int number, SKColor ink, int note, SKColor noteInk, string? word = null)
    {
        if (shown == (number, note, ink, noteInk))
        {
            return;
        }

        shown = (number, note, ink, noteInk);
        var face = Bounds.Inset(2, 1, 2, 3);
        txtNumero.Text = number > 0 ? Numbers.Plain(number) : string.Empty;
        txtNumero.Frame = note > 0 ? face.TopStrip(face.Height * 0.7f) : face;
        txtNumero.Style = new TextStyle(Math.Min(Height, Width) * NumberShare * (note > 0 ? 0.88f : 1), ink);
        txtMelado.Text = note > 0 ? word ?? Numbers.Plain(note) : string.Empty;
        txtMelado.Frame = face.BottomStrip(face.Height * 0.38f);
        txtMelado.Style = new TextStyle(Height * NoteShare, noteInk);
    }
}
