namespace Vorl.VideoBingo.Gavrel;

/// <summary>The banner over a card that has won one of the four biggest prizes, each with its own mascot.</summary>
internal sealed class AnimadosGavrel : Node
{
    private static readonly (string Title, string Mascot, string Water)[] Looks =
    [
        ("DUPLO\nTRIÂNGULO", "puffer", "#18c8a8"),
        ("PERÍMETRO", "submarine", "#1e90e8"),
        ("BINGO!", "octopus", "#e8489a"),
        ("ACUMULADO!", "chest", "#ffa41e"),
    ];

    private readonly Picture Fundo = new();
    private readonly Picture boneco = new();
    private readonly Label banner = new(GavrelLook.Skin.Theme.TitleStyle(26));

    public AnimadosGavrel(Box frame)
    {
        Frame = frame;
        Visible = false;
        Add(Fundo.At(Bounds));
        Add(boneco.At(Bounds.Inset(50, 8, 50, 58)).With(new Sway(11, 1.3f)));
        Add(banner.At(Bounds.Inset(22, 7).BottomStrip(50)).With(new Pulse(0.1f, 0.7f)));
    }

    /// <param name="premio">0 to 3: double triangle, perimeter, full card, jackpot.</param>
    public void ShowPremio(int premio, float duracao)
    {
        var look = Looks[premio];
        Fundo.Art = GavrelLook.Skin["banner"].Replacing("#1e90e8", look.Water);
        boneco.Art = GavrelLook.Art[$"sea#{look.Mascot}"];
        banner.Text = look.Title;
        CancelAll();
        this.PopIn();
        After("end", duracao, Hide);
    }
}
