/*
 * Ties the word's progress to the stored settings. The constructor builds the game through Record,
 * loads the saved letter into the game's word and then builds the view on that word. The letter is
 * saved again when the word raises Advanced, and StoreLetter is also handed to Record for games
 * settled there. Once a cut has been settled, the letter is read back from the settings into the
 * word.
 */
namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The 75-ball machine. It keeps its place in the word from one start of the app to the next.</summary>
public sealed class Wumbra3 : BingoMachine
{
    private const string LetterKey = "LetraAtual";

    private static readonly MachineHabits Pace = new() { BallPause = 0.044f, EsperaTurbo = 0.045f, PeekDelay = 0.5f };

    private readonly Wumbra3Game game;

    public Wumbra3(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace)
    {
        game = (Wumbra3Game)Game;
        // The letter has to be in place before the view is built, because the view reads
        // word.LetraAtual once in its constructor to set up the letters it shows.
        game.Word.LetraAtual = services.Stage.Settings.GetInt(LetterKey);
        game.Word.Advanced += StoreLetter;
        View = Add(new Wumbra3View(this, game.Word));
    }

    /// <summary>
    /// Static fields are set in the order they are written, and Entry reads Record, so Record has
    /// to stay above it.
    /// </summary>
    private static readonly MachineRecord Record = new("wumbra3", random => new Wumbra3Game(random), StoreLetter);

    public static SceneEntry Entry { get; } = new("wumbra3", "Wumbra 3", app => new MachineScene(new Wumbra3(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        RequiredLevel = 2,
        Tile = () => Wumbra3Look.Art["cat#tile"],
        Content = () => new ContentPackage([Wumbra3Look.Art], Wumbra3Look.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => FigurasWm3.OperatorKeys;

    protected override void MostraTodas()
    {
        // Goes before the base call, so that the game already counts as hurried when the remaining
        // balls are shown; EarnsPeek depends on it.
        game.Hurry();
        base.MostraTodas();
    }

    protected override void OnCutSettled() => game.Word.LetraAtual = Settings.GetInt(LetterKey);

    private static void StoreLetter(BingoGame settled, ShellServices services)
    {
        services.Stage.Settings.SetInt(LetterKey, ((Wumbra3Game)settled).Word.LetraAtual);
        services.Stage.Settings.Save();
    }

    private void StoreLetter() => StoreLetter(game, Services);
}
