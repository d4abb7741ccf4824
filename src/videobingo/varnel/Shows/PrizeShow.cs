namespace Vorl.VideoBingo.Varnel;

/// <summary>
/// A show over a card. It starts when it is added, plays its storyboard to its music, and removes itself with all that
/// it has made. It decides nothing.
/// </summary>
internal abstract class PrizeShow : ShellNode
{
    protected const float SlideSeconds = 0.5f;

    private readonly AudioSource sndCtl;
    private readonly AudioSource voice;

    protected PrizeShow(ShellServices services, Box frame, Clip music)
        : base(services)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        sndCtl = Add(AudioCtl.EffectsSource());
        voice = Add(AudioCtl.EffectsSource());
        Music = Add(AudioCtl.MusicSource(music));
        Add(Panel.At(Bounds.Offset(0, -Height)));
    }

    /// <summary>What slides in from above, and carries the show.</summary>
    protected Picture Panel { get; } = new();

    protected AudioSource Music { get; }

    protected static MachineSkin Skin => VarnelLook.Skin;

    protected override void OnStart() => Run(Play());

    protected abstract IEnumerator<Wait> Storyboard();

    protected void Sound(Clip clip) => sndCtl.PlayOneShot(clip);

    /// <summary>A voice, unless one is speaking already.</summary>
    protected void Shout(Clip words)
    {
        if (!voice.IsPlaying)
        {
            voice.Play(words);
        }
    }

    /// <summary>Where a cell of the card lies on the panel.</summary>
    protected Box PlaceOf(int cell) => Skin.Shape.CellIn(Bounds.Inset(Height * 0.08f), cell);

    /// <summary>Once round the panel, clockwise, so far from its edge.</summary>
    protected Route RoundTheEdge(float inset)
    {
        var edge = Bounds.Inset(inset);
        var (first, opposite) = (edge.Position, edge.Position + edge.Size);
        return new Route(first, new(edge.Right, edge.Y), opposite, new(edge.X, edge.Bottom), first);
    }

    protected T AddHidden<T>(T part, Box frame)
        where T : Node => Panel.Add(part.At(frame).Hidden());

    protected Picture[] AddTiles(IEnumerable<int> cells, Art art) =>
        [.. cells.Select(cell => AddHidden(new Picture(art), PlaceOf(cell)))];

    protected Particles AddCoins() => Panel.Add(new Particles(Sprays.CoinRain with { Size = 20 }).At(0, -20, Width, 1));

    protected Sequence PanelIn() => Panel.MoveTo(Bounds.Center, SlideSeconds, Ease.OutQuad);

    /// <summary>
    /// Slides the panel in, and plays some steps on it until the time is up, however far they have come.
    /// </summary>
    protected IEnumerator<Wait> OnPanelFor(float seconds, IEnumerator<Wait> steps)
    {
        yield return PanelIn();
        Run(steps);
        yield return Wait.Seconds(seconds - SlideSeconds);
        yield return Panel.MoveTo(Bounds.Offset(0, -Height).Center, SlideSeconds, Ease.InQuad);
    }

    protected static IEnumerator<Wait> LightInTurn(IEnumerable<Node> tiles, float pause)
    {
        foreach (var tile in tiles)
        {
            tile.PopIn(0.15f);
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>Shows and hides something in turn, for each of the times, and leaves it shown.</summary>
    protected static IEnumerator<Wait> Flicker(Node lamp, params float[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            lamp.Visible = i % 2 == 0;
            yield return Wait.Seconds(times[i]);
        }

        lamp.Show();
    }

    /// <summary>A burst that grows over the panel and takes some things with it.</summary>
    protected IEnumerator<Wait> Explode(Explosion kind, Vector2 at, params IEnumerable<Node> esconde)
    {
        var burst = Panel.Add(new Picture(kind.Art).CenteredAt(at, Height, Height));
        Sound(Sfx.Explosion);
        yield return burst.Tween(0.3f, t => burst.Scale = float.Lerp(kind.From, kind.To, t));
        burst.Destroy();
        foreach (var part in esconde)
        {
            part.Hide();
        }
    }

    private IEnumerator<Wait> Play()
    {
        Sound(VarnelLook.Voice.Reveal);
        if (PlayerPrefs2.GetBool(cfgScreen.MusicKey, fallback: true))
        {
            Music.Play();
        }

        yield return Wait.For(Storyboard());
        Destroy();
    }
}
