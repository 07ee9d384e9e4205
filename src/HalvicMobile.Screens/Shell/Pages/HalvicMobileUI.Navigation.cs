/*
 * Switches the shell between pages and remembers the way back from reference pages. Show is the
 * main path: it may divert to a confirmation or a dialogue refresh, then updates the history,
 * resets the header, sets music and background, clears Content and runs the page's builder. The
 * history, current and action are shared state, and their order of update matters, since
 * UpdatePageHistory must still see the page being left. RefreshBattle is the shorter path that
 * redraws the battle without navigating.
 */
using System.Globalization;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Pages that have no nav bar of their own.</summary>
    private static readonly string[] NavlessPages = ["battle", "home", "opening", "art", "treasures"];

    /// <summary>Reference pages: opened from a battle they lead back to it with the pending command.</summary>
    public static bool IsReferencePage(string page) => page is "campaign" or "officers" or "records" or "treasures" or "art";

    /// <summary>True when the battle page is shown or waits in the history.</summary>
    public bool BattleNavigationContext => current == "battle" || pageHistory.Any(v => v.page == "battle");

    /// <summary>Switches pages: history, header, music, background and screen classes, then the page's builder.</summary>
    public void Show(string page)
    {
        // Leaving a battle or the prologue for the title page asks first, unless
        // allowHomeNavigation is set. A reference page opened from a battle counts too, because
        // the battle waits in the history.
        if (page == "home" && current != "home" && !allowHomeNavigation && (BattleNavigationContext || current == "opening"))
        {
            ConfirmMainMenu();
            return;
        }
        // When the dialogue can be refreshed in place, the whole rebuild is skipped and the
        // history and pending command stay as they are.
        if (page == "battle" && current == "battle" && Story.TryRefreshDialogue())
            return;
        Camera.CancelBattleCamera();
        // Must run before current and action are overwritten below, because it stores both in the
        // PageVisit of the page being left.
        var command = UpdatePageHistory(page);
        ResetFieldHeader();
        var top = root!;
        top.EnableClass("v2-reference-screen", page is "art" or "officers");
        Story.ResetStoryContinuity();
        Field.CleanupMovement();
        Records.StopArtAnimation();
        var state = Game.State;
        RefreshWallet();
        PlayPageMusic(page);
        top.EnableClass("playing-shell", page == "battle");
        top.EnableClass("field-screen", page == "battle" && state.phase == GamePhase.Playing && Game.Stage.kind != BattleGoal.StoryKind);
        ShowPageBackground(page);
        current = page;
        action = command;
        Overlay.Style.Display = Display.None;
        Content.Clear();
        top.EnableClass("home-screen", page == "home");
        top.EnableClass("preparation-screen", page == "battle" && state.phase == GamePhase.Preparation);
        toast!.Style.Display = Display.None;
        // The history and current are already updated here, so officers opened from a battle hides
        // the nav bar, while officers opened from home shows it.
        var navHidden = NavlessPages.Contains(page) || BattleNavigationContext;
        nav!.Style.Display = navHidden ? Display.None : Display.Flex;
        wallet!.Style.Display = page is "home" or "opening" ? Display.None : Display.Flex;
        // Buttons are matched by name, so a nav button must carry its page's key to be
        // highlighted.
        foreach (var button in nav.Query<Button>())
            button.EnableClass("active", button.Name == page);
        BuildPage(page);
    }

    /// <summary>Writes the current funds into the header; a page that changes the state underneath calls it again.</summary>
    public void RefreshWallet()
    {
        var state = Game.State;
        if (wallet?.Q<Label>(className: "money") is { } money)
            money.Text = $"군자금 {state.gold.ToString(CultureInfo.InvariantCulture)} · 군량 {state.grain.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>Updates the history for a move to <paramref name="page"/>; returns the command to restore, or "".</summary>
    public string UpdatePageHistory(string page)
    {
        // Stays null unless this move returns to a page in the history; showing the current page
        // again adds no visit.
        PageVisit? remembered = null;
        if (page != current)
        {
            // Moving to the newest visit is a step back. After battle, officers, records the
            // history holds battle and officers; showing officers removes its entry and leaves
            // battle.
            if (pageHistory.Count > 0 && pageHistory[^1].page == page)
            {
                remembered = pageHistory[^1];
                pageHistory.RemoveAt(pageHistory.Count - 1);
            }
            else if (page == "battle")
            {
                // A jump straight to battle over other pages still finds its latest visit, which
                // has to be read before the history is cleared.
                remembered = pageHistory.LastOrDefault(v => v.page == "battle");
                pageHistory.Clear();
            }
            else if (IsReferencePage(page))
            {
                var state = Game.State;
                // The visit describes the page being left, not the one being opened.
                pageHistory.Add(new PageVisit(current, action, state.selected, state, state.stage));
            }
            else
            {
                pageHistory.Clear();
            }
        }
        if (page == "home")
            pageHistory.Clear();
        var now = Game.State;
        // The command returns only if the state object, stage and selected unit are all unchanged;
        // otherwise it could be applied to a different unit or game.
        return remembered is not null && ReferenceEquals(remembered.state, now) && remembered.stage == now.stage
            && remembered.selected == now.selected
            ? remembered.command
            : "";
    }

    /// <summary>
    /// Show finds this page on top of the history and removes it there, so it must not be removed
    /// here. With an empty history the way back is the battle.
    /// </summary>
    public void ReturnToPreviousPage() => Show(pageHistory.Count > 0 ? pageHistory[^1].page : "battle");

    public void ReturnFromCatalog() => ReturnToPreviousPage();

    /// <summary>Rebuilds the battle page in place: no history, music, header class or overlay change.</summary>
    public void RefreshBattle()
    {
        if (Story.TryRefreshDialogue())
            return;
        Story.ResetStoryContinuity();
        Camera.CancelBattleCamera();
        UpdateReadablePanelScale();
        // Without a story backdrop the present background stays, whereas ShowPageBackground falls
        // back to the stage's image.
        if (Story.BattleBackdrop() is { } backdrop)
            SetBackground(backdrop);
        Content.Clear();
        Battle.DrawPlayable();
    }

    /// <summary>Undoes what the battle page does to the shell header.</summary>
    public void ResetFieldHeader()
    {
        // Show calls this on each page change, so every lookup accepts a missing element and a
        // repeated call does no harm.
        if (root?.Q(className: "header") is not { } header)
            return;
        header.Q(className: "field-toolbar")?.RemoveFromHierarchy();
        header.RemoveClass("field-header");
        if (header.Q<Label>(className: "brand") is { } brand)
        {
            brand.Q<Label>("stage-header-year")?.RemoveFromHierarchy();
            brand.Text = "해솔무훈록";
            brand.Style.PaddingRight = null;
            brand.Style.Height = null;
            brand.Style.MinHeight = null;
            brand.Style.TextAlign = null;
        }
        if (wallet?.Q<Button>() is { } settings)
        {
            settings.Text = "환경설정";
            settings.Style.Width = 112;
            settings.Style.Height = Length.Auto;
            settings.Style.MinHeight = 56;
            settings.Style.FontSize = 20;
        }
    }

    private void BuildPage(string page)
    {
        // An unknown page name matches no case and leaves Content empty, as Show has already
        // cleared it.
        switch (page)
        {
            case "home": Home(); break;
            case "opening": Opening(); break;
            case "battle": Battle.DrawPlayable(); break;
            case "campaign": Campaign.DrawCampaign(); break;
            case "officers": Officers.DrawV2Officers(); break;
            case "treasures": Campaign.DrawDenseCatalog(); break;
            case "records": Records.DrawChronicle(); break;
            case "art": Records.ArtGallery(); break;
        }
    }

    private void PlayPageMusic(string page)
    {
        if (HalvicSoundDirector.Instance is null)
            return;
        // Officers, records, treasures and art have no case, so opening them from a battle starts
        // no other track.
        switch (page)
        {
            case "home" or "campaign": HalvicSoundDirector.MainTheme(); break;
            case "opening": HalvicSoundDirector.PlayStage(1); break;
            case "battle": HalvicSoundDirector.PlayStage(Game.State.stage); break;
        }
    }

    private void ShowPageBackground(string page)
    {
        // A reference page opened over a battle keeps the battle's backdrop. This reads the
        // history, so it must follow UpdatePageHistory.
        var battleBackdrop = page == "battle" || (IsReferencePage(page) && pageHistory.Any(v => v.page == "battle"));
        if (!battleBackdrop)
        {
            SetBackground(ShellBackground);
            return;
        }
        var backdrop = Story.BattleBackdrop() ?? "EarlyArt/" + Game.Stage.background;
        SetBackground(backdrop);
    }
}
