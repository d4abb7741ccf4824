namespace Vorl.Bingo;

/// <summary>The attract cycle between rounds. It hides itself at the end of each pass.</summary>
public interface IIdleScreen
{
    bool IsShown { get; }

    /// <summary>Starts a pass, with or without the countdown to the next round over it.</summary>
    void Start(bool withTimer);

    /// <summary>Ends the pass and takes the countdown down.</summary>
    void deInit();

    /// <summary>The time left until the draw, told every second.</summary>
    void updateTime(TimeSpan left);
}
