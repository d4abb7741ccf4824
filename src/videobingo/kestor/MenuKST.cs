/*
 * Shows the places as photos on pages that turn, beside switches and a slider for sound and speed.
 * The controls write to the preferences or call the machine as soon as they are touched, so there
 * is nothing to confirm on closing. OnShown brings them up to date each time the dialog opens, as
 * the settings may have changed elsewhere. The slider also drives two gears, which share one sound
 * source.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The travel album: pages of places to go to, the sound settings, and the ways on.</summary>
internal sealed class MenuKST : Dialog
{
    private const int PlacesPerPage = 2;

    private readonly kestor machine;
    private readonly AudioCtl settings;
    private readonly Node[] Pages;
    /// <summary>
    /// Filled by Photo in the order of the places, so that the index of a place is also that of its
    /// postmark.
    /// </summary>
    private readonly List<Picture> postmarks = [];
    private readonly GlossButton btPrev;
    private readonly GlossButton btNext;
    private readonly Switch tMusic;
    private readonly Switch tSnd;
    private readonly Switch tTurbo;
    private readonly Switch tMute;
    private readonly GlossSlider sldVol;
    private readonly AudioSource sndEng;
    private int curPage;

    public MenuKST(MachineView view, kestor machine)
        : base(view.Skin.Theme, "PARA ONDE VAMOS?", 680, 400)
    {
        var theme = view.Skin.Theme;
        this.machine = machine;
        settings = machine.Preferences;
        sndEng = Add(machine.Services.AudioCtl.EffectsSource(KestorLook.sndEng));
        AddCloseButton("fechaMenu");
        AddButton("lobby", "SAIR", machine.lobby);
        AddButton("showTabela", "PRÊMIOS", view.showTabela);
        // The keys start on the way back to play, never on SAIR, which leaves the game.
        AddButton("voltar", "CONTINUAR", main: true).FocusedFirst();

        var album = Body.TopStrip(190).Offset(0, 6);
        var spots = album.Inset(50, 0).Columns(PlacesPerPage, 12);
        // Select is lazy, so the photos are made when the next line goes through them. They must
        // be gone through only once, since each pass would make new buttons and add more
        // postmarks. The remainder gives the spot on the page: index 3 goes to spot 1.
        var photos = KestorLook.Places.Select((_, index) => Photo(index, spots[index % PlacesPerPage]));
        Pages = [.. photos.Chunk(PlacesPerPage).Select(page => Window.Add(new Node().With(page)))];
        btPrev = Window.Add(new GlossButton("onPrevPage", theme, Icons.Left, () => Turn(curPage - 1)));
        btNext = Window.Add(new GlossButton("onNextPage", theme, Icons.Right, () => Turn(curPage + 1)));
        btPrev.At(album.LeftStrip(42).Centered(42, 60)).WithKey(Key.PageUp);
        btNext.At(album.RightStrip(42).Centered(42, 60)).WithKey(Key.PageDown);

        tMusic = Window.Add(new Switch("tMusic", theme, "Música").At(26, 246, 132, 32));
        tSnd = Window.Add(new Switch("tSnd", theme, "Som").At(26, 286, 132, 32));
        tTurbo = Window.Add(new Switch("toggleTurbo", theme, "Turbo").At(186, 246, 132, 32));
        tMute = Window.Add(new Switch("togleAudio", theme, "Mudo").At(186, 286, 132, 32));
        Window.Add(new Label("VOLUME", theme.CaptionStyle(13)).At(346, 254, 210, 18));
        sldVol = Window.Add(new GlossSlider("sldVol", theme).At(346, 274, 210, 30));
        AddGear(new Box(570, 254, 52, 52), clockwise: true);
        // It starts the other way from its larger neighbour, so that the two turn against each
        // other as meshed gears do.
        AddGear(new Box(612, 280, 38, 38), clockwise: false);
        tTurbo.Changed += machine.toggleTurbo;
        // The switch says muted while togleAudio takes whether sound is on, hence the negation.
        tMute.Changed += muted => machine.togleAudio(!muted);
        tMusic.Changed += on => settings.TocarMusica = on;
        tSnd.Changed += on => settings.TocarSom = on;
        sldVol.Changed += setVolume;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Comes before the settings are read below.
        settings.CreateMissing();
        // The controls are set quietly because a Changed event would act on the machine: for the
        // turbo switch it would call toggleTurbo merely because the menu was opened.
        tMusic.SetQuietly(settings.TocarMusica);
        tSnd.SetQuietly(settings.TocarSom);
        tTurbo.SetQuietly(machine.turbo);
        tMute.SetQuietly(Stage.Audio.Volume == 0);
        sldVol.SetQuietly(settings.Volume);
        // Writes the kept place back unchanged; what matters is that its postmark appears and the
        // others are hidden.
        onLugar(settings.Place);

        // The album opens where the kept place is, so that its postmark shows whatever page it is on.
        Turn(settings.Place / PlacesPerPage);
    }

    /// <summary>
    /// The gear listens to the slider itself, so it turns one step for each change of value and
    /// stands still otherwise.
    /// </summary>
    private void AddGear(Box frame, bool clockwise) =>
        sldVol.Changed += Window.Add(new Engrenagens(sndEng, clockwise).At(frame)).setSentido;

    private Button Photo(int index, Box frame)
    {
        var (place, skin) = (KestorLook.Places[index], KestorLook.Skin);
        var photo = new Button($"lugar{index}", () => onLugar(index)).At(frame);
        var picture = new Picture(place.Panorama.Covering) { Mask = Mask.Rectangle };
        var caption = photo.Bounds.Inset(14, 4).BottomStrip(32);
        postmarks.Add(new Picture(skin.Art["things#postmark"]).At(photo.Bounds.RightStrip(74).BottomStrip(74)));
        return photo.With(
            new Picture(skin["photo"]).At(photo.Bounds),
            picture.At(photo.Bounds.Inset(10, 10, 10, 38)),
            new Label(place.Name, new TextStyle(19, KestorLook.Ink).Left).At(caption),
            postmarks[^1]);
    }

    /// <summary>
    /// The choice is kept at once. All postmarks are hidden first, so that one at most is in sight,
    /// on whatever page.
    /// </summary>
    private void onLugar(int n)
    {
        settings.Place = n;
        postmarks.ForEach(postmark => postmark.Hide());
        postmarks[n].PopIn();
    }

    /// <summary>
    /// The page must lie between 0 and Pages.Length - 1, or the index fails. Greying the arrows at
    /// either end keeps them within it, and OnShown divides the place by two: place 3 opens page 1.
    /// </summary>
    private void Turn(int page)
    {
        curPage = page;
        Array.ForEach(Pages, shown => shown.Visible = shown == Pages[page]);
        btPrev.Interactable = page > 0;
        btNext.Interactable = page < Pages.Length - 1;
    }

    private void setVolume(float v)
    {
        settings.Volume = v;
        // Set directly, so that the gears are heard at the new volume while the slider is still
        // moving.
        sndEng.Volume = v;
    }
}
