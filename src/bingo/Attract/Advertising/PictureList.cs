namespace Vorl.Bingo;

/// <param name="Entries">Seven banners and then the splash. An unreadable one is null, and keeps its place.</param>
public sealed record PictureList(bool Enabled, IReadOnlyList<SplashEntry?> Entries);
