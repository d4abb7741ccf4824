namespace Vorl.Shell;

/// <summary>The double-up: a card above the table's doubles the wheel's prize, and any other loses all of it.</summary>
public sealed class Dobra : ShellNode
{
    /// <summary>Canvas units a second.</summary>
    private const float DealSpeed = 1100;
    private const float WinSeconds = 1;
    private const float LossSeconds = 2;

    private readonly MainMenu mMenu;
    private readonly DobraTable table = new();
    private int? picked;
    private float Aposta;

    public Dobra(MainMenu menu)
        : base(menu.Services)
    {
        mMenu = menu;
        IsModal = true;
        table.btCollect.Clicked += onCollect;
        foreach (var (index, card) in table.cartas.Index())
        {
            card.Clicked += () => jogadorEscolhe(index);
        }

        this.With(table).Filling().Hide();

        // While COLETAR is grey, Escape, which presses it, says why rather than nothing.
        OnKey(Key.Escape, () => table.TellNotYet(picking: table.cartas[1].CanPress), () => !table.btCollect.CanPress);
    }

    public void Open(float stake)
    {
        Aposta = stake;
        Show();
        Run(Play());
    }

    private IEnumerator<Wait> Play()
    {
        for (var first = true; Aposta > 0; first = false)
        {
            var deal = DobraDeal.Draw(Stage.Random);
            table.btCollect.Interactable = !first;
            yield return Wait.For(Deal(deal));
            yield return Wait.Until(() => picked is not null);
            yield return Wait.For(Reveal(deal, picked!.Value));
        }

        // All of it was lost: the table goes by itself.
        Stage.Input.CloseByItself(this, Hide);
    }

    private IEnumerator<Wait> Deal(DobraDeal deal)
    {
        picked = null;
        table.txtAposta.Value = (long)Aposta;
        table.Stack(deal);
        for (var curCard = 0; curCard < DobraDeal.Size; curCard++)
        {
            mMenu.sndCtl.PlayOneShot(Sfx.CardDeal);
            yield return table.Deal(curCard, DealSpeed);
        }

        table.AllowPicks(true);
        Log.Info("Carteou");
    }

    private void jogadorEscolhe(int card)
    {
        Log.Info($"clicou na Carta: {card}");
        picked = card;
        table.AllowPicks(false);
        table.btCollect.Interactable = false;
    }

    private IEnumerator<Wait> Reveal(DobraDeal deal, int card)
    {
        // Settled before the card shows, so that leaving can neither dodge a loss nor forfeit a win.
        Aposta = deal.Wins(card) ? Aposta * 2 : 0;
        mMenu.HoldWheelPrize(Aposta);
        mMenu.sndCtl.PlayOneShot(Sfx.CardFlip);
        yield return table.cartas[card].MostraCarta();

        table.txtAposta.Value = (long)Aposta;
        if (Aposta > 0)
        {
            Log.Info("Dobrouuuuuuuuu!!!!!!");
            mMenu.sndCtl.PlayOneShot(LobbySounds.Voice.SmallWin);
            table.ShowWin(card);
            yield return Wait.Seconds(WinSeconds);
        }
        else
        {
            Log.Info("NAO Dobrouuuuuuuuu!!!!!!");
            mMenu.sndCtl.PlayOneShot(LobbySounds.Voice.Lose);
            table.ShowLoss();
            yield return Wait.Seconds(LossSeconds);
        }
    }

    private void onCollect()
    {
        mMenu.onCollectDobra();
        Hide();
    }
}
