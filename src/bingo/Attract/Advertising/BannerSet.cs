namespace Vorl.Bingo;

/// <summary>The fixed or the weekly banners, as far as they have been loaded.</summary>
/// <param name="Code">What the list request calls the set.</param>
public sealed record BannerSet(string Code, string Folder, int SplashSlot)
{
    public bool Enabled { get; set; }

    /// <summary>What each slot was last loaded from, so that a pass decodes only the pictures that changed.</summary>
    public Dictionary<int, (SplashEntry Entry, SKImage Picture)> Decoded { get; } = [];

    public SKImage?[] Banners { get; } = new SKImage?[propagandasScr.Slots];
}
