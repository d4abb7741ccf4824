namespace Vorl.TableGames.DiceBoards;

/// <summary>What one dice board looks and sounds like, and its pace. Both art folders use the same names.</summary>
internal sealed record BoardSkin(string Title, ArtFolder Art, Theme Theme, LogoArt Logo, Jingles Voice)
{
    public required Clip Music { get; init; }

    public required Clip sndMove { get; init; }

    public required Clip sndGiro { get; init; }

    /// <summary>The middle of each tile.</summary>
    public required IReadOnlyList<Vector2> Tilles { get; init; }

    public required Box SpinnerFrame { get; init; }

    /// <summary>Degrees that the spinner's moving part turns from one value to the next.</summary>
    public required float DegreesPerValue { get; init; }

    public required float SpinSeconds { get; init; }

    /// <summary>The walker's speed, in units a second.</summary>
    public required float speed { get; init; }

    /// <summary>How high the walker rises in a step.</summary>
    public required float Hop { get; init; }

    /// <summary>The rest after each step.</summary>
    public required float PauseSeconds { get; init; }

    public Art Tile => new Poster(
        (Art["scene#backdrop"].Covering, Poster.Sheet),
        (Piece("emblem"), new Box(180, 105, 210, 180)),
        (Piece("walker-cheer"), new Box(14, 80, 176, 220)),
        (Logo, new Box(20, 8, 360, 96)));

    public Art Piece(string name) => Art[$"pieces#{name}"];
}
