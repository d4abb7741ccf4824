/*
 * Turns a hold of the button or the space bar into one shot. prepareShoot arms it and starts a
 * count of ten; while it is held, OnStep moves the power and ShotPanel shows it. A release or the
 * end of the count leads to shoot, which disarms the button and raises Dispara. Being interactable
 * is the armed state, and presses and releases count for nothing without it.
 */
namespace Vorl.LampRing;

/// <summary>Held, it steps the power up and down. It fires when it is let go, or when its time is up.</summary>
public sealed class ShootButton : Node, ISteps
{
    public const int Ticks = 10;
    private const float StepSeconds = 0.7f;

    private readonly GlossButton btn;
    private readonly ShotPanel panel;
    private bool pointerDown;
    /// <summary>
    /// Set only for a hold by key. Without it OnStep would take an idle space bar for a release and
    /// cut off a hold by pointer.
    /// </summary>
    private bool keyDown;
    private float downTime;
    private int power;
    private int ctime;
    private bool sobe = true;

    public ShootButton(Theme theme, ShotPanel panel, Box frame)
    {
        this.panel = panel;
        Frame = frame;
        btn = Add(GlossButton.Main("shoot", theme, "SALTAR", OnPointerUp).Filling());
        btn.Detail = "SEGURE E SOLTE";
        btn.Interactable = false;
        btn.Pressed += OnPointerDown;
        btn.Released += OnPointerUp;
    }

    /// <summary>A shot, with its force.</summary>
    public event Action<int>? Dispara;

    private bool engatilhado => btn.Interactable;

    public void prepareShoot()
    {
        btn.Interactable = true;
        power = ctime = 0;
        panel.ShowPower(power);
        panel.ShowTime(ctime);
        Every(nameof(cntTimer), 1, 1, cntTimer);
    }

    public void OnStep()
    {
        if (keyDown && !Stage.Input.IsDown(Key.Space))
        {
            keyDown = false;
            OnPointerUp();
        }

        if (pointerDown && engatilhado && (downTime += Clock.Delta) > StepSeconds)
        {
            slidePower();
            downTime = Clock.Delta;
        }
    }

    protected override void OnCreated() => OnKey(Key.Space, HoldByKey, () => engatilhado);

    private void HoldByKey()
    {
        keyDown = true;
        OnPointerDown();
    }

    private void OnPointerDown()
    {
        if (engatilhado)
        {
            pointerDown = true;
            Stage.Log.Info("Down");
        }
    }

    private void OnPointerUp()
    {
        if (engatilhado)
        {
            pointerDown = false;
            shoot();
        }
    }

    private void slidePower()
    {
        // At 0 it turns up, at MostPower down, and in between it keeps its way: 0, 1, 2, 3, 4, 3,
        // 2, 1, 0, 1.
        sobe = power == 0 || (sobe && power < TrampolineRules.MostPower);
        power += sobe ? 1 : -1;
        panel.ShowPower(power);
        Stage.Log.Info($"Força: {power}");
    }

    private void cntTimer()
    {
        panel.ShowTime(++ctime);
        if (ctime == Ticks)
        {
            shoot();
        }
    }

    private void shoot()
    {
        Cancel(nameof(cntTimer));
        // Off before the event, so a release that follows a shot by the timer finds the button
        // disarmed.
        btn.Interactable = false;
        Dispara?.Invoke(TrampolineRules.ForceOf(power));
    }
}
