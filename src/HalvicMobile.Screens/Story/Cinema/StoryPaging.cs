namespace HalvicMobile.Story.Cinema;

/// <summary>Cuts a caption text into pages by a fit test that is monotonic in the prefix length.</summary>
internal static class StoryPaging
{
    public static string[] Pages(string text, Func<string, bool> fits)
    {
        var pages = new List<string>();
        var rest = text;
        while (rest.Length > 0)
        {
            var n = LongestFit(rest, fits);
            var blank = rest.LastIndexOf(' ', n - 1, n);
            var end = blank > n / 2 && n < rest.Length ? blank + 1 : n;
            pages.Add(rest[..end].Trim());
            rest = rest[end..].TrimStart();
        }
        return pages.Count > 0 ? [.. pages] : [""];
    }

    /// <summary>The longest prefix that fits, by binary search; at least one unit so paging always ends.</summary>
    public static int LongestFit(string rest, Func<string, bool> fits)
    {
        int lo = 1, hi = rest.Length, best = 1;
        while (true)
        {
            var mid = (lo + hi) / 2;
            if (fits(rest[..mid]))
            {
                best = mid;
                if (mid >= hi)
                    break;
                lo = mid + 1;
            }
            else
            {
                if (lo >= mid)
                    break;
                hi = mid - 1;
            }
        }
        return best;
    }
}
