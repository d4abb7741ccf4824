namespace Vorl.Bingo;

/// <summary>One concern of a bingo client's flow, with the client's other pieces and its views at hand.</summary>
public abstract class ClientPiece(BingoClient client) : ShellBehaviour(client.Services)
{
    protected BingoClient Client { get; } = client;

    protected HallContext Hall => Client.Hall;

    protected HallViews Views => Client.Views;

    protected RoundState Round => Hall.Round;

    protected Translator Texts => Hall.Texts;

    protected bool doingSort => Client.Draws.doingSort;

    protected bool isReplay => Client.Replays.isReplay;

    /// <summary>A reply this long, a round of some thousand cards, takes a frame's time to read.</summary>
    private const int LongReply = 256 << 10;

    protected static string Encode(string? value) => ClubAddress.Encode(value);

    /// <summary>
    /// Reads a reply on the spot, or on another thread when it is long enough to cost a frame, as a drawn round with
    /// all its cards is. The reader touches nothing on the stage.
    /// </summary>
    protected Task<T> Read<T>(string reply, Func<string, T> read) =>
        reply.Length < LongReply ? Task.FromResult(read(reply)) : Stage.Background.Run(() => read(reply));

    /// <summary>Asks a routine, with the authentication query after the page's own fields.</summary>
    /// <param name="after">Fields that follow the authentication query ("&amp;code=5").</param>
    protected Request Ask(string pageAndFields, string after = "") => Stage.Http.Send(
        new HttpCall($"{Club.Address(pageAndFields)}&{Club.getQueryString()}{after}") { InOrder = true });

    /// <summary>Whether a finished request was served. The no-connection sign says the same.</summary>
    protected bool Connected(Request request)
    {
        Views.semNet.Visible = !Club.Served(request);
        return !Views.semNet.Visible;
    }
}
