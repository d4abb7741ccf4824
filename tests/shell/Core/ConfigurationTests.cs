/*
 * Checks what the shell is set up from: the deployment settings and the addresses and password
 * hash that Config derives from them, the money format, the device id and the texts by language.
 * The tests call these classes directly, with a memory folder and a headless device where files or
 * hardware are needed, so they need no rig and no stepping of time.
 */
namespace Vorl.Shell.Tests;

public sealed class ConfigurationTests
{
    private const string Salt = "0123456789abcdefghijABCDEFGHIJ0123456789";

    [Fact]
    public void TheSettingsFileGivesTheAddressesAndTheSalt()
    {
        // The comment and the comma before the closing brace must both be accepted. The operator
        // keys are left out, and so read as false.
        var deployment = Deployment.Parse($$"""
            { // A comment.
              "productSite": "https://vorl.example/", "passSalt": "{{Salt}}", "orientation": "portrait",
              "moreGamesUrl": "https://vorl.example/jogos", "followUsUrl": "http://vorl.example/siga", }
            """);
        var config = new Config(deployment) { Pass = "é" };

        Assert.Equal((ScreenOrientation.Portrait, false), (deployment.Orientation, deployment.OperatorKeys));
        Assert.Equal("http://vorl.example/siga", deployment.FollowUsUrl);
        Assert.Equal("https://vorl.example/apk/clubes.php?id=", config.urlClube);
        // The password is hashed as ASCII, in which "é" becomes "?", with the salt after it.
        Assert.Equal(Config.SHA1("?" + Salt), config.HashPassword());
        // The well-known SHA-1 example digest, in lower-case hex.
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Config.SHA1("abc"));
    }

    [Theory]
    [InlineData("{\n\"operatorKeys\" true}", "line 2")]
    [InlineData("null", "one JSON object")]
    [InlineData("{\"operatorKey\": true}", "\"operatorKey\"")]
    [InlineData("{\"operatorKeys\": \"yes\"}", "\"operatorKeys\"")]
    [InlineData("{\"orientation\": \"round\"}", "\"orientation\"")]
    [InlineData("{\"contactUrl\": null}", "\"contactUrl\"")]
    [InlineData("{\"productSite\": \"file:///etc/\"}", "\"productSite\"")]
    [InlineData("{\"moreGamesUrl\": \"file:///usr/bin/xterm\"}", "\"moreGamesUrl\"")]
    [InlineData("{\"moreGamesUrl\": \"/jogos\"}", "\"moreGamesUrl\"")]
    [InlineData("{\"followUsUrl\": \"javascript:alert(1)\"}", "\"followUsUrl\"")]
    [InlineData("{\"followUsUrl\": \"vorl.example/siga\"}", "\"followUsUrl\"")]
    [InlineData("{\"productSite\": \"https://vorl.example/\", \"passSalt\": \"secret\"}", "\"passSalt\"")]
    public void ABadSettingsFileGetsOneLineThatNamesTheFault(string json, string expected)
    {
        var message = Assert.Throws<DeploymentException>(() => Deployment.Parse(json)).Message;

        Assert.Contains(expected, message);
        // The message must stay on one line and must not repeat the salt, which is "secret" in the
        // last case.
        Assert.DoesNotMatch("\n|secret", message);
    }

    /// <summary>
    /// The symbol's place is held by a space, or by the minus sign. The larger figures need decimal
    /// arithmetic: as a float, 1234566.96 would become 1234567.00 and 99999999.06 would become
    /// 100000000. The grouped form "1.234.567,89" gives the same text as the plain one.
    /// </summary>
    [Theory]
    [InlineData("1234.5", " 1.234,50")]
    [InlineData("-2", "- 2,00")]
    [InlineData("1234567.89", " 1.234.567,89")]
    [InlineData("1234566.96", " 1.234.566,96")]
    [InlineData("99999999.06", " 99.999.999,06")]
    [InlineData("1.234.567,89", " 1.234.567,89")]
    [InlineData("123456789012.34", " 123.456.789.012,34")]
    public void MoneyFromTheWireIsShownToTheCentLosingOnlyItsSymbol(string wire, string text) =>
        Assert.Equal(text, Config.toCurrency(WireValue.Money(wire)!.Value));

    [Fact]
    public void TheDeviceIdIsTheCardsAddressOrElseWrittenOnceToItsFile()
    {
        var files = new MemoryFolder();
        var hardware = new HardwareID(files, new HeadlessDevice());

        // The arguments are evaluated from left to right, so getAnId has written the file before
        // it is read.
        Assert.Equal(hardware.getAnId() + "\n", files.ReadText("f789.id"));
        files.WriteText("f789.id", " 00-1A:2B \n");
        // The same object follows the changed file, and Bare drops the blanks, the line break, the
        // hyphen and the colon.
        Assert.Equal("001A2B", hardware.Bare);

        // The folder still holds the other id, so this shows that a card's address wins over the
        // file.
        var withCard = new HeadlessDevice { HardwareAddress = "00-1A-2B-3C-4D-5E" };
        Assert.Equal("001A2B3C4D5E", new HardwareID(files, withCard).Bare);
    }

    [Theory]
    [InlineData(0, "Senha|VALOR|ACUMULADO|OK|2º|Desconto de 15% comprando a partir de 10 cartelas")]
    [InlineData(1, "Password|AMOUNT|JACKPOT|OK|2st|15% Discount when purchasing from 10 cards")]
    [InlineData(-1, "Contraseña|VALOR|JACKPOT|Okay?|2º|15% de Descuento al comprar a partir de 10 tarjetas")]
    public void TextsFollowTheLanguage(int lng, string expected)
    {
        var texts = new Translator { lng = lng };

        // The arguments of textProgramada are the discount in percent and then the number of cards
        // from which it applies.
        string[] shown =
        [
            texts.getPasswd(), texts.getCardPrice(), texts.getJackpot(), texts.getOk(), texts.getPrizeNum(2),
            texts.textProgramada("15", "10"),
        ];

        Assert.Equal(expected, string.Join('|', shown));
    }
}
