/*
 * Maps each command of the script language to an action on a Driver. Read takes a command's words
 * at once and returns a delegate, so wrong words are found on loading, while files, passwords and
 * the app's state are looked at only when the command runs. The commands "until", "repeat" and
 * "expect" share one loop, Await, which differs for them only in its body and its patience.
 * Changes that the practice club could not write pass through Unwritten, which prints a line and
 * lets the script go on.
 */
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>The commands of the script language. Each is read into the action that carries it out.</summary>
public static class DriveCommands
{
    private const float DefaultPatienceSeconds = 120;
    private const float DefaultGestureSeconds = 0.3f;
    /// <summary>
    /// The pause after each pass through a repeated body, and between two tests when there is no
    /// body. It also moves the app's clock on, so that the deadline is reached.
    /// </summary>
    private const float RepeatPauseSeconds = 0.1f;
    /// <summary>
    /// Keeps the span well inside what a TimeSpan can hold, so FromHours cannot overflow.
    /// </summary>
    private const float MostHoursSkipped = 1_000_000;

    /// <summary>Whether the command opens a scene from outside the app, as a player's own taps never do.</summary>
    public static bool OpensScene(string command) => command is "open" or "start" or "restart";

    /// <summary>
    /// Arguments are evaluated from left to right, so the order of the reads in an arm is the order
    /// of the words in the script; swapping two of them changes the language. An arm must leave the
    /// words that it does not use, as the caller goes on from there.
    /// </summary>
    public static Action<Driver> Read(Words words) => words.Word("a command") switch
    {
        "seed" => With(words.Number<int>("the seed"), (app, seed) => app.Seed(seed)),
        "random" => With(words.Rest(() => words.Number<double>("an outcome")), (app, all) => app.Script([.. all])),
        "start" => driver => driver.App.Start(),
        "open" => With(words.Word("the scene"), (app, key) => app.Open(key)),
        "login" => LogIn(words.Word("the user"), words.Password()),
        "close" => driver => driver.App.Close(),
        "restart" => driver => driver.App.Restart(),
        "set" => With((Key: words.Word("the key"), Value: words.Value()), (app, set) => app.Set(set.Key, set.Value)),
        "operator" => With(words.OnOrOff(), (app, on) => app.OperatorKeys = on),
        "level" => Level(words.Number("the level", 0, int.MaxValue)),
        "topup" => TopUp(words.Number<long>("the amount"), words.Skip("real") ? Wallet.Money : Wallet.Coins),
        "coins" => Coins(words.Number<long>("the balance")),
        "spend" => SpendBeforeNextStake,
        "faults" => With(words.Number("the share", 0.0, 1.0), (app, rate) => app.Network.FaultRate = rate),
        "fail" => Fail(words.Word("a part of the address"), words),
        "saves" => With(words.Choice<Saves>("fail or work"), (app, saves) => app.FailSaves(saves == Saves.Fail)),
        "answer" => Answer(words.Word("a part of the address"), words.Text()),
        "mutate" => ReplyMutator.Read(words),
        "journal" => BookJournal.Read(words),
        "club" => ClubSetting.Read(words),
        "camera" => With(words.Word("the picture"), ShowToCamera),
        "qr" => With(string.Join('\n', words.Rest(() => words.Word("a line"))), ShowCodeToCamera),
        "ticket" => Ticket(words.Number("the cards", 1, BingoHall.MostCardsInASale)),

        "press" => With(words.Text(), (app, name) => app.Press(name)),
        "try" => With(words.Text(), (app, name) => app.TryPress(name)),
        "hold" => Hold(words.Word("the control"), words.Seconds()),
        "tap" => With(words.Point(), (app, point) => app.Tap(point)),
        "drag" => Drag(words.Point(), words.Point(), words.Seconds(DefaultGestureSeconds)),
        "scroll" => Scroll(words.Point(), words.Number<float>("the notches")),
        "key" => PressKey(words.Choice<Key>("the key"), words.Seconds(0)),
        "type" => With(words.Text(), (app, text) => app.Type(text)),
        "fill" => Fill(words.Word("the field"), words.TextOrPassword()),

        "wait" => With(words.Seconds(), (app, seconds) => app.Wait(seconds)),
        "skip" => Skip(TimeSpan.FromHours(words.Number("the hours", 0, MostHoursSkipped))),
        "until" => Repeat([], words),
        "repeat" => Repeat(ReadBody(words), words),
        "expect" => Await([], Condition.Read(words), seconds: 0),

        "look" => driver => driver.Output.WriteLine(driver.App.Look()),
        "balance" => driver => PrintBalance(driver.App, driver.Output),
        "requests" => PrintRequests,
        "shot" => Shot(words.Word("the file")),
        string unknown => throw new DevException($"there is no command \"{unknown}\""),
    };

