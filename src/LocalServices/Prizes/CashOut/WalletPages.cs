/*
 * Builds the dialogs in which a simulated wallet shows its balance, gets installed, shares an
 * address or receives an offer. WalletApps.OpenUrl chooses the page for a URL, and the buttons
 * call back into WalletApps or, for an LNURL, into WithdrawalServer. Page lays out each dialog,
 * and the private Open shows it and keeps the game paused for its lifetime.
 */
using Pellora.LocalServices.Devices;

namespace Pellora.LocalServices.Prizes;

/// <summary>The screens of a simulated wallet. While one is open the game counts as being in the background.</summary>
internal sealed class WalletPages(Wallet wallet, WalletApps apps, WithdrawalServer withdrawals)
{
    public void OpenHome(string ownerName)
    {
        var page = Page(wallet.Name, "This wallet is simulated. It holds play money only.")
            .Fact("Balance", $"{apps.BalanceOf(wallet.Id):N0} sats");
        var (kind, receiver) = wallet.WalletType == "lntag" ? ("tag", "$" + ownerName) : ("address", $"{ownerName}@{wallet.Domain}");
        // The invoice is made at the click, so its amount is what can be claimed at that moment.
        if (wallet.WalletType == "lninvoice")
            page.Button("Copy an invoice", () => App.Clipboard = apps.CreateInvoice(wallet.Id));
        else
            page.Fact($"Your {kind}", receiver).Button($"Copy {kind}", () => App.Clipboard = receiver);
        Open(page.CancelButton(LocalDevice.BackCaption));
    }

    public void OpenDownload() => Open(Page($"Get {wallet.Name}", "This wallet is simulated, so there is nothing to download.")
        .Button("Install", () => apps.Install(wallet))
        .CancelButton());

    public void OpenLink(string code, string gameName) => Open(Page(wallet.Name, $"{gameName} asks for your Lightning address.")
        .Button("Share address", () => apps.CompleteLink(wallet, code))
        .CancelButton());

    public void OpenLnurl(string lnurl, string gameName)
    {
        if (Lnurl.Decode(lnurl) is null)
        {
            Open(Page(wallet.Name, "This link is not an LNURL, so there is nothing to receive.").CancelButton(LocalDevice.BackCaption));
            return;
        }

        // An offer that was redeemed or ran out before the page opened has no sats to show.
        if (withdrawals.OfferedBy(lnurl) is not { } sats)
        {
            OpenLapsed();
            return;
        }

        // Cancelling releases the reserved rewards at once, where they would otherwise wait for
        // the LNURL's lifetime to run out.
        Open(Page(wallet.Name, $"{gameName} offers you {sats:N0} play sats.", cancelled: () => withdrawals.Decline(lnurl))
            .Button("Receive", Receive)
            .CancelButton("Decline"));

        void Receive()
        {
            // The offer can run out while the page is open, so Redeem looks it up again and its
            // answer decides.
            if (!withdrawals.Redeem(lnurl))
                OpenLapsed();
        }
    }

    private void OpenLapsed() =>
        Open(Page(wallet.Name, "This offer has lapsed, so nothing was received.").CancelButton(LocalDevice.BackCaption));

    private static void Open(StandInDialog page)
    {
        var app = App.Current;
        app.SetPaused(true);
        // Registered before the page opens, so the pause ends with the page's lifetime, whichever
        // button ended it.
        page.Lifetime.Register(() => app.SetPaused(false));
        page.Open();
    }

    private StandInDialog Page(string title, string text, Action? cancelled = null) =>
        new StandInDialog(title, cancelled).Show(new Row(gap: 12) { new Image(wallet.IconPath, 48), new Label(text) { Flex = 1 } });
}
