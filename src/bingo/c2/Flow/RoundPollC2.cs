namespace Vorl.Bingo;

/// <summary>Takes the club's word that a draw is concluded, without counting its balls.</summary>
public sealed class RoundPollC2(BingoClient client) : RoundPoll(client)
{
    protected override bool Confirms(RoundSummary summary, DrawRecord record) => true;

    protected override bool StartsAttract(NoRoundRecord record) => record.Specials is not null;
}
