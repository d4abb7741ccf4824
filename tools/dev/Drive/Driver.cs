namespace Vorl.Dev;

/// <summary>What a script acts on.</summary>
public sealed class Driver(VirtualApp app, TextWriter output)
{
    public VirtualApp App => app;

    public TextWriter Output => output;

    /// <summary>What "shot" does with its argument: a tour numbers its pictures, and a benchmark takes none.</summary>
    public Action<string> Shoot { get; init; } = file => app.Shot(file);

    /// <summary>What a script's <see cref="Words.GivenPassword"/> stands for: the operator's password.</summary>
    public string? Password { get; init; }

    /// <summary>The line of script that is running, or ran last.</summary>
    public ScriptLine? Line { get; set; }

    /// <summary>
    /// How often another device of the player spent the club's coins, as "spend" asks: a spend that the club could not
    /// write, as on a full disk, spent nothing and is not counted.
    /// </summary>
    public int SpentElsewhere { get; set; }

    public void Run(string script) => new DriveScript(script).Run(this);

    /// <summary>A password as the script wrote it, or, where it wrote none, the operator's.</summary>
    public string Secret(string? written) => written ?? Password ?? throw new DevException(
        $"{Words.GivenPassword} stands for a password that the script does not hold: give it with --password");
}
