using System.Globalization;

namespace Vorl.Shell;

/// <summary>Builds requests to the club server, and logs their failures in the one way that operators know.</summary>
public sealed class ClubRequests(Stage stage, Config config, SavedLogin saved)
{
    private const string Routines = "rotinas_987/";
    private const int ExcerptLength = 120;

    /// <summary>
    /// The file that holds the last code sent. It is written on its own as soon as the request that carries the code
    /// has gone, since a settings save would also write whatever a game has set but not yet saved, and a killed app
    /// must not forget the code. It is not written before: a credit follows the save that ends its round, and nothing
    /// that can take a moment may stand between the two. A request whose code no save before it holds, as a step
    /// within a level, writes it first (<see cref="KeepCode"/>), and does not go while the file cannot be written.
    /// </summary>
    public const string LastCodeFile = "club.code";

    /// <summary>
    /// The last code made, in the store too, where earlier versions kept it alone. It rides with the next save that
    /// writes anything, which for a change is the save that makes it, and for a fate on a full disk the save that takes
    /// the room held in reserve: a kill between that save and the file, or a disk too full for the file, cannot make the
    /// next start send a code that a record or a kept change already holds. It never makes a save write by itself. The
    /// highest of the file and the store counts.
    /// </summary>
    private const string LastCodeKey = "clubLastCode";

    /// <summary>The last code that this app made, should its file fail.</summary>
    private long lastCode;

    /// <summary>Whether the last code made is not yet in its file.</summary>
    private bool unkept;

    /// <summary>Whether the code's file failed the last time it was written, which is logged once until it works.</summary>
    private bool keepFails;

    /// <summary>Whether the player has been told of a real balance that cannot be read since the last good one.</summary>
    private bool toldUnheld;

    /// <summary>
    /// The "code" of a request that moves a balance or the level: the device's time in ticks, and always above the
    /// last code sent, since a club may drop a request whose code it has seen. Two in one step differ by one tick,
    /// and a clock that has gone back, also across a restart, goes on from the last code.
    /// </summary>
    /// <param name="forTheNextSave">
    /// The request's road saves just before it goes, as a sale, a pack, a slip, a prize or a new level does: that save
    /// then writes the code even when nothing else changed, so that a disk that takes no file of the code's own still
    /// keeps it. Otherwise the code rides with the next save that writes, as a stake's does with its debit; a request
    /// that may leave before any save writes, as a step within a level, puts the code in its file first, and is not
    /// sent when the file refuses it.
    /// </param>
    public string NextCode(bool forTheNextSave = false)
    {
        KeepCode();
        var known = Math.Max(lastCode, Ticks(stage.Settings.GetString(LastCodeKey)));
        var code = Math.Max(stage.Clock.Now.Ticks, known + 1);
        try
        {
            code = Math.Max(code, Ticks(stage.Files.ReadText(LastCodeFile)) + 1);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stage.Log.Error($"The last request code could not be read: {error.Message}");
        }

        lastCode = code;
        unkept = true;
        var text = code.ToString(CultureInfo.InvariantCulture);
        if (forTheNextSave)
        {
            stage.Settings.SetString(LastCodeKey, text);
        }
        else
        {
            stage.Settings.SetStringAlong(LastCodeKey, text);
        }

        return text;
    }

    /// <summary>As much of a server's text as is fit to be shown.</summary>
    public static string Excerpt(string text) => text.Length <= ExcerptLength ? text : text[..ExcerptLength] + "...";

    /// <summary>The authentication query that every account request carries.</summary>
    public string getQueryString() =>
        $"v={ClubAddress.Encode(config.AppVer)}&un={ClubAddress.Encode(config.User)}&pw={config.HashPassword()}" +
        $"&did={ClubAddress.Encode(config.DevID)}{ResellerField(saved.Reseller)}";

    /// <summary>The login of <see cref="Config.User"/>, which does not carry the authentication query.</summary>
    public string LoginAddress(string reseller) =>
        Address($"identificaCliente.php?id={ClubAddress.Encode(config.User)}&si={config.HashPassword()}") +
        $"&v={ClubAddress.Encode(config.AppVer)}&did={ClubAddress.Encode(config.DevID)}{ResellerField(reseller)}";

    /// <summary>The address of one of the club's routines, such as "linguagem.php".</summary>
    public string Address(string page) => config.Server + Routines + page;

    /// <summary>
    /// Asks a routine with the authentication query and then <paramref name="fields"/> ("&amp;vlr=5").
    /// </summary>
    public Request Ask(string page, string fields = "")
    {
        var request = stage.Http.Send(new HttpCall(Address($"{page}?{getQueryString()}{fields}")) { InOrder = true });
        KeepCode();
        return request;
    }

