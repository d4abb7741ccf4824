namespace Vorl.Practice;

/// <summary>What every service of the club works with.</summary>
/// <param name="Conflicts">Told of each repeat of a code that asked for something else, and was refused.</param>
public sealed record ClubContext(
    ClubDatabase Database,
    TimeProvider Time,
    Random Random,
    AccountBook Accounts,
    Ledger Ledger,
    ClubPolicy Policy,
    Action<string> Conflicts)
{
    /// <summary>The changes answered under a code, so that a repeat is answered once.</summary>
    internal RequestBook Requests { get; } = new(Database, Conflicts);

    /// <summary>The club's wall clock.</summary>
    public DateTime Now => Time.GetLocalNow().DateTime;

    /// <summary>An amount as this club writes it.</summary>
    public string Money(long cents) => WireText.Money(cents, Policy.DecimalComma);

    /// <summary>Answers only a request whose authentication query is good; others get the refusal.</summary>
    public Func<ClubRequest, ClubReply> Signed(Func<ClubRequest, Account, ClubReply> answer, ClubReply refusal) =>
        request => Accounts.Check(request["un"], request["pw"], request["rv"], out var account) == Admission.Admitted
            ? answer(request, account!)
            : refusal;

    /// <summary>The same, for the routes that answer in JSON.</summary>
    public Func<ClubRequest, ClubReply> Signed(Func<ClubRequest, Account, ClubReply> answer) =>
        Signed(answer, ClubReply.Refused(Refusal.NotAdmitted));
}
