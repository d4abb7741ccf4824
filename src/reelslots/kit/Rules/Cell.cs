namespace Vorl.ReelSlots.Kit;

/// <summary>A place in the window. Rows count from the top.</summary>
public readonly record struct Cell(int Reel, int Row);
