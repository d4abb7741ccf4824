namespace Vorl.TableGames.DiceBoards;

/// <summary>Says that the stake cannot be paid, and goes away by itself.</summary>
internal sealed class SemCreditos : Picture
{
    public const string WayToCoins = "Compre moedas na LOJA do lobby";

    private const float ShownSeconds = 5;

    public SemCreditos(BoardSkin skin)
        : base(skin.Piece("banner"))
    {
        this.At(190, 140, 420, 160).Hide();
        Add(new Picture(skin.Piece("walker-shock")).At(24, 18, 100, 125));
        Add(new Picture(skin.Logo with { Text = "SEM\nCRÉDITOS", Arch = 10 }).At(130, 14, 256, 100));

        // Where more coins come from: a lower bet may not be enough.
        Add(new Label(WayToCoins, skin.Theme.BodyStyle(15) with { Face = Face.Bold }).At(130, 116, 256, 24));
    }

    public void Open()
    {
        this.PopIn();
        Cancel(nameof(Hide));
        After(nameof(Hide), ShownSeconds, Hide);
    }
}
