namespace Vorl.Bingo;

/// <summary>Wherever the balls of a draw are shown: a globe, a row, a board.</summary>
public interface IDrawnBalls
{
    /// <summary>A draw begins; its first ball is some seconds away.</summary>
    void Start();

    void ShowBall(int ball);

    void Clear();
}
