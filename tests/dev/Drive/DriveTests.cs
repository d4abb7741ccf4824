using Vorl.Practice;

namespace Vorl.Dev.Tests;

public sealed class DriveTests : IDisposable
{
    private readonly VirtualApp app = new(new() { Catalog = CoinToss.CatalogWith() });
    private readonly StringWriter output = new();
    private readonly Driver driver;

    public DriveTests() => driver = new Driver(app, output);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_script_plays_with_dictated_outcomes()
    {
        Run("""
            open toss   # logged in
            expect text "no toss"
            random 2 2 1
            press play
            try play
            expect no control play
            until control play 3
            repeat key enter; wait 0.5 until rounds 2
            look
            topup 5
            tap 40 40
            until scene Menu 1
            """);

        Assert.Equal(AccountBook.OpeningCoins + (2 * CoinToss.Bet) + 5, app.Balance);
        Assert.Contains("texts: side 1", output.ToString());
        Assert.Contains("controls: play, exit", output.ToString());
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_leaves_no_scene_in_order()
    {
        Run("""
            set whole 3
            set fraction 3.0
            set text "3"
            open toss
            random 2
            press play
            restart
            """);

        Assert.Equal(AccountBook.OpeningCoins - CoinToss.Bet, app.Balance);
        Assert.False(app.Services.Config.logado);
        Assert.Equal(3, app.Stage.Settings.GetInt("whole"));
        Assert.Equal(3f, app.Stage.Settings.GetFloat("fraction"));
        Assert.Equal("3", app.Stage.Settings.GetString("text"));
    }

    /// <summary>
    /// A script that is saved or printed holds no password: it writes a word that stands for the one that the operator
    /// gives the run, and only that word in quotes is the letters themselves.
    /// </summary>
    [Theory]
    [InlineData("{password}", "given", "given")]
    [InlineData("\"{password}\"", "given", "{password}")]
    [InlineData("segredo", null, "segredo")]
    [InlineData("{password}", null, null)]
    public void A_password_in_a_script_is_its_own_or_stands_for_the_one_given(
        string written, string? given, string? meant)
    {
        using var forms = new VirtualApp(new() { Catalog = Catalog.All });
        var driver = new Driver(forms, output) { Password = given };
        driver.Run("open forms");

        void Fill() => driver.Run($"fill password {written}\nlogin jogador {written}");

        if (meant is null)
        {
            Assert.Contains("--password", Assert.Throws<DevException>(Fill).Message);
            return;
        }

        Fill();
        Assert.Equal(meant, forms.Find<TextField>("password").Text);
        Assert.Equal(("jogador", meant), forms.Account);
    }

    [Theory]
    [InlineData("unreachable", 0)]
    [InlineData("replyLost", CoinToss.Bet)]
    [InlineData("garbled", CoinToss.Bet)]
    public void A_fault_strikes_before_or_after_the_club_acts(string fault, int debited)
    {
        Run($"open toss\nfail decClientCredits {fault}\npress play\nrequests");

        Assert.Equal(AccountBook.OpeningCoins - debited, app.Balance);
        Assert.Contains("&vlr=10", output.ToString());
        Assert.DoesNotContain(app.Services.Config.finalPass, output.ToString());
    }

    /// <summary>
    /// A request before the login itself that fails ends the attempt, which the lobby's panel tells as "Login Falhou":
    /// `open` logs in again, as a player presses again, and says so when the login keeps failing.
    /// </summary>
    [Theory]
    [InlineData("fail linguagem unreachable", null)]
    [InlineData("answer linguagem.php junk", "The login failed")]
    public void A_failed_login_is_tried_again_as_a_player_would(string fault, string? complaint)
    {
        var error = Record.Exception(() => Run($"{fault}\nopen toss\nexpect text \"no toss\""));

        Assert.Equal(complaint is null, app.Services.Config.logado);
        if (complaint is null)
        {
            Assert.Null(error);
        }
        else
        {
            Assert.Contains(complaint, error?.Message);
        }
    }

    /// <summary>Another device spends the balance just before the toss's stake: the club refuses it, and the win goes.</summary>
    [Fact]
    public void Spending_elsewhere_makes_the_club_refuse_the_next_stake()
    {
        var notes = new List<BookNote>();
        app.Noted += notes.Add;
        Run("""
            open toss
            topup 5
            wait 12
            spend
            random 2
            press play
            until control play 5
            """);

        Assert.Equal(0, app.Balance);
        Assert.Equal(0, app.Services.Config.ficCred);
        Assert.Equal(0, notes.Where(note => note.Kind != BookNoteKind.RoundEnded).Sum(note => note.Amount));
        Assert.Contains(notes, note => note == new BookNote(BookNoteKind.Win, -2 * CoinToss.Bet, Answer: true));
        Assert.Equal(1, driver.SpentElsewhere);
    }

    /// <summary>
    /// What a script changes at the practice club while the club cannot write, as on a full disk, is said, moves
    /// nothing, and the script goes on: so is another device's spend, which that club refuses as it does the stake
    /// after it, and which spent nothing, and a paper ticket, which is not sold and which the camera does not see.
    /// </summary>
    [Theory]
    [InlineData("topup 5", "topup 5")]
    [InlineData("coins 100", "coins 100")]
    [InlineData("level 9", "level 9")]
    [InlineData("spend\nrandom 2\npress play\nwait 5", "spend")]
    [InlineData("ticket 3", "ticket 3")]
    public void A_change_that_the_club_cannot_write_is_said_and_moves_nothing(string change, string said)
    {
        Run("open toss\nwait 12");
        var before = (app.Balance, app.Club.Accounts.Player.Level);
        app.Club.Database.Define("PRAGMA query_only = 1");

        Run(change);

        Assert.Contains($"{said}: the practice club cannot write, as when its disk is full; nothing moved.", output.ToString());
        Assert.Equal(before, (app.Balance, app.Club.Accounts.Player.Level));
        Assert.Equal(0, driver.SpentElsewhere);
        Assert.Null(app.Device.CameraPicture);
    }

    /// <summary>
    /// A login whose poll meets no good reply before a save fails leaves the gate shut while saves fail, since the app
    /// holds its time: opening a scene then does not wait for the gate, which opens once the disk works again.
    /// </summary>
    [Fact]
    public void A_scene_opens_with_the_gate_shut_while_saves_fail()
    {
        using var lobby = VirtualApp.Playing(SceneCatalog.Lobby);
        var driver = new Driver(lobby, TextWriter.Null);
        driver.Run("""
            press menu
            press menu.login
            saves fail
            fail getClientCredits unreachable
            fail getClientCredits unreachable
            press login
            wait 5
            open Menu
            """);
        bool shutWhileFailing = !lobby.Services.CreditServer.canUpdateLevel;
        driver.Run("""
            saves work
            wait 15
            """);

        Assert.Equal((true, true), (shutWhileFailing, lobby.Services.CreditServer.canUpdateLevel));
    }

    [Theory]
    [InlineData("jump", "no command")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait -1", "backwards")]
    [InlineData("faults 7", "from 0 to 1")]
    [InlineData("tap 1", "y is missing")]
    [InlineData("look closely", "one word too many")]
    [InlineData("key 7", "the key is one of")]
    [InlineData("repeat press play", "needs \"until\"")]
    [InlineData("club weather fine", "no policy")]
    [InlineData("club coinMode perhaps", "no value")]
    [InlineData("open nowhere", "no scene")]
    [InlineData("expect no scene nowhere", "there is no scene")]
    [InlineData("press nothing", "controls: play, exit")]
    [InlineData("type hello", "No text field")]
    [InlineData("until text never 1", "not so after 1 s")]
    [InlineData("repeat look until text never 1", "not so after 1 s")]
    public void A_mistake_is_reported_with_its_line(string line, string complaint)
    {
        var error = Assert.Throws<DevException>(() => Run($"open toss\n\n{line}"));

        Assert.StartsWith($"script:3: {line}: ", error.Message);
        Assert.Contains(complaint, error.Message);
        Assert.Null(error.InnerException);
    }

    private void Run(string script) => driver.Run(script);
}
