/*
 * Links a player's account to Discord inside the local cloud. GenerateCode gives a signed-in
 * player a code and remembers it in _codesByUser. Opening the verify address from the bootup
 * config brings up a dialog in place of the channel, and Send passes the typed code to Redeem,
 * which uses it up, writes the link and adds draw tickets. A code that fails reopens the dialog
 * with the problem shown.
 */
using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Bootup;
using Pellora.LocalServices.Devices;
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Profiles;

/// <summary>Hands out one-time codes, and plays the Discord channel in which a player redeems theirs.</summary>
public sealed class DiscordServer(LocalCloud cloud) : LocalService(cloud)
{
    /// <summary>
    /// Leaves out I, O, 0 and 1, which are easily confused when a code is typed by hand.
    /// </summary>
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 8;

    // A code is redeemed in the run that asked for it, so none is stored.
    private readonly Dictionary<string, string> _codesByUser = [];

    private JsonNode? BootupConfig => Get<BootupServer>().Record()["gameBootupConfig"];

    public override void MapRoutes(Router router) => router.Post(Hosts.Backend + "/api/v0/user/discord/generate-code", GenerateCode);

    public override void PurgeUser(string userId) => _codesByUser.Remove(userId);

    public override bool OpenUrl(string url)
    {
        // The scheme is dropped before the comparison, so both schemes reach the same channel.
        // Without a configured address the right side is null, which equals no address.
        if (url.Split("://") is not ["https" or "discord", var address] || address != (string?)BootupConfig?["discordVerifyUrl"])
            return false;
        // The clipboard fills the field only if it holds exactly a live code, so other copied text
        // does not show up there.
        ShowChannel(_codesByUser.ContainsValue(App.Clipboard) ? App.Clipboard : "");
        return true;
    }

    /// <summary>Links the code's owner and gives the tickets won, which is 0 the second time. Null if the code is not live.</summary>
    public int? Redeem(string code) => Cloud.Store.Transact<int?>(() =>
    {
        // When nothing matches, the default pair has a null Key, which ends the call. Trimming and
        // ignoring case let " abcd2345 " find ABCD2345.
        if (_codesByUser.FirstOrDefault(entry => entry.Value.Equals(code.Trim(), StringComparison.OrdinalIgnoreCase)).Key is not { } userId)
            return null;
        // The code is spent even if the account turns out to be linked already.
        _codesByUser.Remove(userId);
        var path = ProfileServer.PathOf(userId) + "/discord/discordId";
        if (DefaultDatabase.Exists(path))
            return 0;
        var tickets = (int?)BootupConfig?["ticketsForVerifyOnDiscord"] ?? 0;
        DefaultDatabase.Set(path, NewId());
        Get<DrawServer>().AddTickets(userId, tickets);
        return tickets;
    });

    private Reply GenerateCode(Call call)
    {
        // An unknown user fails this pattern just as an anonymous one does.
        if (Get<LocalAuth>().FindUser(call.UserId) is not { IsAnonymous: false })
            throw new Refusal(403, "Sign in before you verify on Discord.");
        if (Settings<DiscordSettings>().RefuseCodes)
            throw new Refusal(429, "Too many codes have been asked for.");
        // Asking again overwrites the user's earlier code, so one code per user is live.
        var connectionCode = _codesByUser[call.UserId] = App.Random.GetString(CodeLetters, CodeLength);
        return Reply.Ok(new Code(connectionCode, "Send this code in the verify channel."));
    }

    private void ShowChannel(string code, string? problem = null)
    {
        var field = new TextField("Your code") { Name = "discord-code", Text = code, CharacterLimit = 32 };
        var dialog = new StandInDialog("Discord #verify", LocalDevice.ReturnToGame)
            .Text("This page stands in for the game’s Discord server. Send your code to link the two accounts.")
            .Show(field);
        if (problem is not null)
            dialog.Show(new Label(problem) { Color = App.Theme.Negative });
        dialog.Button("Send code", () => Send(field.Text)).CancelButton(LocalDevice.BackCaption).Open();
    }

    private void Send(string code)
    {
        // Only null means failure; 0 passes on to the "already linked" text.
        if (Redeem(code) is not { } tickets)
        {
            ShowChannel(code, "That code is wrong or has been used. Copy a fresh one from the game.");
            return;
        }

        new StandInDialog("You are verified", LocalDevice.ReturnToGame)
            .Text(tickets > 0 ? $"Welcome! {tickets:N0} tickets have been added to today’s draw." : "Your accounts were already linked.")
            .Button(LocalDevice.BackCaption, LocalDevice.ReturnToGame)
            .Open();
    }

    internal sealed record Code(string ConnectionCode, string VerificationMessage);
}
