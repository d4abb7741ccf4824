namespace Vorl.Bingo;

/// <summary>
/// What the C2 edition shows while its update check runs: the fair's poster, a word that something is under way, and a
/// way back to the lobby. It is made before the hall, which is built behind it while the check is in flight.
/// </summary>
public sealed class LoadingScreenC2 : Node
{
    private readonly Node plate;

    public LoadingScreenC2(HallContext hall)
    {
        var theme = hall.Theme;
        Size = hall.Size;
        Zoom = HallContext.Zoom;
        IsModal = true;
        Exit = new GlossButton("loaderExit", theme, hall.Texts.getExit()).WithKey(Key.Escape);
        this.With(hall.fundos.NewPanel(), Exit.At(836, 480, 112, 50));
        Add(FairLook.Poster()).Center = Size / 2;
        Add(new Picture(FairLook.Prop("player")).At(70, 290, 180, 240).With(new Bob(4, 0.55f)));

        // The check may take a while on a slow line.
        plate = Add(new Picture(theme.PillArt()).At(756, 424, 192, 44));
        plate.Add(new Label("Aguarde...", theme.ValueStyle(22, SKColors.White)).At(plate.Bounds.Inset(16, 4)))
            .With(new Blink(1.2f, 0.6f));
    }

    /// <summary>The way back to the lobby from a check that keeps failing.</summary>
    public GlossButton Exit { get; }

    /// <summary>The check has ended in an offer of a new package: nothing is under way any more.</summary>
    public void Settle() => plate.Hide();
}
