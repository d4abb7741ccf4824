using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Vorl.Shell;

/// <summary>Mails a readout, once, and never over a connection without TLS.</summary>
/// <param name="trust">Stands in for the system's check of the server's certificate.</param>
public sealed class MeterMailer(RemoteCertificateValidationCallback? trust = null)
{
    private const int ImplicitTlsPort = 465;
    private const int TimeoutMilliseconds = 30_000;

    /// <summary>
    /// Waits for the server, so it belongs on a background thread. Throws when the mail was not taken.
    /// </summary>
    public void Send(MailAccount account, MeterReadout readout)
    {
        if (account.senha.Length == 0)
        {
            throw new InvalidOperationException("No mail password is configured.");
        }

        var address = MailboxAddress.Parse(account.email);
        using var message = new MimeMessage();
        message.From.Add(address);
        message.To.Add(address);
        message.Subject = readout.Subject;
        message.Body = new TextPart("plain") { Text = readout.Body.ReplaceLineEndings("\r\n") };

        var tls = account.porta == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
        client.ServerCertificateValidationCallback = trust;
        client.Connect(account.servidor, account.porta, tls);
        client.Authenticate(account.email, account.senha);
        client.Send(message);
        client.Disconnect(quit: true);
    }
}
