namespace Vorl.VideoBingo;

/// <summary>The scene of any video-bingo machine.</summary>
public sealed class MachineScene : ShellScene
{
    public MachineScene(BingoMachine machine)
        : base(machine.Services, Canvases.Standard) => Machine = Add(machine);

    public BingoMachine Machine { get; }
}
