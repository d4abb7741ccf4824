namespace Vorl.VideoBingo.Kestor;

/// <summary>A stop on the journey: its panorama and its tune.</summary>
internal sealed record Place(string Name, SvgArt Panorama, Clip Music);
