/*
 * Sets up the tomb board: its look, music, spinner, walking pace and tile places, all handed to
 * the shared game together with a MornakelView. Places yields the tiles in walking order, so a
 * position in that list is the tile number that Board's rules use. Entry gives the shell a way to
 * create the game.
 */
namespace Vorl.TableGames.DiceBoards.Mornakel;

/// <summary>The tomb board: up the seven steps of a pyramid to the pharaoh's mask.</summary>
public sealed class Mornakel(ShellServices services)
    : DiceBoardGame(services, Key, Skin, game => new MornakelView(game, Skin))
{
    /// <summary>
    /// Has to stay above Skin, and Skin above Entry: static initializers run in text order, and
    /// each of these reads the one before.
    /// </summary>
    private static readonly Jingles Voice =
        new(new MusicKey("A4", MusicMode.Hijaz), Instrument.Pluck, Instrument.Marimba);

    private static readonly BoardSkin Skin = new(
        "Mornakel",
        ArtFolder.Of<Mornakel>("diceboards/mornakel/art"),
        Themes.Temple with
        {
            Rim = Metal.Sandstone,
            RimWidth = 4,
            Well = Ramp.Of(0x14587C, 0x0A3050, 0x041426),
            Button = Ramp.Teal,
            CaptionColor = Palette.Rgb(0x9CF0E8),
        },
        new LogoArt("MORNAKEL", Ramp.Of(0xE0FFF8, 0x3CE0D0, 0x0A7C9C), Palette.Rgb(0x08203C)) { Trim = Metal.Gold },
        Voice)
    {
        Music = Voice.Tune(
            96,
            "1 - 2 3 4 - 3 2 | 3 - 2 1 2 - - . | 4 - 5 6 5 - 4 3 | 2 3 2 0 1 - - .",
            "1 2 4 7,1",
            Groove.Tribal).Gain(0.45f),
        sndMove = new Glide(240, 520, 0.14f).Gain(0.4f).Then(Sfx.Thud.Gain(0.4f), 0.12f),
        sndGiro = new Noise(260, 420, 1.3f) { Resonance = 4 }.With(Voice.Twinkle("1 2 3 4 5 6 7 8", 0.17f)).Gain(0.7f),
        Tilles = [.. Places()],
        SpinnerFrame = new Box(12, 84, 164, 164),
        DegreesPerValue = 60,
        SpinSeconds = 1.5f,
        speed = 180,
        Hop = 18,
        PauseSeconds = 0.3f,
    };

    public static SceneEntry Entry { get; } =
        EntryOf(Key, Skin, services => new Mornakel(services));

    private static string Key => "mornakel";

    /// <summary>Rows of 13, 11 and so on up to 1, walked to and fro.</summary>
    private static IEnumerable<Vector2> Places() =>
        from row in Enumerable.Range(0, 7)
        from step in Enumerable.Range(0, 13 - (2 * row))
        let column = (step - (6 - row)) * (row % 2 == 0 ? 1 : -1)
        select new Vector2(400 + (54 * column), 384 - (50 * row));
}
