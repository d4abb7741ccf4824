using Vorl.Practice;

namespace Vorl.Virtual;

/// <summary>
/// What answers the app's requests: the practice club in this process, or, for a deployment with a product site, the
/// real network, while the virtual clock stands still.
/// </summary>
internal sealed class ClubEnd : IDisposable
{
    private readonly PracticeClub? club;
    private readonly WebTransport? web;

    /// <param name="folder">Where the practice club keeps its state; null keeps it in memory.</param>
    public ClubEnd(bool practice, string? folder, VirtualTime time, Random chance)
    {
        if (practice)
        {
            club = new PracticeClub(folder, time, chance);
        }
        else
        {
            web = new WebTransport();
        }
    }

    public PracticeClub Club => club ?? throw new VirtualAppException("Only the practice club can be reached into.");

    /// <summary>What the practice club found damaged at its start, and set aside.</summary>
    public IReadOnlyList<string> Repairs => club?.Repairs ?? [];

    public HttpReply Serve(HttpCall call)
    {
        if (web != null)
        {
            return web.SendAsync(call, _ => { }).GetAwaiter().GetResult();
        }

        if (!call.Url.StartsWith(PracticeClub.Site, StringComparison.Ordinal))
        {
            return HttpReply.Failure("No such server", HttpFailure.NotSent);
        }

        ClubReply reply = Club.Handle(call.Url, call.Form is { } form ? string.Join('&', form.Select(Encode)) : null);
        return new HttpReply(reply.Status, reply.Body);
    }

    public void Dispose()
    {
        club?.Dispose();
        web?.Dispose();
    }

    private static string Encode(KeyValuePair<string, string> field) =>
        $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}";
}
