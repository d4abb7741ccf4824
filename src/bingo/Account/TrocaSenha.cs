/*
 * Lets a player replace the password, checking the three entries locally before asking the club to
 * store the new one. A press of the confirm button or a submit in the last box runs onChangePass,
 * which shows the first complaint or locks the controls and calls trocaSenha. The reply then
 * updates the shared Config and the saved logins, whether or not the screen is still shown.
 * Showing the screen runs Forget, which also unlocks it after a failed attempt.
 */
namespace Vorl.Bingo;

/// <summary>The password change.</summary>
public sealed class TrocaSenha : AccountScreen
{
    private const int ShortestPassword = 6;
    private const float ResultSeconds = 1;

    private readonly TextBox txtPass;
    private readonly TextBox txtNew1;
    private readonly TextBox txtNew2;
    private readonly Label txtStatus;
    private readonly GlossButton[] btn;

    public TrocaSenha(HallContext hall)
        : base(hall, texts => texts.getPassChange(), new Vector2(580, 380), new Vector2(500, 540))
    {
        btn = AddButtons("senha", texts => texts.getCancel(), onEnd, texts => texts.getConfirm(), onChangePass);
        var emblem = hall.isVertical ? Body.TopStrip(160) : Body.LeftStrip(180).Inset(0, 0, 0, 44);
        var form = hall.isVertical ? Body.Inset(16, emblem.Height, 16, 0) : Body.Inset(emblem.Width + 10, 0, 6, 0);
        Window.Add(new Picture(AccountArt.Padlock).At(emblem.Centered(160, 160)));

        var rows = form.TopStrip((3 * FieldHeight) + 20).Rows(3, 10);
        txtPass = AddField(NewInput("senha.current"), rows[0], texts => texts.getCurPass());
        txtNew1 = AddField(NewInput("senha.new"), rows[1], texts => texts.getNewPass());
        txtNew2 = AddField(NewInput("senha.again"), rows[2], texts => texts.getConNewPass());
        txtNew2.Submitted += _ => onChangePass();
        txtStatus = Window.Add(new Label(Theme.BodyStyle(17).Colored(Theme.ValueColor)).At(Body.BottomStrip(44)));
    }

    private Control[] Controls => [txtPass, txtNew1, txtNew2, .. btn];

    /// <summary>
    /// The tests run in order and the first failure wins, so null means that the form may be sent.
    /// A new password of "abc" gets the complaint about length even when the confirmation differs
    /// too.
    /// </summary>
    private string? Complaint =>
        txtPass.Text != Config.Pass ? "Senha Inválida!"
        : txtNew1.Text.Length < ShortestPassword ? "A senha deve conter pelo menos 6 letras/digitos"
        : txtNew2.Text != txtNew1.Text ? "Senha de Confirmação  é diferente da nova senha!"
        : null;

    protected override void OnShown()
    {
        base.OnShown();
        Hall.currentState = ScreenState.Password;
        Forget();
    }

    protected override void Forget()
    {
        // Drops the closing or clearing that an earlier result scheduled, which would otherwise
        // strike the form after it is shown again.
        CancelAll();
        txtPass.Text = txtNew1.Text = txtNew2.Text = txtStatus.Text = "";
        Array.ForEach(Controls, control => control.Interactable = true);
    }

    private TextBox NewInput(string name) => new(name, Theme) { IsPassword = true };

    private void onChangePass()
    {
        txtStatus.Text = Complaint ?? "Por Favor! Aguarde...";
        if (Complaint is null)
        {
            // Locks the buttons along with the boxes, so that a second submit cannot start another
            // change while the first awaits its reply. Forget unlocks them.
            Array.ForEach(Controls, control => control.Interactable = false);
            trocaSenha(Config.User, txtNew1.Text);
        }
    }

    // Once the club has the new password the app must learn it, even if this screen or its scene is gone by then.
    private void trocaSenha(string user, string password)
    {
        var page = $"gravaSenha.php?id={PlayerId}&ss={Config.SHA1(password + Config.Pass_Salt)}";
        Send(page, $"&old={Config.HashPassword()}").Then(Stage.Root, request =>
        {
            Hall.Services.Stage.Log.Info($"veio: {ClubRequests.Excerpt(request.Text)} de {request.Url}");
            // The first field must be exactly OKGR: "OKGR|1" counts as changed, "okgr" does not.
            var changed = Club.Reached(request) && request.Text.Trim().Split('|')[0] == "OKGR";
            // Another player may have logged in while the request was under way, and Config.Pass
            // would then be theirs, so it is left alone.
            if (changed && Config.User == user)
            {
                Config.Pass = password;
                Config.HashPassword();
                Hall.Services.SavedLogin.ChangePassword(user, password);
                Hall.Services.Deployment.Practice?.ChangePassword(user, password);
            }

            if (IsShown)
            {
                txtStatus.Text = changed ? "Sucesso..." : "Falha ao Gravar nova Senha...";
                // The result stays readable for a second. Success then leaves through onEnd, while
                // failure empties the form for another try.
                After(ResultSeconds, changed ? onEnd : Forget);
            }
        });
    }
}
