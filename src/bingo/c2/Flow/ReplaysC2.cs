namespace Vorl.Bingo;

/// <summary>Knows one more refusal: the club's word that nothing was bought for the round.</summary>
public sealed class ReplaysC2(BingoClient client) : Replays(client)
{
    protected override void Explain(string reply)
    {
        base.Explain(reply);
        if (reply.Contains("SEM COMPRA") && !reply.Contains("MAXIMO 10 DIAS"))
        {
            ExplainNoCards();
        }
    }
}
