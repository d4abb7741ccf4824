namespace Vorl.Bingo;

/// <summary>A ticket's messages come from the app's text table, not from the edition's.</summary>
public sealed class TicketsC2(BingoClient client) : Tickets(client)
{
    protected override Translator Notices => Services.Translator;
}
