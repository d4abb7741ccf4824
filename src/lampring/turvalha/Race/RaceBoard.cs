/*
 * Builds one plate per finishing place and fills it in as cars arrive. AddPlace appends to three
 * parallel lists, so the index in each of them is the place, and ClearResults and ShowResult rely
 * on that. ClearResults puts the board back to its waiting state, and ShowResult then overwrites
 * one place at a time.
 */
namespace Vorl.LampRing;

/// <summary>The infield: each place with its prize and the car that took it.</summary>
public sealed class RaceBoard : Node
{
    private static readonly TextStyle Rival = new(25, Palette.Rgb(0xFFE23C));
    private static readonly TextStyle Player = new(25, Ramp.Red.Mid);

    private readonly List<Label> txtPos = [];
    private readonly List<Picture> finishers = [];

    /// <summary>What lights the player's place up.</summary>
    private readonly List<Picture> highlights = [];

    public RaceBoard(Theme theme, Box frame)
    {
        Frame = frame;
        var isWide = Width > Height;
        var heading = Bounds.TopStrip(58);
        var room = Bounds.Inset(0, heading.Height + 4, 0, 0);
        Add(new Picture(theme.LogoArt("PRÊMIOS POR CHEGADA") with { Slant = 0.3f }).At(heading));
        foreach (var (place, cell) in (isWide ? room.Columns(RaceRules.Cars, 6) : room.Rows(RaceRules.Cars, 5)).Index())
        {
            AddPlace(theme, place, cell, isWide);
        }

        // Must follow the loop, since it walks the lists that AddPlace fills and gives the empty
        // labels and pictures their first content.
        ClearResults();
    }

    public void ClearResults()
    {
        foreach (var (place, label) in txtPos.Index())
        {
            (label.Text, label.Style) = ("-", Rival);
            // Asked for lap 0, the rule is true for places 0 to 2, so three places show a trophy
            // and the other eight a dimmed flag.
            finishers[place].Art = RaceRules.RacesAgain(0, place)
                ? Turvalha.Arts["symbols#trophy"]
                : RingArts.Dimmed(Turvalha.Arts["symbols#flag"]);
            highlights[place].Hide();
        }
    }

    public void ShowResult(int place, int skin, bool isPlayer)
    {
        txtPos[place].Text = $"Carro {skin + 1}";
        txtPos[place].Style = isPlayer ? Player : Rival;
        finishers[place].Art = new CarArt(skin);
        highlights[place].Visible = isPlayer;
        // The label's parent is the plate that AddPlace made, so the whole plate jumps, and harder
        // for the player's car.
        txtPos[place].Parent!.Punch(isPlayer ? 0.3f : 0.08f, 0.4f);
    }

    private void AddPlace(Theme theme, int place, Box cell, bool isWide)
    {
        var rim = RaceRules.RacesAgain(0, place) ? Metal.Gold : Metal.Chrome;
        var plate = Add(new Picture(theme.PanelArt() with { Rim = rim, RimWidth = 4, Radius = 12 }).At(cell));
        var room = plate.Bounds.Inset(8);
        // Two units stay free between the terms and the result on a wide board (88 to 90), four on
        // a tall one (260 to 264).
        var (terms, result) = isWide
            ? (room.TopStrip(88).Rows(2), room.Inset(0, 90, 0, 0))
            : (room.LeftStrip(260).Columns(2), room.Inset(264, 0, 0, 0));
        var name = isWide ? result.BottomStrip(34) : result.RightStrip(160);
        var car = isWide ? result.Inset(4, 4, 4, name.Height) : result.Inset(4, 0, name.Width, 0);
        plate.Add(new Label($"{place + 1}º", new TextStyle(36, rim.Colors.Light)).At(terms[0]));
        plate.Add(new Label(Numbers.Plain(RaceRules.Ganhos[place]), theme.ValueStyle(17, theme.WinColor)).At(terms[1]));
        highlights.Add(plate.Add(new Picture(new PanelArt(Metal.Neon(Ramp.Red.Mid), Ramp.Ivory, 10, 3)).At(result)));
        finishers.Add(plate.Add(new Picture().At(car)));
        txtPos.Add(plate.Add(new Label(Rival).At(name.Inset(5, 0))));
    }
}
