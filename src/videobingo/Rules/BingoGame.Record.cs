using System.Globalization;
using System.Text;

namespace Vorl.VideoBingo;

// The record of the game in play: the table as it stood at the stake, every move made on it since, and every draw of
// randomness that those moves took. Played again on a machine's fresh game, it brings the game back to where it stood.
public partial class BingoGame
{
    private const char Ball = 'b', Extra = 'e', Closed = 'c', Loan = 'l', Instalment = 'i';
    private const char FieldMark = '/';
    private const int Fields = 8;
    private const char ArgumentBase = '0';

    private readonly StringBuilder moves = new();
    private string opening = "";
    private int keptDraws;

    /// <summary>
    /// Raised when the record has changed in a way that a replay of the ball order alone would not bring back: the
    /// stake, an instalment, an extra ball, a close, a loan, a draw of randomness or a move of the machine's own.
    /// </summary>
    public event Action? Recorded;

    /// <summary>Instalments paid for the next extra ball, which has not come yet.</summary>
    public int PaidInstalments { get; private set; }

    /// <summary>The next extra ball is paid in full.</summary>
    public bool ExtraIsPaid => PaidInstalments >= Instalments;

    /// <summary>The game since its stake, as text; empty on a clean table.</summary>
    public string Record => limpo ? "" : string.Join(
        FieldMark,
        opening,
        moves.ToString(),
        string.Join(',', Journal.Drawn.Select(draw => draw.ToString(CultureInfo.InvariantCulture))));

    private JournalRandom Journal => (JournalRandom)Random;

    /// <summary>Pays one instalment of the next extra ball.</summary>
    public void PayInstalment()
    {
        PaidInstalments++;
        Note(Instalment);
    }

    /// <summary>
    /// Brings this game, fresh from its machine, to where a record left it. False, with the game cleared again, when
    /// the record cannot be read or does not fit this machine.
    /// </summary>
    public bool Resume(string record)
    {
        try
        {
            if (Replay(record))
            {
                return true;
            }
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException
            or IndexOutOfRangeException or InvalidOperationException or InvalidCastException)
        {
        }

        setNumeros();
        return false;
    }

    /// <summary>What a machine keeps from one game to the next, as text without '/'.</summary>
    protected virtual string OwnState => "";

    protected virtual void RestoreOwnState(string state)
    {
    }

    /// <summary>Notes a move of the machine's own, which <see cref="ReplayMove"/> must know.</summary>
    protected void Note(char move)
    {
        moves.Append(move);
        if (move != Ball || Journal.Drawn.Count != keptDraws)
        {
            keptDraws = Journal.Drawn.Count;
            Recorded?.Invoke();
        }
    }

    /// <summary>Notes a move of the machine's own that takes a small number, such as the cell picked.</summary>
    protected void Note(char move, int argument)
    {
        moves.Append(move);
        Note((char)(ArgumentBase + argument));
    }

    /// <summary>Makes a move of the machine's own again; false for one it does not know.</summary>
    protected virtual bool ReplayMove(char move, Func<int> argument) => false;

    private void BeginRecord()
    {
        var numbers = cartelas.SelectMany(card => card.numeros);
        var mask = 0;
        for (var card = 0; card < aberta.Length; card++)
        {
            mask |= aberta[card] ? 1 << card : 0;
        }

        opening = string.Join(
            FieldMark,
            Invariant(Aposta),
            Invariant(mask),
            Invariant(Jackpot),
            string.Join(',', numbers.Select(Invariant)),
            string.Join(',', order.Select(Invariant)),
            OwnState);
        moves.Clear();
        Journal.Restart();
        keptDraws = 0;
    }

    private bool Replay(string record)
    {
        var fields = record.Split(FieldMark);
        if (fields.Length != Fields || !limpo)
        {
            return false;
        }

        if (order.Length == 0)
        {
            setNumeros();
        }

        var numbers = Numbers(fields[3]);
        var balls = Numbers(fields[4]);
        var size = cartelas[0].numeros.Count;
        if (numbers.Length != cartelas.Length * size || balls.Length != order.Length || balls.Distinct().Count() != balls.Length)
        {
            return false;
        }

        var mask = int.Parse(fields[1], CultureInfo.InvariantCulture);
        for (var card = 0; card < cartelas.Length; card++)
        {
            SetOpen(card, true);
            for (var cell = 0; cell < size; cell++)
            {
                cartelas[card].setNum(cell, numbers[(card * size) + cell]);
            }
        }

        for (var card = 0; card < cartelas.Length; card++)
        {
            SetOpen(card, (mask & (1 << card)) != 0);
        }

        Aposta = int.Parse(fields[0], CultureInfo.InvariantCulture);
        _ = Bet;
        Jackpot = int.Parse(fields[2], CultureInfo.InvariantCulture);
        order = balls;
        RestoreOwnState(fields[5]);
        Start();
        Journal.Replay(fields[7].Length == 0 ? [] : fields[7].Split(',').Select(long.Parse));
        return ReplayMoves(fields[6]);
    }

    private bool ReplayMoves(string played)
    {
        var at = 0;
        int Argument() => played[at++] - ArgumentBase;
        while (at < played.Length)
        {
            var move = played[at++];
            var known = move switch
            {
                Ball when !DrawIsOver => Do(() => DrawBall()),
                Extra when temExtra => Do(() => DrawExtra()),
                Closed => Do(CloseOffer),
                Loan => Do(() => Collect()),
                Instalment when temExtra => Do(PayInstalment),
                _ => ReplayMove(move, Argument),
            };
            if (!known)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Do(Action move)
    {
        move();
        return true;
    }

    private static int[] Numbers(string list) =>
        list.Length == 0 ? [] : [.. list.Split(',').Select(item => int.Parse(item, CultureInfo.InvariantCulture))];

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
