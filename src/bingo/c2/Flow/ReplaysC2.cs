namespace Vorl.Bingo;

/// <summary>Knows one more refusal: the club's word that nothing was bought for the round.</summary>
public sealed class ReplaysC2(BingoClient client) : Replays(client)
{
    /// <summary>Only a ticket's replay names its prizes; one asked for by its number shows their amounts.</summary>
    protected override ReplayRecord? Read(string reply, RoundTerms previous, bool ofTicket)
    {
        var record = base.Read(reply, previous, ofTicket);
        return record is null || ofTicket
            ? record
            : record with { Terms = record.Terms with { fantasia = Fantasia.Off } };
    }

    protected override void Explain(string reply)
    {
        base.Explain(reply);
        if (reply.Contains("SEM COMPRA") && !reply.Contains("MAXIMO 10 DIAS"))
        {
            ExplainNoCards();
        }
    }
}
