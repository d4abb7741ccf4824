namespace Vorl.Bingo;

/// <summary>Tells why a round cannot be replayed.</summary>
public sealed class RearmaReplay : Dialog
{
    public RearmaReplay(Theme theme)
        : base(theme, "REPLAY", 460, 230) => AddButton("replayOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);

    public void showMsg(string msg) => Open(msg);
}
