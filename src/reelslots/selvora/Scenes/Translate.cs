namespace Vorl.ReelSlots.Selvora;

public static class Translate
{
    /// <summary>Of a text written "other|Portuguese", the half for the device's language.</summary>
    public static string TranslateText(string text, SystemLanguage language) =>
        text.Split('|', 2) is [var other, var portuguese]
            ? language == SystemLanguage.Portuguese ? portuguese : other
            : text;
}
