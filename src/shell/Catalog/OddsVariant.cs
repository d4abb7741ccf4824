namespace Vorl.Shell;

/// <summary>One named way of playing a game, such as "max-bet" or "single-box".</summary>
public sealed record OddsVariant(string Name, Func<IOddsModel> Create);
