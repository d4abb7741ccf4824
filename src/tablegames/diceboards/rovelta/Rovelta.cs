/*
 * Sets up the Wild West board: look, music, spinner, pace and tile places, handed to the shared
 * game together with a RoveltaView. The static fields build on each other from Voice to Skin to
 * Entry, and initializers run in text order, so that order must stay.
 */
namespace Vorl.TableGames.DiceBoards.Rovelta;

/// <summary>The Wild West board: over the prairie, along the railway and through town to the bank.</summary>
public sealed class Rovelta(ShellServices services)
    : DiceBoardGame(services, Key, Skin, game => new RoveltaView(game, Skin))
{
    private static readonly Jingles Voice =
        new(new MusicKey("A4", MusicMode.Dorian), Instrument.Accordion, Instrument.Pluck);

    private static readonly BoardSkin Skin = new(
        "Rovelta",
        ArtFolder.Of<Rovelta>("diceboards/rovelta/art"),
        Themes.Saloon with { RimWidth = 4 },
        new LogoArt("ROVELTA", Ramp.Gold, Palette.Rgb(0x5A1408)) { Arch = 24, Trim = Metal.Wood },
        Voice)
    {
        Music = Voice.Tune(
            112,
            "1 - - 5 4 - 5 - | 3 - 4 - 1 - - . | 0 - - 4 3 - 4 - | 2 - 0 - 1 - - . | "
            + "5 - - 8 7 - 8 - | 6 - 4 - 5 - - . | 3 4 5 3 2 - 0 - | 1 - - - - - . .",
            "1 1 7 1 1 4 3,7 1",
            new Groove("w w,w w w,w w w,w w w,w", "1 . 5 . 1 . 5 .", ". x . x . x . x")).Gain(0.45f),
        sndMove = new Beat("w . w,x", 0.1f).Gain(0.6f),
        sndGiro = Sfx.Tick.Lasting(0.05f).Repeat(14).Then(Sfx.Tick.Lasting(0.14f).Repeat(4)),
        Tilles = [.. Enumerable.Range(0, Board.Bank + 1).Select(PlaceOf)],
        SpinnerFrame = new Box(26, 172, 150, 150),
        DegreesPerValue = -60,
        SpinSeconds = 1.306f,
        speed = 130,
        Hop = 4,
        PauseSeconds = 0.01f,
    };

    public static SceneEntry Entry { get; } = EntryOf(Key, Skin, services => new Rovelta(services));

    private static string Key => "rovelta";

    /// <summary>
    /// Folds the path into four rows, each starting in the column where the last one ended. Tile 14
    /// is at (764, 384) and tile 15 right above it at (764, 314); the bank ends up at (192, 174).
    /// RoveltaView picks its deaths by the row ends 14 and 25, so the two must change together.
    /// </summary>
    private static Vector2 PlaceOf(int tile)
    {
        var (column, row) = tile switch
        {
            <= 14 => (tile, 0),
            <= 25 => (29 - tile, 1),
            <= 36 => (tile - 22, 2),
            _ => (51 - tile, 3),
        };
        return new Vector2(36 + (52 * column), 384 - (70 * row));
    }
}
