namespace HalvicMobile.Tools.Shots;

/// <summary>The road through the shell's pages and dialogs, with a picture at each stop.</summary>
internal static class ShotScript
{
    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        void Shot(string name) => roll.Take(name, 0.3);

        foreach (var (at, name) in new[] { (0.6, "00-startup-a"), (0.7, "00-startup-b"), (0.8, "00-startup-c") })
        {
            d.Settle(at);
            d.Headless.Screenshot(Path.Combine(folder, name + ".png"));
        }
        // The video ends within its length plus three seconds; the title page stands after it.
        d.Settle(6);
        if (d.Shows("돌아가기"))
        {
            Shot("01-daily-supply");
            d.Click("돌아가기");
        }
        Shot("01-home");
        // The first start of a day offers the daily supply on the title page.
        if (d.Game.OverlayOpen)
        {
            d.Click("돌아가기");
            Shot("01-home-after-daily-supply");
        }
        d.Click("환경설정");
        Shot("02-settings");
        d.Click("닫기");
        d.Escape();
        Shot("03-exit-confirm");
        d.Click("돌아가기");
        d.Click("저장1 · 비어 있음");
        Shot("04-empty-slot");
        d.Click("돌아가기");
        d.Click("새게임");
        Shot("05-opening-1");
        d.Escape();
        Shot("06-opening-main-menu-confirm");
        d.Click("돌아가기");
        d.Click("다음 →");
        d.Click("다음 →");
        Shot("07-opening-3");
        d.Click("서장 시작");
        Shot("08-battle");
        d.Escape();
        Shot("09-game-menu");
        // The coach's review library and one of its topics, then back to the menu.
        d.Click("튜토리얼 복습");
        Shot("09-review-library");
        d.Click("화재·혼란");
        Shot("09-review-topic");
        d.Click("목록으로 돌아가기");
        d.Click("돌아가기");
        if (!d.Game.OverlayOpen)
            d.Escape();
        d.Click("저장하기");
        Shot("10-save-slots");
        d.Click("새로 저장");
        Shot("11-save-complete");
        d.Click("게임 이어하기");
        d.Escape();
        d.Click("저장하기");
        d.Click("이 슬롯에 저장");
        Shot("12-overwrite");
        d.Click("취소");
        d.Click("뒤로");
        if (d.Shows("스테이지 다시 시작"))
        {
            d.Click("스테이지 다시 시작");
            Shot("13-restart-confirm");
            d.Click("돌아가기");
            d.Escape();
        }
        d.Click("장수 정보");
        Shot("14-officers");
        d.Click("← 돌아가기");
        d.Escape();
        d.Click("메인 메뉴");
        Shot("15-main-menu-confirm");
        d.Click("메인 메뉴로 이동");
        Shot("16-home-with-save");
        d.Game.Toast("현재 진영의 중단 기록이 없습니다.");
        Shot("17-toast");
        // The same page resized as a window can be, down to small, up to large, and turned to portrait; a
        // phone's screen keeps its size.
        if (d.Headless.Host.Screen.IsPhone)
        {
            Management(d, Shot);
            return roll.Problems;
        }
        var (width, height) = (d.Headless.PixelWidth, d.Headless.PixelHeight);
        foreach (var (w, h) in new[] { (640, 360), (2560, 1440), (720, 1280) })
        {
            d.Headless.Resize(w, h);
            Shot($"18-home-{w}x{h}");
        }
        d.Headless.Resize(width, height);
        Management(d, Shot);
        return roll.Problems;
    }

    /// <summary>Preparation with the largest party of the shipped stages, its dialogs, the shop, the catalog and the stage list.</summary>
    private static void Management(ShellDriver d, Action<string> shot)
    {
        var game = d.Game.Game;
        game.StartStage(9, false);
        game.FinishIntro();
        game.State.cleared.AddRange([1, 2, 3, 4, 5, 6, 7, 8]);
        d.Game.Show("battle");
        shot("20-preparation");
        d.ClickNamed("preparation-plan-open");
        shot("21-plan-choices");
        d.ClickNamed("battle-plan-" + game.Stage.plans![0]!.id);
        shot("22-plan-preview");
        d.Click("돌아가기");
        d.ClickNamed("preparation-plan-open");
        d.Click("작전 설명");
        shot("23-war-brief");
        d.Click("돌아가기");
        d.ClickNamed("prepare-" + game.State.units.First(u => u.team == 0 && u.leader).id);
        shot("24-equipment");
        d.Click("장착 비교");
        shot("25-equipment-compare");
        d.Click("돌아가기");
        d.Click("돌아가기");
        d.Click("군수 상점");
        shot("26-shop");
        d.Click("상세");
        shot("27-item-details");
        d.Escape();
        d.Click("돌아가기");
        d.Click("도구 도감");
        shot("28-catalog");
        d.Escape();
        d.Game.Show("campaign");
        shot("29-stage-list");
        ManagementShotScript.Play(d, shot);
    }
}
