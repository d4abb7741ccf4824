namespace Vorl.Bingo;

/// <summary>Shows the winning cards of a prize until it is hidden.</summary>
public interface IWinnersList
{
    void showWinners(Announcement call);

    void Hide();
}
