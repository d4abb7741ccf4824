/*
 * Announces free plays with a sign at the centre, which goes after 2.9 seconds, and a ribbon that
 * stays. Refresh drives both from KradelGame, and the ribbon's own visibility is the only record
 * that a series has begun.
 */
namespace Vorl.VideoBingo.Kradel;

/// <summary>Stands from the clearing that grants free plays to the first one that finds none left.</summary>
internal sealed class FreePlayBanner : MachinePart
{
    private const float CentreSeconds = 2.9f;

    private readonly KradelGame game;
    private readonly Label caption;
    private readonly Picture freePlay2X;
    private readonly Picture Freeplay2xCentro;

    public FreePlayBanner(BingoMachine machine, Box ribbon, Box centre)
        : base(machine)
    {
        var theme = KradelLook.Skin.Theme;
        game = (KradelGame)machine.Game;
        freePlay2X = Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).At(ribbon).Hidden());
        caption = freePlay2X.Add(new Label(theme.TitleStyle(14)).At(freePlay2X.Bounds.Inset(24, 2, 24, 9)));

        Freeplay2xCentro = Add(new Picture(theme.PanelArt() with { Halo = Ramp.Orange.Mid }).At(centre).Hidden());
        Freeplay2xCentro.Add(new Picture(KradelLook.Art["dragon#head-roar"]).At(16, 18, 140, 120));
        Freeplay2xCentro.Add(new Picture(theme.LogoArt("2X")).At(170, 12, 190, 84).With(new Pulse()));
        Freeplay2xCentro.Add(new Label("JOGADAS GRÁTIS", theme.TitleStyle(23)).At(160, 100, 210, 36));
    }

    public bool IsStanding => freePlay2X.Visible;

    protected override void Refresh()
    {
        // Tested before the ribbon changes below, because IsStanding reads the ribbon; in the
        // other order the centre sign would never appear.
        if (game.limpo && game.freePlay > 0 && !IsStanding)
        {
            Freeplay2xCentro.PopIn();
            After("remove2XCentro", CentreSeconds, Freeplay2xCentro.Hide);
        }

        // While limpo is false the ribbon keeps its state, so it outlasts the count: after a grant
        // of 2 it reads 2, then 1, then ÚLTIMA GRÁTIS at 0.
        freePlay2X.Visible = game.limpo ? game.freePlay > 0 : IsStanding;
        if (IsStanding)
        {
            caption.Text = game.freePlay > 0 ? $"GRÁTIS: {game.freePlay}" : "ÚLTIMA GRÁTIS";
        }
    }
}
