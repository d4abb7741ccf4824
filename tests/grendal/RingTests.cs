using Vorl.Grendal.Dobra;
using Vorl.Grendal.LuckyWheel;

namespace Vorl.Grendal.Tests;

/// <summary>Where the keys' ring stands on the cabinet and over its statistics, and what Enter does there.</summary>
public sealed class RingTests : IDisposable
{
    private const int Opening = 20_000;

    private static readonly double[] Nothing = [20, 80, 35, 50, 98, 65, 12, 35, 90, 98, 65, 50, 20, 50, 5];
    private static readonly double[] CarsFor800 = [20, 80, 35, 50, 80, 65, 12, 80, 90, 98, 65, 35, 20, 50, 5];

    private readonly VirtualApp app = VirtualApp.Playing(GrendalCatalog.Machine, operatorKeys: true);

    public RingTests() => app.Step(2);

    private State Current => app.Find<StateMachine>().Current;

    private string? Ring => app.Stage.Input.Focused?.Name;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The ring put on a button stays there as the button greys, while the big button can act, and an Enter there
    /// says why it does nothing, and does nothing. Each case: the moment, the ring's button, and what the ribbon says.
    /// </summary>
    [Theory]
    [InlineData("win offered", "button5", "PRIMEIRO PEGUE OU DOBRE O PRÊMIO")]
    [InlineData("win offered", "button1", "PRIMEIRO PEGUE OU DOBRE O PRÊMIO")]
    [InlineData("statistics closed", "button5", "PRIMEIRO PEGUE OU DOBRE O PRÊMIO")]
    [InlineData("double-up", "button6", "NA DOBRA: ESCOLHA MAIOR OU MENOR")]
    [InlineData("wheel turning", "button5", "APERTE JOGAR PARA PARAR A RODA")]
    public void EnterOnAGreyButtonBesideTheBigOneSaysWhy(string moment, string ring, string told)
    {
        if (moment == "wheel turning")
        {
            app.Set("Grendal-Rodada", 30);
            app.Set("Grendal-IncLW40", 14_000f);
        }

        app.Set("Grendal-DobraLose", 10_000_000);
        PutRingOn(ring);
        app.Script(moment == "wheel turning" ? Nothing : CarsFor800);
        app.Key(Key.B);
        if (moment == "wheel turning")
        {
            app.WaitUntil(() => Current is LuckyWheelState && app.CanPress("button7"), 600);
        }
        else
        {
            app.WaitUntil(() => Current is ShowPrizesState, 600);
            if (moment == "double-up")
            {
                app.Key(Key.T);
                app.WaitUntil(() => Current is DobraState && app.CanPress("button4"), 600);
            }
            else if (moment == "statistics closed")
            {
                app.Key(Key.S);
                app.Step();
                app.Key(Key.Escape);
                app.Step();
            }
        }

        var (state, credits) = (Current, app.Find<MachineScene>().Controller.Credits);
        app.Key(Key.Enter);
        app.Step();

        var hint = app.Find<References>().keyHint;
        Assert.Equal((ring, told), (Ring, hint.Visible ? hint.Text : null));
        Assert.Equal((state, credits), (Current, app.Find<MachineScene>().Controller.Credits));
    }

    /// <summary>
    /// The statistics hold the ring within them while they stand over the cabinet: Tab and Enter never reach the
    /// cabinet's buttons behind, a first Enter only shows the ring, and Escape closes them, giving the keys back to
    /// the cabinet. The ring stood on JOGAR as they opened. Each case: the keys, where the ring ends, whether the
    /// statistics still stand, the credits brought in, and whether a play was staked.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Tab }, "statsInsert", true, 0, false)]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "statsInsert", true, 0, false)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Down, Key.Left }, "statsInsert", true, 0, false)]
    [InlineData(new[] { Key.Enter }, "statsInsert", true, 0, false)]
    [InlineData(new[] { Key.Enter, Key.Enter }, "statsInsert", true, 1000, false)]
    [InlineData(new[] { Key.Escape }, "button7", false, 0, false)]
    [InlineData(new[] { Key.Escape, Key.Tab }, "button1", false, 0, false)]
    [InlineData(new[] { Key.Escape, Key.B }, "button7", false, 0, true)]
    [InlineData(new[] { Key.Space }, null, true, 0, true)]
    public void TheStatisticsHoldTheRing(Key[] keys, string? ring, bool standing, int brought, bool played)
    {
        app.Key(Key.Tab);
        Assert.Equal("button7", Ring);
        app.Key(Key.S);
        app.Step();

        var visited = new List<string?>();
        app.Script(Nothing);
        foreach (var key in keys)
        {
            app.Key(key);
            app.Step();
            visited.Add(Ring);
        }

        app.Wait(1);
        Assert.Equal((ring, standing), (Ring, app.Shows("ESTATÍSTICAS")));
        var behind = visited.Where(name => name?.StartsWith("button", StringComparison.Ordinal) == true);
        Assert.Empty(standing ? behind : []);
        Assert.Equal(brought, app.Stage.Settings.GetInt("Entrada") - Opening);
        Assert.Equal(played, app.Balance < Opening);
    }

    private void PutRingOn(string ring)
    {
        app.Key(Key.Tab);
        for (var left = 0; left < 10 && Ring != ring; left++)
        {
            app.Key(Key.Left);
        }

        Assert.Equal(ring, Ring);
    }
}
