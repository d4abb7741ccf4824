namespace Vorl.Bingo;

/// <param name="Entries">Seven banners and then the splash. One that cannot be read is null, and keeps its place.</param>
public sealed record PictureList(bool Enabled, IReadOnlyList<SplashEntry?> Entries);
