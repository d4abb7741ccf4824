namespace Vorl.Bingo;

/// <summary>Starts the attract cycle at a sales record, however briefly the player has been idle.</summary>
public sealed class CountdownC2(BingoClient client) : Countdown(client)
{
    protected override bool MayShowLastMinute => !isReplay && !Views.semNet.Visible;

    public override void Start(DateTime sorteioTime, DateTime serverTime)
    {
        base.Start(sorteioTime, serverTime);
        var minutesWithinHour = (sorteioTime - serverTime).Minutes;
        if (minutesWithinHour > 0 && IsIdle && !Views.tmrS.Visible && !isReplay)
        {
            Views.Idle?.Start(withTimer: false);
        }
    }

    protected override void OnIdleTick()
    {
        // Idle time is not counted.
    }
}
