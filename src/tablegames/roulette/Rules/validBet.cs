namespace Vorl.TableGames.Roulette;

/// <summary>The kinds of bet.</summary>
public enum validBet
{
    numeroNormal,
    primeiraDuzia,
    segundaDuzia,
    terceiraDuzia,
    impares,
    pares,
    vermelhos,
    pretos,

    /// <summary>A corner of four numbers.</summary>
    canto,

    /// <summary>A split of two numbers.</summary>
    dividido,

    /// <summary>A trio of 0 and two numbers of the first row.</summary>
    rua,
    coluna1,
    coluna2,
    coluna3,
    menores,
    maiores,
}
