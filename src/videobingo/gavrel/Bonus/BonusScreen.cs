namespace Vorl.VideoBingo.Gavrel;

/// <summary>
/// What the three bonus games share: the whole canvas, music, a total, and a time bar that ends them. A screen is
/// built hidden ahead of its round, so that its art is painted before it shows, and plays one round.
/// </summary>
internal abstract class BonusScreen : ShellNode
{
    private const int Seconds = 30;
    private const float ResultSeconds = 3;

    /// <summary>The board stays in sight this long before the prize is announced over it.</summary>
    private const float RevealSeconds = 0.6f;

    private const float CountSeconds = 1;

    /// <summary>How long the line under the title tells why a key did nothing, before its hint comes back.</summary>
    private const float TellSeconds = 2.5f;

    /// <summary>Enter, Tab and the arrows keep moving between the picks while there are any.</summary>
    internal static readonly Key[] RingKeys = [Key.Enter, Key.Tab, Key.Left, Key.Right];

    /// <summary>
    /// The machine's keys, as the machine binds them. One that the bonus does not take at the moment says why on the
    /// line under the title, rather than do nothing unseen.
    /// </summary>
    internal static IReadOnlyList<Key> MachineKeys { get; } = [.. GavrelKeys.All.Except(RingKeys)];

    private readonly GlossBar sldTempo = new(Look, Ramp.Lime) { Amount = 1 };
    private readonly Celebration party = new();
    private readonly AudioSource sndCtl;
    private readonly AudioSource sndBgm;
    private readonly BigWinBanner result;
    private readonly Label hint;
    private readonly string hintText;
    private readonly TextStyle hintStyle;
    private BonusRound? round;

    /// <summary>What the line under the title says once a refused stake has lost the prize, rather than the hint.</summary>
    private string? notPaid;
    private bool started;
    private int secondsLeft = Seconds;

    /// <param name="hintLine">
    /// The line under the title, where art beside it leaves less room than <see cref="HintLine"/>.
    /// </param>
    protected BonusScreen(ShellServices services, string backdrop, string title, string hint, Box? hintLine = null)
        : base(services)
    {
        Size = Canvases.Standard;
        IsModal = true;
        Visible = false;
        sndCtl = Add(AudioCtl.EffectsSource());
        sndBgm = Add(AudioCtl.MusicSource(GavrelLook.BonusMusic, loop: true));
        Add(new Picture(GavrelLook.Art[$"sea#{backdrop}"]).At(Bounds));
        Add(GavrelLook.NewBubbles(2).At(0, 300, 800, 180));
        Add(new Picture(Look.LogoArt(title) with { Tumble = 3 }).At(200, 2, 400, 56));
        hintText = hint;
        hintStyle = new TextStyle(15, SKColors.White).Outlined(Look.Well.Dark, 2);
        this.hint = Add(new Label(hint, hintStyle).At(hintLine ?? HintLine));
        Add(new Picture(Icons.Clock).At(18, 20, 26, 26));
        Add(sldTempo.At(48, 22, 136, 22));
        txtTotal = Add(new Meter(Look, "TOTAL", Look.WinColor).At(636, 7, 152, 50));
        result = new BigWinBanner(Look) { Title = title };
        result.Flank((GavrelLook.Art["sea#octopus"], new(0, 50, 180, 167)));
    }

    /// <summary>
    /// Where the line under the title tells the hint, or why a key did nothing. A long why shrinks to fit it, and so
    /// reaches its ends: nothing may stand in front of it there.
    /// </summary>
    protected static Box HintLine { get; } = new(60, 58, 680, 22);

    protected static Theme Look => GavrelLook.Skin.Theme;

    protected Meter txtTotal { get; }

    /// <summary>The round that the screen plays, from its start.</summary>
    protected BonusRound Round => round!;

    /// <summary>What the bonus waits for from the player, and the keys that give it.</summary>
    protected abstract string Ask { get; }

    protected virtual float StartDelay => 0.5f;

    /// <summary>False when the bonus has ended with nothing to look at.</summary>
    protected virtual bool HasResult => true;

