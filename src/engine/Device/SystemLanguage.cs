namespace Vorl.Engine;

/// <summary>The device's language, as far as the games tell languages apart.</summary>
public enum SystemLanguage
{
    Portuguese,
    English,
    Spanish,
    Other,
}
