using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// How long a new process takes to reach the title page, the startup video's own playing time aside: from
/// the process's start to the video's first picture, plus from the video's last picture to the title page
/// drawn. Only a new process shows the cost of loading and compiling, so the bench spawns one. The child
/// runs the game's own start-up without a window, its clock following the wall clock as the window's does.
/// </summary>
internal static class ColdStart
{
    public const string Flag = "--cold-start";

    /// <summary>The title page within this many milliseconds of starting, the video aside.</summary>
    public const double BudgetMs = 1500;

    /// <summary>Give up on a child that has not shown the title page after this long.</summary>
    private const double GiveUpSeconds = 30;

    public static void Measure(string assets, string data, List<Row> rows)
    {
        var figures = BenchChild.Run([Flag, assets, Path.Combine(data, "cold-start")]);
        var toVideo = double.Parse(figures["video"], CultureInfo.InvariantCulture);
        var toTitle = double.Parse(figures["title"], CultureInfo.InvariantCulture);
        var total = toVideo + toTitle;
        rows.Add(new Row("title page of a fresh process, video aside", Ms(total), $"< {BudgetMs:0} ms", total < BudgetMs));
        rows.Add(new Row("  start to the video's first picture", Ms(toVideo), "", true));
        rows.Add(new Row("  video's end to the title page drawn", Ms(toTitle), "", true));
    }

    /// <summary>The child's side: start the game, step frames at the wall clock's pace, print one line of figures.</summary>
    public static int Child(string assets, string data)
    {
        Directory.CreateDirectory(data);
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        using var headless = new HeadlessHost(data, assets, warningEcho: Console.Error) { PaintsEveryFrame = true };
        var game = new HalvicMobileUI();
        headless.Start(game);
        double? toVideo = null;
        double? videoEnded = null;
        var last = Stopwatch.GetTimestamp();
        var limit = Stopwatch.GetTimestamp() + (long)(GiveUpSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < limit)
        {
            var now = Stopwatch.GetTimestamp();
            headless.Step(Math.Max(HeadlessHost.FrameSeconds, Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            var sinceStart = (DateTime.UtcNow - started).TotalMilliseconds;
            var video = headless.Panel.Root.Q<Image>("startup-logo-video");
            if (video is { Texture: not null })
            {
                toVideo ??= sinceStart;
                videoEnded = sinceStart;
                continue;
            }
            if (TitleShown(headless))
            {
                // A missing video goes straight to the title; then the whole start counts.
                var title = sinceStart - (videoEnded ?? 0);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"video={toVideo ?? 0:0.00} title={title:0.00}"));
                return 0;
            }
        }
        Console.Error.WriteLine("bench: the title page did not appear.");
        return 1;
    }

    private static bool TitleShown(HeadlessHost headless) =>
        headless.Panel.Root.Query<Button>().Any(b => b.Text == "새게임" && b.IsShownInHierarchy);
}
