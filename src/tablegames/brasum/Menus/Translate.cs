namespace Vorl.TableGames.Brasum;

/// <summary>Picks the device's language from a text written as "Portuguese|Spanish|English".</summary>
public sealed class Translate(SystemLanguage language)
{
    /// <summary>With two variants the second serves every language but Portuguese.</summary>
    public string this[string texto]
    {
        get
        {
            var variants = texto.Split('|', 3);
            var wanted = language switch
            {
                SystemLanguage.Portuguese => 0,
                SystemLanguage.Spanish => 1,
                _ => 2,
            };
            return variants[Math.Min(wanted, variants.Length - 1)];
        }
    }
}
