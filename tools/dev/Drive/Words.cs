using System.Text.RegularExpressions;

namespace Vorl.Dev;

/// <summary>The words of one script line, read from left to right. Quotes keep blanks and signs in one word.</summary>
public sealed partial class Words
{
    private readonly List<string> words;
    private int next;

    public Words(string line)
    {
        words = [.. WordPattern().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
    }

    /// <summary>No word is left for the current command. In a "repeat" line, ";" and "until" end a command.</summary>
    public bool AtEnd => next == words.Count || (next > 0 && words[next] is ";" or "until");

    /// <summary>
    /// Written in place of a password, unquoted, it stands for the one that the operator gives the run, so that a
    /// script that is saved or printed holds none. In quotes it is only these letters.
    /// </summary>
    public const string GivenPassword = "{password}";

    /// <summary>Writes a text so that it is read back as one word, and as itself.</summary>
    public static string Quote(string text) =>
        PlainWord().IsMatch(text) && text is not ("until" or GivenPassword) ? text : $"\"{text}\"";

    public bool Skip(string word)
    {
        bool found = next < words.Count && words[next] == word;
        next += found ? 1 : 0;
        return found;
    }

    public string Word(string what) => AtEnd ? throw new DevException($"{what} is missing") : words[next++].Trim('"');

    /// <summary>All the remaining words of the command, joined by blanks.</summary>
    public string Text() => string.Join(' ', Rest(() => Word("the text")));

    /// <summary>A password: null where the script stands <see cref="GivenPassword"/> for the operator's.</summary>
    public string? Password() => Skip(GivenPassword) ? null : Word("the password");

    /// <summary>The rest as <see cref="Text"/> reads it; null where it stands for the operator's password.</summary>
    public string? TextOrPassword() => !Skip(GivenPassword) ? Text() : AtEnd ? null : $"{GivenPassword} {Text()}";

    public T Number<T>(string what)
        where T : INumber<T>
    {
        string word = Word(what);
        return T.TryParse(word, CultureInfo.InvariantCulture, out T? number) && T.IsFinite(number)
            ? number
            : throw new DevException($"\"{word}\" is not a number fit for {what}");
    }

    public T Number<T>(string what, T least, T most)
        where T : INumber<T>
    {
        T number = Number<T>(what);
        return number >= least && number <= most
            ? number
            : throw new DevException($"{what} must be from {least} to {most}");
    }

    /// <summary>An integer, a float or a string, by how it is written; in quotes it is always a string.</summary>
    public object Value()
    {
        bool quoted = !AtEnd && words[next][0] == '"';
        string word = Word("the value");
        if (!quoted && int.TryParse(word, CultureInfo.InvariantCulture, out int whole))
        {
            return whole;
        }

        return !quoted && float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : word;
    }

    public float Seconds()
    {
        float seconds = Number<float>("the time");
        return seconds >= 0 ? seconds : throw new DevException("time cannot run backwards");
    }

    public float Seconds(float otherwise) => AtEnd ? otherwise : Seconds();

    public Vector2 Point() => new(Number<float>("x"), Number<float>("y"));

    public T Choice<T>(string what)
        where T : struct, Enum
    {
        string word = Word(what);
        return Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new DevException($"{what} is one of {string.Join(", ", Enum.GetNames<T>())}; not \"{word}\"");
    }

    public bool OnOrOff() => Word("on or off") switch
    {
        "on" => true,
        "off" => false,
        string word => throw new DevException($"expected on or off, not \"{word}\""),
    };

    /// <summary>Reads one value, and then more until the command ends.</summary>
    public List<T> Rest<T>(Func<T> read)
    {
        List<T> values = [read()];
        while (!AtEnd)
        {
            values.Add(read());
        }

        return values;
    }

    public void ExpectEnd()
    {
        if (next < words.Count)
        {
            throw new DevException($"\"{words[next]}\" is one word too many; quote a name or text that holds blanks");
        }
    }

    [GeneratedRegex("\"[^\"]*\"|;|[^\\s;]+")]
    private static partial Regex WordPattern();

    [GeneratedRegex("^[^\\s;#\"]+$")]
    private static partial Regex PlainWord();
}
