using Vorl.Practice;

namespace Vorl.Bingo.Tests;

/// <summary>An edition, open and logged in at the practice club, with its first round on sale.</summary>
public sealed class OpenHall : IDisposable
{
    public OpenHall(
        Action<ClubPolicy>? policy = null, int seed = 1, string scene = BingoMonitor.BingoScene, bool portrait = false)
    {
        App = new(new VirtualAppOptions { Portrait = portrait });
        App.Seed(seed);
        policy?.Invoke(App.Club.Policy);
        App.Open(scene);
        App.Wait(2);
        Client = App.Find<BingoClient>();
    }

    public static TheoryData<string> Editions => [BingoMonitor.BingoScene, LoaderC2.CatalogKey];

    public VirtualApp App { get; }

    public BingoClient Client { get; }

    public HallViews Views => Client.Views;

    public void Buy(int cards)
    {
        Press("buy");
        App.Fill("txtQnt", $"{cards}");
        Press("buyConfirm");
    }

    /// <summary>Presses a control, and lets the dialog or the reply that follows arrive.</summary>
    public void Press(string name)
    {
        App.Press(name);
        App.Wait(0.5f);
    }

    /// <summary>Has the club answer the poll with a draw record, and its summary with this one.</summary>
    public void Air(string record, string? summary = null)
    {
        App.Network.Answer("proximaRodada", record);
        App.Network.Answer("getRoundInfoSynth", summary ?? Records.Summary());
        Client.Poll.contagemTempo();
    }

    public void UntilDraw() => App.WaitUntil(() => Client.Draws.doingSort, 700);

    public void UntilRoundEnds() => App.WaitUntil(() => !Client.Draws.doingSort, 700);

    public int Requests(string page) => App.Network.Urls(page).Count();

    public void Dispose() => App.Dispose();
}
