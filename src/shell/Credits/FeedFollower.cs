namespace Vorl.Shell;

/// <summary>
/// What a scene does once what its stake fed has been undone in the store, as reading its meters anew: told once, and
/// only while the element that registered it lives.
/// </summary>
internal sealed class FeedFollower(Element owner, Action undone)
{
    private bool told;

    public void Undone()
    {
        if (!told && owner.IsAlive)
        {
            told = true;
            undone();
        }
    }
}