    /// <summary>
    /// The names are the words that a script writes, in either case, so renaming one changes the
    /// language.
    /// </summary>
    private enum Saves
    {
        Fail,
        Work,
    }

    private static Action<Driver> With<T>(T argument, Action<VirtualApp, T> act) => driver => act(driver.App, argument);

    private static Action<Driver> TopUp(long amount, Wallet wallet) =>
        driver => Unwritten(driver, driver.App.TopUp(amount, wallet), $"topup {amount}");

    private static Action<Driver> Coins(long coins) =>
        driver => Unwritten(driver, driver.App.SetBalance(coins), $"coins {coins}");

    private static Action<Driver> Level(int level) =>
        driver => Unwritten(driver, driver.App.SetLevel(level), $"level {level}");

    /// <summary>
    /// A change at the club that it could not write, as on a full disk, is said and left: the script goes on, as a
    /// soak that tops up a broke player does, which tries again later.
    /// </summary>
    private static void Unwritten(Driver driver, bool written, string command)
    {
        if (!written)
        {
            driver.Output.WriteLine($"{command}: the practice club cannot write, as when its disk is full; nothing moved.");
        }
    }

    /// <summary>
    /// Another device of the player spends all the club's coins just before the app's next stake reaches the club,
    /// after whatever the app last read of the balance, so that the club refuses that stake. A club that cannot write
    /// then, as on a full disk, refuses the other device too: nothing is spent, and the stake meets that club as it is.
    /// </summary>
    private static void SpendBeforeNextStake(Driver driver)
    {
        VirtualApp app = driver.App;
        void Spend(HttpCall call)
        {
            // Only a positive amount counts as a stake: "&vlr=25&" goes on, while "&vlr=-40&" and
            // "&vlr=0&" are let by and the handler stays in wait for a later call.
            if (call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal)
                && !call.Url.Contains("&vlr=-", StringComparison.Ordinal) && !call.Url.Contains("&vlr=0&", StringComparison.Ordinal))
            {
                // The handler removes itself first, so one "spend" strikes one stake at most, even
                // when the club then cannot write.
                app.Network.Reaching -= Spend;
                // A top-up of the negated balance empties the club: with 500 coins it adds -500
                // and leaves 0.
                bool spent = app.Club.TopUp(-app.Club.Coins);
                driver.SpentElsewhere += spent ? 1 : 0;
                Unwritten(driver, spent, "spend");
            }
        }

