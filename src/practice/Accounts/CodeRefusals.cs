namespace Vorl.Practice;

/// <summary>
/// How a routine refuses a code: one that is not plain digits, and a repeat that asks for something else.
/// </summary>
internal sealed record CodeRefusals(ClubReply IllFormed, ClubReply Conflict);