    /// <summary>The bonus from its start to the end of its result.</summary>
    /// <param name="paid">Whether the game will pay a prize of this many units: not where the club refused its stake.</param>
    public IEnumerator<Wait> Play(BonusRound round, Func<int, bool> paid)
    {
        this.round = round;
        started = false;
        Show();
        Add(party);
        Add(result);
        yield return Wait.Seconds(StartDelay);
        sndBgm.Play();
        Every(nameof(tempo), 1, 1, tempo);
        prepara();
        started = true;
        yield return Wait.Until(() => round.fim);
        Cancel(nameof(tempo));
        if (!HasResult)
        {
            yield break;
        }

        yield return Wait.For(Finish());
        sndBgm.Stop();
        if (round.total > 0 && !paid(round.total))
        {
            // The club refused the game's stake: the prize is not cheered, and the total and the line under the title
            // say that it will not be paid.
            TellNotPaid();
            yield return Wait.Seconds(ResultSeconds);
            yield break;
        }

        txtTotal.CountUp(round.total, 0.6f);
        if (round.total == 0)
        {
            yield return Wait.Seconds(ResultSeconds);
            yield break;
        }

        party.Rain(ResultSeconds / 2);
        sndCtl.PlayOneShot(GavrelLook.Voice.MediumWin);
        yield return Wait.Seconds(RevealSeconds);
        result.Play(round.total, CountSeconds);
        yield return Wait.Seconds(ResultSeconds - RevealSeconds);
    }

    /// <summary>
    /// Bound once the screen's own keys are, so that they, and the picks' keys, come first: what is left is a key that
    /// has no use at the moment.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var key in MachineKeys)
        {
            OnKey(key, () => Tell(WhyNot(key)));
        }

        foreach (var key in RingKeys)
        {
            OnKey(key, () => Tell(WhyNot(key)), () => !AwaitsPlayer);
        }
    }

    /// <summary>Whether a pick or a spin can be made now.</summary>
    private bool AwaitsPlayer => Descendants().OfType<Control>().Any(control => control.CanPress);

    private string WhyNot(Key key)
    {
        if (!started)
        {
            return "Aguarde: o bônus vai começar.";
        }

        if (Round.fim)
        {
            return "Aguarde o fim do bônus.";
        }

        if (!AwaitsPlayer)
        {
            return "Aguarde.";
        }

        return key == VideoBingo.MachineKeys.Menu ? "O bônus não se deixa: ele acaba sozinho. " + Ask : Ask;
    }

    /// <summary>Says on the line under the title why a key did nothing, and then gives the line its hint back.</summary>
    private void Tell(string why)
    {
        hint.Text = why;
        hint.Style = hintStyle.Colored(Ramp.Yellow.Mid);
        hint.PopIn();
        Cancel("hint");
        After("hint", TellSeconds, () =>
        {
            hint.Text = notPaid ?? hintText;
            hint.Style = notPaid is null ? hintStyle : hintStyle.Colored(Ramp.Yellow.Mid);
        });
    }

    /// <summary>Says, in the total and, until the screen goes, on the line under the title, that the prize is not paid.</summary>
    private void TellNotPaid()
    {
        var language = ScreenLanguage.InFront(Services);
        txtTotal.Text = MoneyWords.PrizeNotPaidBrief(language);
        notPaid = MoneyWords.PrizeNotPaid(language);
        Cancel("hint");
        hint.Text = notPaid;
        hint.Style = hintStyle.Colored(Ramp.Yellow.Mid);
        hint.PopIn();
    }

    /// <summary>Lets the player make the first move.</summary>
    protected abstract void prepara();

    /// <summary>What is shown between the last move, or the end of the time, and the result.</summary>
    protected abstract IEnumerator<Wait> Finish();

    /// <summary>Plays a clip. The time bar waits for it.</summary>
    protected void Sound(Clip clip) => sndCtl.PlayOneShot(clip);

    /// <summary>
    /// Lets Space pick, as 1 to 8 do: the item that the ring is on, or, before the keys have shown the ring, the first
    /// that can be picked, since no item shows what it holds.
    /// </summary>
    protected void PickedBySpace(IReadOnlyList<Control> items) =>
        OnKey(Key.Space, () => Ringed(items)?.Activate(), () => Ringed(items) is not null);

    private Control? Ringed(IReadOnlyList<Control> items) =>
        Stage.Input.Focused is { CanPress: true } focused && items.Contains(focused)
            ? focused
            : items.FirstOrDefault(item => item.CanPress);

    /// <summary>Answers a pick.</summary>
    protected void ShowPick(Node item, Clip clip)
    {
        Sound(clip);
        party.Sparkle(item);
        txtTotal.CountUp(Round.total, 0.4f);
    }

    private void tempo()
    {
        if (sndCtl.IsPlaying)
        {
            return;
        }

        if (secondsLeft == 0)
        {
            Round.endBonus();
            return;
        }

        sldTempo.FillTo(--secondsLeft / (float)Seconds, 0.3f);
    }
}
