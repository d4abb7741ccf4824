namespace Vorl.Bingo;

/// <summary>The three prizes of the round, and which of them is in play.</summary>
public interface IPrizeCaptions
{
    void ShowTerms(RoundTerms terms);

    void piscaPremio(Prize inPlay);

    void setFeito(Prize made);

    void reset();
}
