/*
 * Checks the reply fuzzing at three levels: the mutator alone, one spoilt reply inside a running
 * app, and a whole fuzz run. The first test spoils sample bodies directly, while the other two
 * work through the app's network `Tamper` hook, which sees each call with its reply and returns
 * the reply to deliver. The last test also plays the run's script in a second app, so a run must
 * be repeatable from that script alone.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vorl.Dev.Tests;

public class FuzzTests
{
    /// <summary>
    /// Plain ASCII, so a cut at any byte still decodes to a prefix of the sample, which the prefix
    /// check below relies on.
    /// </summary>
    private static readonly string[] Samples =
    [
        """{"result":0,"data":{"qtde":"1500","nivel":"3"}}""",
        "OK|1001|15:00|20,00|a;b|7",
        """{"error":0,"data":"[{\"id\":4,\"name\":\"Liga\"},{\"id\":5,\"name\":\"Copa\"}]"}""",
    ];

    /// <summary>
    /// Taken from the enum, so a new member is tested at once, though only for having changed the
    /// reply until it gets a case in the switch.
    /// </summary>
    public static TheoryData<Mutation> Ways => [.. Enum.GetValues<Mutation>()];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_way_spoils_every_kind_of_reply(Mutation kind)
    {
        var mutator = new ReplyMutator(1, seed: 7);
        // One mutator serves all 60 calls of a kind, so its draws can differ between repeats while
        // the seed keeps them repeatable.
        foreach (string sample in Samples.SelectMany(sample => Enumerable.Repeat(sample, 20)))
        {
            byte[] body = Encoding.UTF8.GetBytes(sample);
            var reply = HttpReply.Ok(body);
            HttpReply spoilt = mutator.Spoil(reply, kind, other: "NO|US"u8.ToArray());
            string text = Encoding.UTF8.GetString(spoilt.Body);

            Assert.False(spoilt.Status == 200 && spoilt.Body.AsSpan().SequenceEqual(body), $"{kind} left {text}");
            switch (kind)
            {
                case Mutation.CutShort or Mutation.CutAtField or Mutation.Empty:
                    Assert.StartsWith(text, sample, StringComparison.Ordinal);
                    break;
                case Mutation.Reordered:
                    Assert.Equal(sample.Order(), text.Order());
                    break;
                case Mutation.Huge:
                    Assert.True(spoilt.Body.Length > 100_000);
                    break;
                case Mutation.ErrorStatus:
                    Assert.InRange(spoilt.Status, 400, 599);
                    break;
            }
        }
    }

    [Fact]
    public void A_spoilt_reply_reaches_the_reader_in_the_app()
    {
        using var app = VirtualApp.Playing("Menu");
        var mutator = new ReplyMutator(1, seed: 1);
        byte[] other = """{"result":0,"data":{"qtde":"4321","nivel":"1"}}"""u8.ToArray();
        app.Network.Tamper = (call, reply) => call.Url.Contains("getClientCredits")
            ? mutator.Spoil(reply, Mutation.OtherRecord, other)
            : reply;

        app.WaitUntil(() => app.Services.Config.ficCred == 4321, 60);
        // The club's balance must differ from 4321, or the wait above could have ended on an
        // honest reply.
        Assert.NotEqual(4321, app.Balance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_game_passes_and_a_prize_paid_twice_is_caught(bool payTwice)
    {
        SceneCatalog catalog = CoinToss.CatalogWith();
        using var run = new FuzzRun(catalog, catalog.Find(CoinToss.CatalogKey)!, new FuzzOptions(300, Seed: 2));
        // The run has its own hook here; the wrapper below must call it, or nothing would be
        // spoilt.
        Func<HttpCall, HttpReply, HttpReply> spoil = run.App.Network.Tamper!;
        bool paidAgain = false;
        run.App.Network.Tamper = (call, reply) =>
        {
            if (payTwice && !paidAgain && Regex.IsMatch(call.Url, @"decClientCredits\.php\?.*&vlr=-[1-9]"))
            {
                paidAgain = true;

                // Under a code of its own: the club answers a repeat of a code it has booked without paying again.
                run.App.Club.Handle(Regex.Replace(call.Url, "&code=([0-9]+)", "&code=${1}0"));
            }

            return spoil(call, reply);
        };

        FuzzResult result = run.Play();

        if (payTwice)
        {
            Assert.StartsWith("Owed", result.Failure);
            Assert.True(result.Figures.OwedDiff > 0);
            return;
        }

        Assert.Null(result.Failure);
        // The run stops on its budget of 300 spoilt replies, with room for one more.
        Assert.InRange(result.Figures.Mutated, 300, 301);
        Assert.True(result.Figures.Kinds.Count > 8, string.Join(", ", result.Figures.Kinds.Keys));

        using var again = new VirtualApp(new() { Catalog = catalog });
        var audit = new Auditor(again, faults: true);
        new Driver(again, TextWriter.Null).Run(string.Join('\n', result.Soak.Script));
        Assert.Equal((result.Figures.Staked, result.Figures.Won), (audit.Staked, audit.Won));
    }
}
