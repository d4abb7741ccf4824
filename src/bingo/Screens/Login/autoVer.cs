namespace Vorl.Bingo;

/// <summary>The build's version.</summary>
public sealed class autoVer(Theme theme, Config config)
    : Label("Ver: " + config.appVer_sid, theme.CaptionStyle(10).Left);
