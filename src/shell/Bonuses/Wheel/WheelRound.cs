using System.Globalization;

namespace Vorl.Shell;

/// <summary>Leads from the opened wheel, perhaps through the double-up, back to the lobby's pay-out.</summary>
public sealed class WheelRound : ShellNode
{
    private const float WatchSeconds = 0.5f;

    private readonly MainMenu menu;
    private readonly Dobra dobra;

    public WheelRound(MainMenu menu)
        : base(menu.Services)
    {
        this.menu = menu;

        // A wheel is built when the chest is opened; this hidden one has its art painted as the lobby opens.
        Add(new WheelView(Settings.GetInt("dia") + 1, withButton: false).Hidden());
        dobra = Add(new Dobra(menu));
        this.Filling();
    }

    /// <summary>The wheel stands, or its double-up: not once an unspun wheel has been put away.</summary>
    public bool IsUnderWay => wheel is { IsAlive: true } || dobra.Visible;

    private RoletaSpin? wheel;

    /// <param name="btRolPos">Where the coins fly from.</param>
    /// <param name="spun">Called when the wheel's outcome is decided.</param>
    /// <param name="putAway">Called as a wheel that was not spun is put away, when it is no longer under way.</param>
    public void onRoleta(Node btRolPos, Action spun, Action putAway)
    {
        menu.sndCtl.PlayOneShot(menu.sndBt);
        var rol = Add(new RoletaSpin(menu, spun, showDobra, () =>
        {
            wheel = null;
            putAway();
        }));
        wheel = rol;
        Restart(nameof(AwaitReturn), AwaitReturn(rol, btRolPos));
    }

    private void showDobra(float coins)
    {
        Log.Info("Dobrar: " + coins.ToString(CultureInfo.InvariantCulture));
        menu.ForgoWheelLevel();
        dobra.Open(coins);
    }

    private IEnumerator<Wait> AwaitReturn(RoletaSpin rol, Node btRolPos)
    {
        while (rol.IsAlive || dobra.Visible)
        {
            yield return Wait.Seconds(WatchSeconds);
        }

        menu.part.DrawPart(btRolPos, menu.ic_coin, isCoin: true);
        if (Config.GanhoRoleta > 0)
        {
            menu.PayWheelPrize();
        }

        Book.EndRound();
    }
}
