namespace Vorl.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("vorl-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--scene --portrait", "--scene")]
    [InlineData("--scene nowhere", "nowhere")]
    [InlineData("--config ~/absent.json", "absent.json")]
    [InlineData("--config ~/misspelt.json", "operatorKey")]
    [InlineData("--camera ~/misspelt.json", "not a picture")]
    [InlineData("--portrait", "No display")]
    public void AStartThatCannotSucceedEndsInOneLine(string arguments, string complaint)
    {
        folder.WriteText("misspelt.json", """{ "operatorKey": true }""");

        using var app = Child.Vorl(
            ["--data", folder.Root, .. arguments.Split(' ').Select(word => word.Replace("~", folder.Root))]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(complaint, Assert.Single(app.Errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void ADataFolderServesOneAppAtATime()
    {
        using var first = new Home(folder.Root, practice: true);

        using var second = Child.Vorl(["--data", folder.Root]);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("data folder", second.Errors);
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var app = Child.Vorl(["--help"]);

        Assert.Contains("--fullscreen", app.Output.ReadToEnd());
        Assert.Equal(0, app.WaitForExit());
    }
}
