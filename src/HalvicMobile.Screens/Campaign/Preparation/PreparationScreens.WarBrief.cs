/*
 * Opens a reading dialog put together from the stage's texts, then adds the historical source at
 * its end. WebAddress decides the form of that source: a button that opens the address, or plain
 * text.
 */
using System.Globalization;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Preparation;

internal sealed partial class PreparationScreens
{
    /// <summary>The reading dialog on why the dynasty fights this battle and how.</summary>
    public void WarBrief()
    {
        var stage = Game.Stage;
        var roles = Game.RequiredRoles;
        // string.Concat treats null as empty, so a missing stage text leaves its heading in place
        // with nothing under it. The line for roles is left out entirely when there are none.
        var body = string.Concat(
            Game.Reign, "\n\n", stage.purpose, "\n\n이번 현장 목표\n", stage.objective, "\n\n작전\n", stage.tacticalBrief,
            roles.Length > 0 ? "\n담당 병과: " + roles : "",
            "\n\n다음 이야기\n", stage.bridge, "\n\n", stage.history, "\n", stage.note);
        ui.Dialog("왕조의 과제와 현장 작전", body, "돌아가기", ui.Close, true);
        ui.PolishReviewDialog(string.Create(CultureInfo.InvariantCulture, $"{Game.State.stage}장 · {Game.Reign} · 작전 보고"), "", false);
        var source = stage.historySource?.Trim() ?? "";
        // A missing or blank source adds nothing to the dialog.
        if (source.Length == 0 || ui.Overlay.Q<ScrollView>() is not { } reading)
            return;
        // A book title or a file address fails the test and is shown as text. The opener gets the
        // parsed address, not the raw string.
        if (WebAddress(source) is { } address)
            ui.Button(reading, "역사 근거 자료", () => ui.Host.Services.OpenUrl(address.AbsoluteUri), "");
        else
            HalvicMobileUI.Text(reading, "출처 · " + source, "review-copy");
    }

    /// <summary>An absolute http or https address with a host; anything else is never handed to the opener.</summary>
    internal static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri)
        && uri.Host.Length > 0 && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;
}
