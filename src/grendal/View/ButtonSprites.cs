/*
 * Defines the shared faces that ButtonReferences gives to the cabinet buttons, each a caption with
 * its colours, which GameButtonPradim.SetSprite takes apart and applies.
 */
namespace Vorl.Grendal;

/// <summary>One face of a cabinet button.</summary>
public sealed record ButtonSprites(string Caption, Ramp Colors)
{
    public static readonly ButtonSprites CashOut = new("COBRAR", Ramp.Red);
    /// <summary>
    /// SetSprite compares a face with this one, by value because it is a record, and on a match
    /// disables the button and puts the grille over it.
    /// </summary>
    public static readonly ButtonSprites Empty = new("", Ramp.Slate);
    public static readonly ButtonSprites Greater = new("MAIOR", Ramp.Teal);
    public static readonly ButtonSprites Help = new("AJUDA", Ramp.Blue);
    public static readonly ButtonSprites Double = new("DOBRAR", Ramp.Orange);
    public static readonly ButtonSprites Lines = new("LINHAS", Ramp.Blue);
    public static readonly ButtonSprites Smaller = new("MENOR", Ramp.Pink);
    public static readonly ButtonSprites Bet = new("APOSTA", Ramp.Blue);
    public static readonly ButtonSprites MaxBet = new("APOSTA\nMÁXIMA", Ramp.Purple);
    public static readonly ButtonSprites Init = new("JOGAR", Ramp.Green);
    public static readonly ButtonSprites Stop = new("PARAR", Ramp.Red);
    public static readonly ButtonSprites Take = new("PEGAR", Ramp.Green);
}
