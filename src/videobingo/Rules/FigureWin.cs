namespace Vorl.VideoBingo;

/// <summary>A figure that a card has won, its prize index, and the cells that it lights.</summary>
public readonly record struct FigureWin(Figure Figure, int Index, uint Cells);
