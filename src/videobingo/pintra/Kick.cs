namespace Vorl.VideoBingo.Pintra;

/// <summary>How one penalty ends.</summary>
/// <param name="pegar">The keeper saves it.</param>
/// <param name="premio">What a goal brings before the multiplier.</param>
/// <param name="WrongColumn">Where the keeper dives if he does not save: never the target's column.</param>
public readonly record struct Kick(bool pegar, int premio, int WrongColumn);
