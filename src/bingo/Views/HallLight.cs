namespace Vorl.Bingo;

/// <summary>The colour of the backdrop and the buttons, by which a glance tells how far the round is.</summary>
public enum HallLight
{
    Sales,
    Closed,
    AfterQuadra,
    AfterLine,
}
