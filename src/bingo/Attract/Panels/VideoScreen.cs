namespace Vorl.Bingo;

/// <summary>Plays the club's next video at each showing. Its time is the list's, whether or not it plays.</summary>
public sealed class VideoScreen : AttractPanel
{
    private const float WideProportion = 16f / 9;
    private const float TallProportion = 27f / 40;
    private const int EmptySeconds = 1;

    private readonly VideoPlayer videoPlayer;
    private int vi;

    public VideoScreen(HallContext hall)
        : base(hall)
    {
        var videoDisplay = Add(new Poster(Theme, AddScreen(Page, hall.isVertical ? TallProportion : WideProportion)));
        videoPlayer = videoDisplay.Add(new VideoPlayer().Filling());
    }

    /// <summary>Raised at each showing, with the video's length in seconds.</summary>
    public event Action<int>? onPlay;

    public IReadOnlyList<VideoItem> videos { get; set; } = [];

    /// <summary>Turns a file-sharing service's link to a video into the address of its download.</summary>
    public static string driveShareToVideoUrl(string ds) =>
        ds.Replace("file/d/", "uc?export=download&id=").Replace("/view?usp=sharing", "&confirm=t");

    protected override void OnShown()
    {
        if (videos.Count == 0)
        {
            onPlay?.Invoke(EmptySeconds);
            return;
        }

        vi = vi < videos.Count ? vi : 0;
        var (address, seconds) = (driveShareToVideoUrl(videos[vi].url), videos[vi].duraction);
        vi = (vi + 1) % videos.Count;
        Stage.Log.Info($"video: {address} duracao: {seconds}");
        videoPlayer.Sound.Volume = Hall.snds.SndVol;
        videoPlayer.Play(address);
        onPlay?.Invoke(seconds);
    }
}
