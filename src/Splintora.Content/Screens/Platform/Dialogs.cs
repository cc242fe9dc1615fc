/*
 * Turns every notice, from the offline warning to the support text, into a Message and shows them
 * one at a time on a single card. Post adds to the queue, ShowNext displays its head, and Dismiss
 * removes the head and moves on. The message on screen stays in the queue until it is dismissed,
 * so the head of the queue is always what the card should show.
 */
namespace Splintora.Content.Screens;

/// <summary>Messages over whatever the game shows. They wait their turn on one card.</summary>
internal sealed class Dialogs : IPlatformViews
{
    private const string Privacy =
        "Your progress, settings and play statistics stay on this computer. Nothing about you is sent anywhere.";
    /// <summary>
    /// Appended straight to Privacy, hence the leading space. It appears only if the network clock
    /// is on and at least one time server has a name.
    /// </summary>
    private const string TimeQuestions =
        " So that a wrong clock on this computer cannot upset cooldowns and daily rewards, the game asks a time"
        + " server for the time when one starts or ends, and about once an hour between. The question says nothing"
        + " about you.";
    private const string Support =
        "Something wrong? Report it where you got the game, with these details and the log from the game's data folder";

    private readonly Queue<Message> _messages = new();
    private readonly Card _card;
    private readonly Image _icon;
    private readonly Label _text;
    private readonly Label _details;

    /// <summary>
    /// As a record it compares by value, which is what lets Post recognise a repeated message.
    /// </summary>
    private sealed record Message(string Title, Sprite Icon, string Text, string Details = "");

    public Dialogs(SceneObject parent)
    {
        _card = new Card("Message", ScreenLayer.System, parent).ClosedBy(Dismiss);
        _card.Close.BackKey = BackKeyRole.Exclusive;
        _icon = _card.Body.AddIcon(Icons.Info, 150f);
        // Rich text is off here and for the details, since both can hold text from callers, where
        // markup characters should appear as they are.
        _text = _card.Body.AddText("", TextStyles.Body with { IsRich = false });
        _details = _card.Body.AddWell().AddText("", TextStyles.Small with { IsRich = false });
        _card.Footer.AddButton("OK").Does(Dismiss);
    }

    public void ShowOfflineDialog() =>
        Post(new("No Connection", Icons.Exclamation, "Check your connection and try again."));

    public void ShowSettings() =>
        Post(
            TimeServers(Platform.Settings) is [_, ..] servers
                ? new(
                    "Privacy",
                    Icons.Lock,
                    Privacy + TimeQuestions,
                    "Time servers: " + string.Join(", ", servers)
                )
                : new("Privacy", Icons.Lock, Privacy)
        );

    /// <summary>The hosts that the game asks for the time, in the settings' order.</summary>
    private static string[] TimeServers(PlatformSettings settings) =>
        settings.NetworkClock
            ?
            [
                .. new[] { HostOf(settings.TimeServiceUrl), settings.NtpHost }.Where(host =>
                    !string.IsNullOrWhiteSpace(host)
                )!,
            ]
            : [];

    /// <summary>
    /// An absolute URL is cut down to its host; anything else comes back unchanged, including null,
    /// which TimeServers then filters out together with blank names.
    /// </summary>
    private static string? HostOf(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Host : url;

    public void ShowSupport(string subject, string body) =>
        Post(new("Support", Icons.Info, SupportText(), $"{subject}\n{body.Trim()}"));

    /// <summary>
    /// Support ends without a full stop so that the folder can follow it; both branches add the
    /// stop.
    /// </summary>
    private static string SupportText() =>
        Platform.Services.DataFolder is { } folder ? $"{Support}, {folder}." : $"{Support}.";

    public void ShowNotice(string title, string message) => Post(new(title, Icons.Exclamation, message));

    private void Post(Message message)
    {
        // An equal message that is showing or waiting is not queued twice, so a repeated offline
        // warning needs one click. After its dismissal it can be posted again.
        if (_messages.Contains(message))
            return;

        _messages.Enqueue(message);
        // If another message is already up, this only writes that same message to the card again;
        // the new one waits behind it.
        ShowNext();
    }

    private void Dismiss()
    {
        // Needs a message in the queue, as Dequeue throws on an empty one. It must come before
        // ShowNext, which would otherwise bring the dismissed message back.
        _messages.Dequeue();
        _card.Hide();
        ShowNext();
    }

    private void ShowNext()
    {
        if (!_messages.TryPeek(out var message))
            return;

        (_card.Title.Text, _icon.Sprite, _text.Text, _details.Text) = message;
        // The label sits in a well of its own, so the parent is hidden to keep an empty frame off
        // the card when there are no details.
        _details.Object.Parent!.SetActive(message.Details.Length > 0);
        _card.Show();
    }
}