    /// <summary>Whether a finished request got its reply. A failure is logged.</summary>
    public bool Reached(Request request)
    {
        if (request.Failed)
        {
            stage.Log.Info("servidor " + request.Url);
            stage.Log.Info("Erro:" + request.Error);
        }

        return !request.Failed;
    }

    /// <summary>The same, also counting a database error at the server as a failure.</summary>
    public bool Served(Request request)
    {
        var databaseError = request.Text.Contains("BANCO DE DADOS");
        if (databaseError)
        {
            stage.Log.Info("Erro no banco de dados do servidor");
        }

        return Reached(request) && !databaseError;
    }

    /// <summary>
    /// What became of a finished request that changes something at the club, such as a stake, a prize, a purchase or
    /// a bet, once the caller has read the reply in its own form. The club answered it when the caller found an
    /// answer of the club's own there; otherwise it is unknown, since the club may have applied it: no reply, a
    /// time-out, a connection cut mid-way, an error status, a web page, a database error or anything else. Only a
    /// request that never left (a refused connection, an unknown host, no route) certainly did not reach the club.
    /// </summary>
    /// <param name="answered">The caller read an answer of the club's own, a refusal included.</param>
    public static ChangeFate FateOf(Request request, bool answered) =>
        answered ? ChangeFate.Answered : request.NeverSent ? ChangeFate.NeverSent : ChangeFate.Unknown;

    /// <summary>The reply of a finished account request; null when it was not served or cannot be read.</summary>
    public AccountReply? Read(Request request) => Served(request) ? AccountReply.Parse(request.Text) : null;

    /// <summary>Counts the balances that sales have left; a balance asked for before the last of them is older.</summary>
    public int SalesTaken { get; private set; }

    /// <summary>
    /// Raised whenever a reply has set the real balance, whoever asked: the lobby's monitor asks while a bingo client
    /// shows, whose balance follows it.
    /// </summary>
    public event Action? RealBalanceTaken;

    /// <summary>
    /// Raised when a reply brought a real balance that cannot be read, which is logged each time: once until a good
    /// one comes.
    /// </summary>
    public event Action? RealBalanceUnheld;

    /// <summary>Takes the real balance that a sale's reply brought.</summary>
    public void TakeSaleBalance(decimal balance)
    {
        SalesTaken++;
        config.Creditos = balance;
        RealBalanceTaken?.Invoke();
    }

    /// <summary>
    /// Takes the real balance from a reply to "getUserInfo.php", unless a sale has set the balance since
    /// <paramref name="askedAt"/>, the <see cref="SalesTaken"/> of when it was asked. False when it brought none.
    /// </summary>
    public bool TakeRealBalance(AccountReply? reply, int? askedAt = null)
    {
        if (reply is { Succeeded: false })
        {
            stage.Log.Info($"erro: {reply.Result}");
            return false;
        }

        if (askedAt is { } asked && asked != SalesTaken)
        {
            return false;
        }

        if (WireValue.Money(reply?["saldo"]) is not { } balance)
        {
            // The club's word gone wrong, such as more digits than any sum of money has: the balance shown stays.
            if (reply?["saldo"] is { } text)
            {
                stage.Log.Error($"The club's real balance \"{Excerpt(text)}\" is no balance, and is not taken.");
                if (!toldUnheld)
                {
                    toldUnheld = true;
                    RealBalanceUnheld?.Invoke();
                }
            }

            return false;
        }

        toldUnheld = false;
        config.Creditos = balance;
        RealBalanceTaken?.Invoke();
        return true;
    }

    /// <summary>
    /// Writes the last code made to its file. <see cref="Ask"/> does so itself; a request that carries a code and goes
    /// by another road calls this as soon as it has gone, and one whose code no save holds before it goes calls it
    /// first, and does not go when it fails. A code that its file did not take goes to the file again with the next
    /// request.
    /// </summary>
    /// <returns>Whether the last code made is in its file.</returns>
    public bool KeepCode()
    {
        if (!unkept)
        {
            return true;
        }

        var text = lastCode.ToString(CultureInfo.InvariantCulture);
        try
        {
            stage.Files.WriteText(LastCodeFile, text);
            (unkept, keepFails) = (false, false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!keepFails)
            {
                stage.Log.Error($"The last request code could not be kept: {error.Message}");
            }

            keepFails = true;
            return false;
        }
    }

    private static long Ticks(string? text) =>
        long.TryParse(text?.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;

    private static string ResellerField(string code) => code.Length == 0 ? "" : "&rv=" + ClubAddress.Encode(code);
}
