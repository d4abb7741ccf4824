namespace Vorl.VideoBingo;

public abstract partial class BingoMachine
{
    /// <summary>The number of games that stands for no end.</summary>
    public const int Endless = 255;

    private const float FirstTickDelay = 1;

    public bool modoAuto { get; private set; }

    /// <summary>The games that auto play will start after the next one.</summary>
    public int qJogadas { get; private set; }

    /// <summary>The extra balls that auto play buys in each game.</summary>
    public int comprar { get; private set; }

    /// <summary>Starts auto play for <paramref name="qnt"/> + 1 games, the last of which the player finishes.</summary>
    public void setqJogadas(int qnt, int qntExtras)
    {
        cancelaAuto();
        if (qnt < 1 || !IsOpenForPlay)
        {
            return;
        }

        qJogadas = qnt;
        comprar = qntExtras;
        iniciaAuto();
    }

    public virtual void cancelaAuto()
    {
        modoAuto = false;
        comprar = 0;
        Cancel("jogaAuto");
        Announce();
    }

    private void iniciaAuto()
    {
        modoAuto = true;
        Every("jogaAuto", FirstTickDelay, Habits.AutoPeriod, jogaAuto);
        Announce();
    }

    /// <summary>Presses what a player would. In every other phase the game is busy and the tick idles.</summary>
    private void jogaAuto()
    {
        if (!podeComprar)
        {
            Joga();
        }
        else if (Game.ExtraIsPaid || Game.extraIndex < comprar)
        {
            compraExtra();
        }
        else
        {
            fechaCompra();
        }
    }

    private void verificaAuto()
    {
        if (modoAuto && qJogadas == 0)
        {
            cancelaAuto();
        }
        else if (modoAuto && qJogadas < Endless)
        {
            qJogadas--;
            Announce();
        }
    }
}
