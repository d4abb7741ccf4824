namespace Vorl.Bingo;

/// <summary>Shows the winning cards of a prize until it is hidden.</summary>
public interface IWinnersList
{
    bool IsShown { get; }

    void showWinners(Announcement call);

    void Hide();
}
