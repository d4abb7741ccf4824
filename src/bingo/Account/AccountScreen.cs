using System.Globalization;

namespace Vorl.Bingo;

/// <summary>A screen of the options menu that asks the club about the player's account.</summary>
public abstract class AccountScreen : Dialog
{
    protected const float FieldHeight = 60;

    private const float CaptionHeight = 20;

    protected AccountScreen(HallContext hall, Func<Translator, string> title, Vector2 landscape, Vector2 portrait)
        : base(hall.Theme, "", (hall.isVertical ? portrait : landscape).X, (hall.isVertical ? portrait : landscape).Y)
    {
        Hall = hall;
        hall.Captions.Bind(this, title);
    }

    protected HallContext Hall { get; }

    protected Theme Theme => Hall.Theme;

    protected Config Config => Hall.Services.Config;

    protected ClubRequests Club => Hall.Services.Club;

    protected string PlayerId => ClubAddress.Encode(Config.idJogador);

    protected static string Day(DateBox picker, string format) =>
        picker.Date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Takes off the screen whatever the club has told about the player.</summary>
    protected abstract void Forget();

    protected override void OnCreated()
    {
        base.OnCreated();
        Config.LoggedOff += OnLoggedOff;
        Finally(() => Config.LoggedOff -= OnLoggedOff);
    }

    protected void onEnd()
    {
        Hall.currentState = ScreenState.Main;
        Close();
    }

    /// <summary>Asks a routine, in place of the last request. A reply is dropped when the screen has closed.</summary>
    /// <param name="page">The routine and its fields, which the authentication query follows.</param>
    protected void Ask(string page, Action<Request> show) => Restart(nameof(Ask), Await(Send(page), show));

    protected Request Send(string page, string tail = "") =>
        Stage.Http.Get($"{Club.Address(page)}&{Club.getQueryString()}{tail}");

    /// <summary>Logs a reply and gives its fields, none longer than can be shown.</summary>
    protected string[] ReadFields(Request request)
    {
        Stage.Log.Info($"veio: {ClubRequests.Excerpt(request.Text)} de  {request.Url}");
        return [.. request.Text.Trim().Split('|').Select(ClubRequests.Excerpt)];
    }

    /// <summary>
    /// Adds the way out, which Escape presses too, and the button that asks, which Enter presses and where the keys'
    /// ring starts.
    /// </summary>
    protected GlossButton[] AddButtons(
        string name, Func<Translator, string> close, Action closed, Func<Translator, string> ask, Action asked) =>
    [
        Hall.Captions.Bind(AddButton($"{name}.close", "", closed, closes: false), close).WithKey(Key.Escape),
        Hall.Captions.Bind(AddButton($"{name}.ok", "", asked, main: true, closes: false), ask)
            .WithKey(Key.Enter).FocusedFirst(),
    ];

    /// <summary>Adds a caption, in capitals like every other caption of the screens, whatever the text's case.</summary>
    protected Label AddCaption(Box place, Func<Translator, string> text, Align align = Align.Start) => Hall.Captions.Bind(
        Window.Add(new Label(Theme.CaptionStyle(13) with { Align = align }).At(place)),
        texts => text(texts).ToUpperInvariant());

    /// <summary>Puts a control under its caption.</summary>
    protected T AddField<T>(T field, Box place, Func<Translator, string> caption)
        where T : Node
    {
        AddCaption(place.TopStrip(CaptionHeight).Inset(4, 0), caption);
        return Window.Add(field.At(place.Inset(0, CaptionHeight, 0, 0)));
    }

    protected (DateBox From, DateBox To) AddPeriod(string name, Box place) => (
        AddField(new DateBox($"{name}.from", Theme), place.Cell(0, 0, 2, 1, 14), texts => texts.getFrom()),
        AddField(new DateBox($"{name}.to", Theme), place.Cell(1, 0, 2, 1, 14), texts => texts.getTo()));

    protected Meter AddMeter(Box place, Func<Translator, string> caption, Art? emblem = null, SKColor? color = null)
    {
        var meter = emblem is null
            ? new Meter(Theme, color: color)
            : new Meter(Theme, color: color) { Emblem = emblem };
        return Hall.Captions.Bind(Window.Add(meter.At(place)), texts => caption(texts).ToUpperInvariant());
    }

    /// <summary>Tells the player that a request did not reach the club, in the screen's own words. Nothing by default.</summary>
    protected virtual void Unreached(string said)
    {
    }

    private IEnumerator<Wait> Await(Request request, Action<Request> show)
    {
        yield return request;
        if (Club.Reached(request))
        {
            show(request);
        }
        else
        {
            Unreached(Hall.Unreached(request));
        }
    }

    private void OnLoggedOff()
    {
        Close();
        Forget();
    }
}
