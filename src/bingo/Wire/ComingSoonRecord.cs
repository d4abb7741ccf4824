namespace Vorl.Bingo;

/// <summary>The club is about to put a new round on sale.</summary>
public sealed record ComingSoonRecord : RoundReply;
