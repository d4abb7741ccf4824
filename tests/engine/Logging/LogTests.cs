/*
 * Runs Log over a real LogFile in a temporary folder and checks two promises: secrets are masked
 * for both the file and the receiver, and the log's size on disk stays bounded. Each test closes
 * the LogFile before reading it back, and Dispose deletes the folder.
 */
namespace Vorl.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private const string Hash = "5baa61e4c9b93f3f0682250b6cf8331b7ee68fd8";

    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("vorl-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Theory]
    [InlineData($"servidor a.php?v=1&un=ana&pw={Hash}&did=7", "servidor a.php?v=1&un=ana&pw=***&did=7")]
    [InlineData("a.php?si=abc&ss=def&old=ghi", "a.php?si=***&ss=***&old=***")]
    [InlineData("?f=login&vPassword=open sesame&v=2", "?f=login&vPassword=***&v=2")]
    [InlineData("""{"Password": "a\"b","id":3}""", """{"Password": "***","id":3}""")]
    [InlineData($"hash {Hash}.", "hash ***.")]
    public void SecretsReachNeitherTheFileNorTheReceiver(string message, string masked)
    {
        var received = new List<string>();
        using (var file = new LogFile(folder.PathOf("vorl.log"), TimeProvider.System))
        {
            var log = new Log(file) { Receiver = entry => received.Add(entry.Message) };
            log.Info(message);
            log.Exception(new IOException("outer", new IOException(message)));
        }

        Assert.Equal([masked, "IOException: outer"], received);
        // One line comes from Info and one from the inner exception, whose message the receiver is
        // not given.
        Assert.Equal(2, folder.ReadText("vorl.log")!.Split('\n').Count(line => line.EndsWith(masked)));
    }

    [Fact]
    public void TheFileStaysBoundedAndKeepsTheNewestLines()
    {
        using (var file = new LogFile(folder.PathOf("vorl.log"), TimeProvider.System, maxBytes: 1000))
        {
            var log = new Log(file);
            for (var line = 0; line < 500; line++)
            {
                log.Warning($"line {line}");
            }
        }

        // Even without any prefix the 500 lines take 4390 bytes, so old ones must go. The sum
        // covers every file in the folder, and 2000 is twice maxBytes.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", folder.ReadText("vorl.log"));
    }
}
