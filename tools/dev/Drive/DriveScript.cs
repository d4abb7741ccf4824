/*
 * Parses a whole script into pairs of a line and its action, then runs them in order against a
 * Driver. The constructor throws at the first line that it cannot read, so Run only ever sees a
 * script that was read to its end. Errors from both stages go through At, which puts the script's
 * name and line in front.
 */
namespace Vorl.Dev;

/// <summary>A script, read whole so that a mistake in its last line is found before its first runs.</summary>
public sealed class DriveScript
{
    private readonly string name;
    private readonly List<(ScriptLine Line, Action<Driver> Command)> lines = [];

    /// <param name="name">What error messages call the script.</param>
    public DriveScript(string text, string name = "script")
    {
        // Set before the loop, since At reads it when a line is refused.
        this.name = name;
        // Blank lines and comments are skipped but still counted, so the numbers match the file.
        // Trimming also drops the carriage return of a Windows line end.
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                var words = new Words(line);
                if (!words.AtEnd)
                {
                    // A second reader looks at the command's name, so that the first still stands
                    // at its start for DriveCommands.Read.
                    bool opens = DriveCommands.OpensScene(new Words(line).Word("a command"));
                    lines.Add((new ScriptLine(name, index + 1, line, opens), DriveCommands.Read(words)));
                }

                words.ExpectEnd();
            }
            catch (DevException error)
            {
                throw At(index + 1, line, error);
            }
        }
    }

    public static DriveScript Load(string file) => new(File.ReadAllText(file), Path.GetFileName(file));

    public void Run(Driver driver)
    {
        foreach ((ScriptLine line, Action<Driver> command) in lines)
        {
            // Set before the command runs, so that after a failure it names the line that failed.
            driver.Line = line;
            try
            {
                command(driver);
            }
            catch (Exception error)
            {
                throw At(line.Number, line.Text, error);
            }
        }
    }

    /// <summary>
    /// The expected kinds say enough in their message. Any other exception is printed with its
    /// stack and kept as the inner one, as it points to a crash.
    /// </summary>
    private DevException At(int number, string text, Exception error) =>
        error is DevException or VirtualAppException or IOException or UnauthorizedAccessException
            ? new($"{name}:{number}: {text}: {error.Message}")
            : new($"{name}:{number}: {text}: {error}", crash: error);
}
