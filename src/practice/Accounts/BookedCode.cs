using System.Text;

namespace Vorl.Practice;

/// <summary>
/// A change that a player made under a code, as the club booked it: the routine, what the change asked for, and the
/// club's answer, which every repeat of the code is given again.
/// </summary>
/// <param name="Terms">What the change asked for, such as "vlr=30" or "rod=1001&amp;qtd=2&amp;vlr=1.00".</param>
/// <param name="Status">The HTTP status of the answer.</param>
public sealed record BookedCode(string Routine, long Code, string Terms, int Status, byte[] Answer)
{
    public string AnswerText => Encoding.UTF8.GetString(Answer);

    /// <summary>The value of one of the terms, or null when the change did not ask for it.</summary>
    public string? Term(string name) => Terms.Split('&')
        .Select(term => term.Split('=', 2))
        .FirstOrDefault(pair => pair.Length == 2 && pair[0] == name)?[1];
}
