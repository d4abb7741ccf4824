namespace Vorl.Bingo;

/// <summary>Cries a prize for a moment, in front of its winners, and then hides itself.</summary>
public interface IPrizeScreen
{
    bool IsShown { get; }

    /// <param name="accumulated">The amount of the accumulated prize, which is shown only when that was won.</param>
    void showPremio(Prize pr, string accumulated);

    void Hide();
}
