/*
 * Holds the game's longer texts and the amounts of the credit packs, for the menu screens to lay
 * out. A text carries its three languages in one string, and the Translate passed in is indexed
 * with the whole string to get the one to show. help joins the paragraphs with blank lines, and
 * MenuManager splits them there again to set a picture beside each block.
 */
namespace Vorl.TableGames.Brasum;

/// <summary>The help text and the captions of the credit packs.</summary>
internal static class LangSet
{
    /// <summary>
    /// The languages stand in the order Portuguese, Spanish, English, parted by a bar, so a text
    /// must not contain a bar of its own, and a new one needs all three. The order of the
    /// paragraphs matters too: help joins the second and third with a single line break, so these
    /// eight make seven blocks, which are matched by position to the seven HelpRows. A blank line
    /// inside a paragraph would split it and shift the pictures after it.
    /// </summary>
    private static readonly string[] Paragraphs =
    [
        "Aposte créditos em qualquer dos 8 ícones da roleta que quiser. Você pode usar as teclas setas para "
        + "apostar mais rapido. Aperte inicio para começar a girar. Onde a luz(led) parar na roleta será o seu "
        + "prêmio."
        + "|Apueste créditos en cualquiera de los 8 iconos de la ruleta que desee. Usted puede utilizar las teclas "
        + "de flecha para apostar más rápido. Apriete botón jugar para empezar a girar. Cuando la luz(led) se "
        + "detenga en la ruleta será su premio."
        + "|Bet credits in any of 8 icons in the wheel. You can use arrow buttons to do it fast. Press play to "
        + "start spinning. Where the light (led) stops in the wheel is your prize.",

        "Ícones pequenos pagam sempre 2x;"
        + "|Iconos pequeños pagan siempre 2x;"
        + "|Small icons pay 2x the bet;",

        "Ícones grandes pagam de acordo com o valor especificado.Alguns valores são sorteados pela luz nos "
        + "valores dos prêmios."
        + "|Los iconos grandes pagan de acuerdo con el valor especificado. Algunos valores son sorteados por la luz"
        + " en los valores de los premios."
        + "|Big icons pay as specified. Some icon prizes are shuffle by the leds on prize values.",

        "O bônus da caveira de cima é pago quando a luz da roleta para na caveira de cima (aquela escrito bônus)."
        + "|El bono de la calavera de arriba es pagado cuando la luz de la ruleta hacia la calavera de "
        + "arriba(aquella escrita bono)."
        + "|The upper skull bonus pays whe the light stops int the upper skull slot (the one with word bonus).",

        "O bônus das trêz caveirinhas central param quando você conseguir acender as 3 caveiras no meio da roda."
        + "|El bono de las 3 calavera de la zona central se detiene cuando usted consigue encender las 3 calaveras "
        + "en el centro de la rueda."
        + "|The second bonus pays when you light the 3 little skulls in the middle.",

        "Você pode dobrar o seu prêmio pelo valor aceso (2, 3, 5 e 6).Você precisa acertar que a luz de dobra vai"
        + " parar nas luzes vermelhas com botão B ou verdes com o botão A."
        + "|Usted puede doblar su premio por el valor encendido (2, 3, 5 y 6).Usted necesita acertar que la luz de "
        + "pliegue se detendrá en la luz roja con el botón B o verde con el botón A."
        + "|You can try double up your prize byte the double values (2, 3, 5 and 6). You need guess where the "
        + "double lights will stop (left red) with the B button or (right green) with the A button.",

        "Com as setas você pode aumentar ou diminuir o valor do prêmio que você vai tentar dobrar."
        + "|Con las flechas puedes aumentar o disminuir el valor del premio que vas a intentar doblar."
        + "|With the arrow buttons you can increase or decrease the value you will try to double up.",

        "Você pode creditar seu prêmio com o botão prêmio."
        + "|Usted puede acreditar su premio con el botón de premio."
        + "|You can credit your prize with the prize button.",
    ];

    /// <summary>
    /// The amounts fill the places after the free pack on the credit screen, in this order. Each
    /// also forms its button's name, so they must differ, and those above 100,000 get the chest
    /// picture instead of the coins.
    /// </summary>
    public static IReadOnlyList<int> Packs { get; } = [25_000, 50_000, 75_000, 150_000, 250_000];

    /// <summary>
    /// The amount goes on a line of its own without separators, as in 25000 over CREDITS.
    /// </summary>
    public static string btBuy(int amount, Translate words) => $"{amount}\n" + words["Créditos|Créditos|CREDITS"];

    /// <summary>The second paragraph, on small icons, runs on into the third, on big ones.</summary>
    public static string help(Translate words) =>
        string.Concat(Paragraphs.Select((text, index) => words[text] + (index == 1 ? "\n" : "\n\n"))).TrimEnd();
}
