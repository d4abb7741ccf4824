/*
 * Follows a meter readout from its text, through the scanned QR code, to the mail that carries it.
 * OpenReader starts an app whose deployment points at a LoopbackMailServer and whose camera shows
 * the given code, and ScanAndSend presses its way through the scene. The outcome is read in three
 * places: the server's inbox and login count, the texts on screen, and the lines that the scene
 * writes to the output writer.
 */
namespace Vorl.Shell.Tests;

public sealed class MeterReaderTests
{
    private const string Readout = "Sigla: MÁQ-042\r\nGeral: 1284500\r\nParcial: 36250";

    /// <summary>
    /// The fixed line ending keeps the expected output the same on every platform.
    /// </summary>
    private readonly StringWriter output = new() { NewLine = "\n" };

    /// <summary>
    /// CR and LF both end a line, and lines after the third are ignored. A blank line counts as
    /// one: in "Sigla\n\nGeral\nParcial" the word Geral falls on line three, so nothing is parsed.
    /// The subject takes the whole first line.
    /// </summary>
    [Theory]
    [InlineData("Sigla 7\rGeral\rParcial\rextra", "Leitura Maquina: Sigla 7")]
    [InlineData("Sigla 7\nGeral\nParcial", "Leitura Maquina: Sigla 7")]
    [InlineData("Sigla\n\nGeral\nParcial", null)]
    [InlineData("Geral\nSigla\nParcial", null)]
    [InlineData("Sigla\nGeral Parcial", null)]
    public void AReadoutHasItsThreeWordsOnItsFirstThreeLines(string text, string? subject) =>
        Assert.Equal(subject, MeterReadout.Parse(text)?.Subject);

    [Fact]
    public void AScannedReadoutIsMailedToTheAccountItself()
    {
        using var server = new LoopbackMailServer();
        using var app = OpenReader(server, LoopbackMailServer.Password, trusted: true);
        // Nothing has been scanned yet, so this press must send nothing; the single mail below
        // proves it.
        app.Press("send");
        ScanAndSend(app);

        var mail = Assert.Single(server.Inbox);
        Assert.Equal("Leitura Maquina: Sigla: MÁQ-042", mail.Subject);
        // Line endings and trailing space are evened out, as only the text itself is compared.
        Assert.Equal(Readout, mail.TextBody!.TrimEnd().ReplaceLineEndings("\r\n"));
        Assert.Equal([LoopbackMailServer.User, LoopbackMailServer.User], [mail.From.ToString(), mail.To.ToString()]);
        Assert.Equal("Message sent.\n", output.ToString());
        Assert.DoesNotContain(LoopbackMailServer.Password, app.Files.ReadText(SettingsStore.FileName));

        app.Press("back");
        app.Wait(0.2f);
        Assert.Equal("Menu", app.SceneKey);
    }

    /// <summary>
    /// The cases in order: a certificate that the mailer does not trust, a server without TLS, no
    /// password, and a wrong one.
    /// </summary>
    [Theory]
    [InlineData(LoopbackMailServer.Password, true, false)]
    [InlineData(LoopbackMailServer.Password, false, true)]
    [InlineData("", true, true)]
    [InlineData("errada", true, true)]
    public void WithoutATrustedTlsServerAndTheRightPasswordTheSendFails(string password, bool offersTls, bool trusted)
    {
        using var server = new LoopbackMailServer(offersTls);
        using var app = OpenReader(server, password, trusted);
        ScanAndSend(app);

        Assert.Empty(server.Inbox);
        // Only the wrong password gets as far as a login; the other three cases fail before one is
        // tried.
        Assert.Equal(password == "errada", server.Logins > 0);
        Assert.Equal("Error sending email.\n", output.ToString());
        Assert.True(app.Shows("Não foi possível enviar"));
    }

    [Theory]
    [InlineData(null, "scan", "Sem câmera")]
    [InlineData(null, "send", "Sem câmera")]
    [InlineData(Readout, "send", "Nada lido ainda")]
    [InlineData("Geral\nSigla\nParcial", "scan send", "Não é uma leitura de máquina")]
    public void APressThatSendsNothingSaysWhy(string? code, string presses, string why)
    {
        using var server = new LoopbackMailServer();
        using var app = OpenReader(server, LoopbackMailServer.Password, trusted: true, code);
        foreach (var name in presses.Split(' '))
        {
            app.Press(name);
            // Only a scan with a camera has a reading to wait for; for other presses the condition
            // holds at once.
            app.WaitUntil(() => name != "scan" || code is null || app.Shows("Leitura:"));
        }

        app.Wait(0.5f);
        Assert.True(app.Shows(why));
        Assert.Empty(server.Inbox);
        Assert.Equal("", output.ToString());
    }

    private static void ScanAndSend(VirtualApp app)
    {
        app.Press("scan");
        app.WaitUntil(() => app.Shows("Leitura:  \nSigla: MÁQ-042"));
        app.Press("send");
        app.Wait(0.5f);
    }

    private VirtualApp OpenReader(
        LoopbackMailServer server, string password, bool trusted, string? code = Readout)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert a value.
        var deployment = Deployment.Parse($$"""
            { "meterMail": {
                "servidor": "127.0.0.1", "porta": {{server.Port}},
                "email": "{{LoopbackMailServer.User}}", "senha": "{{password}}" } }
            """);
        var app = new VirtualApp(new VirtualAppOptions { Deployment = deployment });
        // The trusting mailer accepts only this server's own certificate; the plain one refuses
        // it, being self-signed.
        var mailer = trusted
            ? new MeterMailer((_, shown, _, _) => server.Certificate.Equals(shown))
            : new MeterMailer();
        // A null picture stands for a machine without a camera.
        app.Device.CameraPicture = code is null ? null : QrEncode.Picture(code);
        app.Stage.Scenes.Open(new SimpleDemo(app.Services, mailer, output));
        app.Step();
        return app;
    }
}