        app.Network.Reaching += Spend;
    }

    private static Action<Driver> Hold(string name, float seconds) => driver => driver.App.Hold(name, seconds);

    /// <summary>
    /// The password is resolved when the command runs, so a script that leaves it to the operator
    /// can be loaded without one.
    /// </summary>
    private static Action<Driver> LogIn(string user, string? password) =>
        driver => driver.App.Account = (user, driver.Secret(password));

    private static Action<Driver> Fill(string name, string? text) =>
        driver => driver.App.Fill(name, driver.Secret(text));

    private static Action<Driver> PressKey(Key key, float seconds) => driver => driver.App.Key(key, seconds);

    private static Action<Driver> Scroll(Vector2 at, float notches) => driver => driver.App.Scroll(at, notches);

    private static Action<Driver> Skip(TimeSpan span) => driver => driver.App.SkipTime(span);

    /// <summary>
    /// Goes through the driver and not straight to the app, so whoever runs the script decides what
    /// becomes of a picture.
    /// </summary>
    private static Action<Driver> Shot(string file) => driver => driver.Shoot(file);

    private static Action<Driver> Drag(Vector2 from, Vector2 to, float seconds) =>
        driver => driver.App.Drag(from, to, seconds);

    private static Action<Driver> Answer(string urlPart, string reply) =>
        driver => driver.App.Network.Answer(urlPart, reply);

    private static void ShowToCamera(VirtualApp app, string file) => app.Device.CameraPicture =
        CameraFrame.Decode(File.ReadAllBytes(file)) ?? throw new DevException("that is not a picture");

    /// <summary>A ticket that the club could not write was not sold, and the camera sees no code.</summary>
    private static Action<Driver> Ticket(int cards) => driver =>
    {
        VirtualApp app = driver.App;
        PaperTicket? ticket = app.Club.SellTicket(cards);
        Unwritten(driver, ticket is not null, $"ticket {cards}");
        if (ticket is null)
        {
            // Clears a picture left by an earlier command, or the app could still read the old
            // code.
            app.Device.CameraPicture = null;
            return;
        }

        ShowCodeToCamera(app, ticket.QrText());
    };

    private static void ShowCodeToCamera(VirtualApp app, string text)
    {
        // The code lies in the middle of the frame: 120 + 400 + 120 is the width of 640, and 40 +
        // 400 + 40 the height of 480. The grey around it sets it off from the edge.
        using var picture = new SKBitmap(640, 480, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.SlateGray);
        canvas.Translate(120, 40);
        new QrArt(text).Paint(canvas, new SKSize(400, 400));
        app.Device.CameraPicture = new CameraFrame(picture.Width, picture.Height, picture.Bytes);
    }

    private static Action<Driver> Fail(string urlPart, Words words)
    {
        // A line that ends after the address part means an unreachable network.
        NetworkFault fault = words.AtEnd ? NetworkFault.Unreachable : words.Choice<NetworkFault>("the fault");
        return driver => driver.App.Network.FailNext(urlPart, fault);
    }

    /// <summary>
    /// Reads commands parted by ";" up to "until". In "repeat press Spin ; wait 1 until rounds 5"
    /// the body is the press and the wait, and the condition is left for Repeat to read. Each
    /// command stops at ";" or "until" because Words.AtEnd is true there.
    /// </summary>
    private static List<Action<Driver>> ReadBody(Words words)
    {
        List<Action<Driver>> body = [Read(words)];
        while (words.Skip(";"))
        {
            body.Add(Read(words));
        }

        return words.Skip("until") ? body : throw new DevException("\"repeat\" needs \"until\" and a condition");
    }

    /// <summary>
    /// The condition must be read before the seconds, as the optional patience stands last on the
    /// line.
    /// </summary>
    private static Action<Driver> Repeat(List<Action<Driver>> body, Words words) =>
        Await(body, Condition.Read(words), words.Seconds(DefaultPatienceSeconds));

    /// <summary>The condition is tested before every command of the body, so the body never runs past it.</summary>
    private static Action<Driver> Await(List<Action<Driver>> body, Condition condition, float seconds) => driver =>
    {
        VirtualApp app = driver.App;
        // Watching starts once, as the command begins, so "rounds 5" counts five rounds from here
        // and not from the start of the app.
        Func<bool> holds = condition.Watch(app);
        double deadline = app.Seconds + seconds;
        // A body of two commands gives the turns 0, 1, 2, 0 and so on, where 2 is the pause. With
        // an empty body the turn stays 0, which is already past the body, so each turn is a pause.
        for (int turn = 0; !holds(); turn = (turn + 1) % (body.Count + 1))
        {
            // Patience is counted in the app's own seconds and checked between commands, so a long
            // command can run past the deadline. With 0 seconds, as for "expect", the first test
            // that fails throws at once.
            if (app.Seconds >= deadline)
            {
                throw new DevException($"not so after {seconds} s.\n{app.Look()}");
            }

            if (turn < body.Count)
            {
                body[turn](driver);
            }
            else
            {
                app.Wait(RepeatPauseSeconds);
            }
        }
    };

    /// <summary>
    /// The club's own figures are null when the app plays at an outside club, as there is no
    /// practice club to ask.
    /// </summary>
    private static void PrintBalance(VirtualApp app, TextWriter output) => Figures.Write(output, new
    {
        Coins = app.Services.Config.ficCred,
        ClubCoins = app.Services.Deployment.Practice is null ? (long?)null : app.Balance,
        ClubCents = app.Services.Deployment.Practice is null ? (long?)null : app.RealBalance,
        Level = app.Services.CreditServer.userLvl,
    });

    private static void PrintRequests(Driver driver)
    {
        foreach (Exchange request in driver.App.Network.Requests)
        {
            driver.Output.WriteLine(SecretMask.Apply(request.Url));
        }

        // Emptying the list makes the next "requests" print only what was sent after this one.
        driver.App.Network.Requests.Clear();
    }
}
