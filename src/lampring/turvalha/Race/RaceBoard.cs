namespace Vorl.LampRing;

/// <summary>The infield: a button for each car, and each place with its prize and the car that took it.</summary>
public sealed class RaceBoard : Node
{
    private static readonly TextStyle Rival = new(22, Palette.Rgb(0xFFE23C));
    private static readonly TextStyle Player = new TextStyle(22, Palette.Rgb(0xFF4040)).Glowing(Ramp.Red.Mid, 6);

    private readonly List<GlossButton> btns = [];
    private readonly List<Label> txtPos = [];

    public RaceBoard(Theme theme, Box frame, Action<int> selCar)
    {
        Frame = frame;
        var isWide = Width > Height;
        var cars = isWide
            ? Bounds.TopStrip(116).Columns(RaceRules.Cars, 6)
            : Bounds.LeftStrip(170).Rows(RaceRules.Cars, 5);
        var places = isWide
            ? Bounds.Inset(0, 126, 0, 0).Columns(RaceRules.Cars, 6)
            : Bounds.Inset(184, 0, 0, 0).Rows(RaceRules.Cars, 5);
        foreach (var (car, cell) in cars.Index())
        {
            var button = new GlossButton($"car{car}", theme, string.Empty, () => selCar(car)) { Colors = Ramp.Black };
            btns.Add(Add(button.At(cell)));
            button.Add(new Picture(new CarArt(car)).At(button.Bounds.Inset(9)));
        }

        foreach (var (place, cell) in places.Index())
        {
            AddPlace(theme, place, cell, isWide);
        }

        disableButton(false);
        ClearResults();
    }

    public void disableButton(bool bEnable) => btns.ForEach(button => button.Enabled = bEnable);

    public void Select(int skin)
    {
        foreach (var (car, button) in btns.Index())
        {
            button.Colors = car == skin ? Ramp.Gold : Ramp.Black;
        }
    }

    public void ClearResults() => txtPos.ForEach(label => (label.Text, label.Style) = ("-", Rival));

    public void ShowResult(int place, int skin, bool isPlayer)
    {
        txtPos[place].Text = $"Carro {skin + 1}";
        txtPos[place].Style = isPlayer ? Player : Rival;
        txtPos[place].Parent!.Punch(isPlayer ? 0.3f : 0.08f, 0.4f);
    }

    private void AddPlace(Theme theme, int place, Box cell, bool isWide)
    {
        var rim = RaceRules.RacesAgain(0, place) ? Metal.Gold : Metal.Chrome;
        var plate = Add(new Picture(theme.PanelArt() with { Rim = rim, RimWidth = 4, Radius = 12 }).At(cell));
        var lines = isWide ? plate.Bounds.Inset(8).Rows(3) : plate.Bounds.Inset(8).Columns(3);
        plate.Add(new Label($"{place + 1}º", new TextStyle(34, rim.Colors.Light)).At(lines[0]));
        plate.Add(new Label(Numbers.Plain(RaceRules.Ganhos[place]), theme.ValueStyle(15, theme.WinColor)).At(lines[1]));
        txtPos.Add(plate.Add(new Label(Rival).At(lines[2])));
    }
}
