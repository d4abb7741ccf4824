namespace Vorl.Shell;

/// <summary>
/// Tells whether a value in a reply can be believed. Requests travel side by side, so a reply that overlapped a
/// change may or may not include it.
/// </summary>
internal sealed class ChangesInFlight
{
    private long begun;

    public int Count { get; private set; }

    public void Begin()
    {
        begun++;
        Count++;
    }

    public void End() => Count--;

    /// <summary>Call as a request leaves; ask the result on its reply whether no other change overlapped it.</summary>
    /// <param name="isChange">The request is itself a change, which has already been begun.</param>
    public Func<bool> Watch(bool isChange)
    {
        var leftAlone = Count == (isChange ? 1 : 0);
        var begunThen = begun;
        return () => leftAlone && begun == begunThen;
    }
}
