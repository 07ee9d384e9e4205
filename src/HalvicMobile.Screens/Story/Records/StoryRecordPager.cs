/*
 * Splits a text into consecutive pieces that join back to it unchanged, taking the longest piece
 * that fits and moving its end back to a break.
 */
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story.Records;

/// <summary>Cuts a record into pages no taller than the reading area, breaking after a line feed or blank.</summary>
internal static class StoryRecordPager
{
    public static List<string> Pages(string full, Func<string, float> measure, float readingHeight)
    {
        var pages = new List<string>();
        var start = 0;
        while (start < full.Length)
        {
            var n = StoryPaging.LongestFit(full[start..], piece => measure(piece) is var height && !float.IsNaN(height) && height <= readingHeight);
            if (start + n < full.Length)
            {
                var piece = full.AsSpan(start, n);
                // A break in the first half is ignored to avoid short pages: with n = 10, a blank
                // at 5 changes nothing and one at 6 gives 7.
                var cut = Math.Max(piece.LastIndexOf('\n'), piece.LastIndexOf(' '));
                if (cut > n / 2)
                    n = cut + 1;
            }
            if (n > 1 && char.IsHighSurrogate(full[start + n - 1]))
                n--;
            // A surrogate pair is taken whole even if only one char fitted.
            if (n == 1 && char.IsHighSurrogate(full[start]) && start + 1 < full.Length && char.IsLowSurrogate(full[start + 1]))
                n = 2;
            pages.Add(full.Substring(start, n));
            start += n;
        }
        // An empty text still yields one page.
        if (pages.Count == 0)
            pages.Add("");
        return pages;
    }
}
