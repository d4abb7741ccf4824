/*
 * Turns notation text into numbers for phrases, beats, tunes and keys. Steps cuts the text into
 * words, and Read gives each sound its start and length in steps without interpreting the symbol.
 * Note and Chord then turn symbols into semitones, trying a scale degree first and a letter name
 * second, and throw FormatException when neither fits.
 */
using System.Globalization;

namespace Vorl.Engine;

/// <summary>Reads the notation that <see cref="Phrase"/> describes.</summary>
internal static class Notation
{
    private const string Hold = "-";
    private const string Pause = ".";

    // A letter's place in this text is its semitone above C.
    private const string Letters = "C D EF G A B";

    /// <summary>
    /// Bar lines are separators here, so they take no time: "C5 | E5" is two steps.
    /// </summary>
    public static string[] Steps(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The symbols that sound, with their start and length in steps.</summary>
    public static List<(string Symbol, float Start, float Steps)> Read(string text)
    {
        var sounds = new List<(string Symbol, float Start, float Steps)>();
        foreach (var (index, step) in Steps(text).Index())
        {
            var shares = step.Split(',');
            foreach (var (place, symbol) in shares.Index())
            {
                // In "C5,E5 -", C5 lasts 0.5 from 0, E5 starts at 0.5, and the hold makes it 1.5
                // long.
                var length = 1f / shares.Length;
                if (symbol != Hold)
                {
                    sounds.Add((symbol, index + place * length, length));
                }
                else if (sounds.Count > 0)
                {
                    sounds[^1] = sounds[^1] with { Steps = sounds[^1].Steps + length };
                }
            }
        }

        // Pauses go only now, because a hold lengthens the last entry: in "C5 . -" it must stretch
        // the pause, not C5.
        sounds.RemoveAll(sound => sound.Symbol == Pause);
        return sounds;
    }

    /// <summary>A named note ("F#4") or a degree of the key ("5", "7b").</summary>
    public static int Note(string symbol, MusicKey key) =>
        TryDegree(symbol.TrimEnd('#', 'b'), out var degree)
            ? key.Note(degree) + Accidental(symbol[^1])
            : NamedNote(symbol);

    public static int NamedNote(string symbol)
    {
        var (semitone, rest) = Root(symbol);
        // "C5" gives 0 + 12 * 6 = 72 and "Bb4" gives 10 + 12 * 5 = 70; exactly one digit may
        // follow the letter and its accidental.
        return rest is [>= '0' and <= '8']
            ? semitone + 12 * (rest[0] - '0' + 1)
            : throw new FormatException($"The note \"{symbol}\" needs an octave, as in C5.");
    }

    /// <summary>The notes of a named chord ("Am", "G7") or of the triad on a degree of the key, root first.</summary>
    public static int[] Chord(string symbol, MusicKey key)
    {
        if (TryDegree(symbol, out var degree))
        {
            // Takes every other degree, so the mode decides the chord's colour: degree 2 in C
            // major gives D, F, A.
            return [key.Note(degree), key.Note(degree + 2), key.Note(degree + 4)];
        }

        var (root, quality) = Root(symbol);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            "sus" or "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{symbol}\" is no chord."),
        };
        // These carry no octave: "Am" gives 9, 12, 16, and Tune folds them into the range of each
        // part.
        return [.. intervals.Select(interval => root + interval)];
    }

    private static bool TryDegree(string symbol, out int degree) =>
        int.TryParse(symbol, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out degree);

    private static (int Semitone, string Suffix) Root(string symbol)
    {
        if (symbol is not [>= 'A' and <= 'G', ..])
        {
            throw new FormatException($"\"{symbol}\" is no note.");
        }

        var accidental = symbol.Length > 1 ? Accidental(symbol[1]) : 0;
        // An accidental pushes the suffix back by one character: "F#m7" gives 6 and "m7", while
        // "Am" gives 9 and "m".
        return (Letters.IndexOf(symbol[0]) + accidental, symbol[(accidental == 0 ? 1 : 2)..]);
    }

    private static int Accidental(char sign) => sign switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };
}
