using System.Globalization;
using static System.FormattableString;

namespace Vorl.Grendal;

/// <summary>
/// A paid play whose club part of the stake the club has not answered yet, as its line in the stake record keeps it:
/// the whole stake, what the play counted into the credits, and what taking it back gives the credits again. The play
/// in progress has no count of its own here: the meter keeps it (<see cref="CreditMeter.Counted"/>) until the next
/// paid spin, or a fresh start of the meter, settles it in the line.
/// </summary>
/// <param name="Whole">The stake that the credits gave, of which the club was asked for a part.</param>
/// <param name="Counted">What the play counted into the credits; null for the play in progress.</param>
/// <param name="Back">What taking the play back returns to the credits, once it is no longer the play in progress.</param>
/// <param name="ThroughBalance">
/// The meter has started afresh from the club's balance since the play: only the club's part returns, as it returns to
/// that balance, and it first makes up what the meter started short of.
/// </param>
/// <param name="SumsFed">
/// What the play added to the sums of stakes and wins is registered on its stake, which undoes it on a refusal. A line
/// of earlier versions is not, until the record hands it over (<see cref="SumsOf"/>).
/// </param>
public sealed record UnansweredPlay(int Whole, int? Counted, int Back, bool ThroughBalance, bool SumsFed)
{
    public bool InProgress => Counted is null;

    public static UnansweredPlay Begun(int whole) => new(whole, null, 0, false, SumsFed: true);

    /// <summary>The play is no longer the play in progress: what the meter counted of it is now its own.</summary>
    public UnansweredPlay Ended(int counted) => InProgress ? this with { Counted = counted, Back = Whole - counted } : this;

    /// <summary>The meter starts afresh from the club's balance, which holds the club's part of the stake and no win.</summary>
    public UnansweredPlay Mirrored(int counted, int clubPart) =>
        Ended(counted) with { Back = clubPart, ThroughBalance = true };

    /// <summary>
    /// The operator wiped the meter and the sums: what the play took from them and counted into them so far went with
    /// them. Taking it back returns nothing of that, and takes out only what the play in progress counts from now on.
    /// </summary>
    public UnansweredPlay Wiped() => this with { Whole = 0, Counted = InProgress ? null : 0, Back = 0 };

    /// <summary>
    /// What the play added to the sums of stakes and wins, by key, as its stake's feeds: its whole stake, and what it
    /// counted, which for the play in progress the meter holds.
    /// </summary>
    public IEnumerable<(string Key, int Amount)> SumsOf(int counted) =>
        new[]
        {
            (GameKey.Apostado, Whole), (GameKey.ApostadoVirtual, Whole),
            (GameKey.Premiado, Counted ?? counted), (GameKey.PremiadoVirtual, Counted ?? counted),
        }.Where(sum => sum.Item2 != 0);

    /// <summary>
    /// The plays of a record, oldest first, one a line, joined by ";". A line is "whole:counted:back:through:f"; the
    /// play in progress leaves counted, back and through empty, and the "f" says that its stake holds what it added to
    /// the sums. The record of a single play that earlier versions kept, its whole stake alone, reads as the play in
    /// progress, and their lines, with no "f", as plays whose sums are still to be handed to their stakes. A line that
    /// does not read keeps its place, with nothing to take back.
    /// </summary>
    public static List<UnansweredPlay> ParseAll(string? record) =>
        [.. (record ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static string Format(IEnumerable<UnansweredPlay> plays) => string.Join(';', plays);

    public override string ToString() =>
        (InProgress ? Invariant($"{Whole}:::") : Invariant($"{Whole}:{Counted}:{Back}:{(ThroughBalance ? 1 : 0)}"))
        + (SumsFed ? ":f" : "");

    private static UnansweredPlay Parse(string line)
    {
        var fields = line.Split(':');
        if (!TryInt(fields[0], out var whole) || whole < 0)
        {
            return new(0, 0, 0, false, false);
        }

        int? counted = fields.Length > 1 && TryInt(fields[1], out var count) ? count : null;
        var back = counted is not null && fields.Length > 2 && TryInt(fields[2], out var returned) ? returned : 0;
        var through = counted is not null && fields.Length > 3 && fields[3] == "1";
        return new(whole, counted, back, through, fields.Length > 4 && fields[4] == "f");
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
