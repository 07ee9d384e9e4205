/*
 * Pages captions and records under a limit of ten UTF-16 units. The caption pager takes a
 * yes-or-no fit test, while the record pager takes a measured height and the greatest height
 * allowed.
 */
using HalvicMobile.Story.Cinema;
using HalvicMobile.Story.Records;

namespace HalvicMobile.Tests.Story;

/// <summary>Paging with a fit test of at most ten text units per page.</summary>
public sealed class StoryPagingTests
{
    private static bool Ten(string s) => s.Length <= 10;

    /// <summary>
    /// In "aaaaaa bbb ccc" the break falls at the blank after six units, which is dropped. In "aa
    /// bbbbbbbbbbbb" the blank comes too early, so the cut is made at ten units.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData("짧은 말", new[] { "짧은 말" })]
    [InlineData("가나다라마바사아자차카타", new[] { "가나다라마바사아자차", "카타" })]
    [InlineData("aaaaaa bbb ccc", new[] { "aaaaaa", "bbb ccc" })]
    [InlineData("aa bbbbbbbbbbbb", new[] { "aa bbbbbbb", "bbbbb" })]
    public void Caption_pages_break_after_a_late_blank_and_never_shorten_the_last_piece(string text, string[] expected) =>
        Assert.Equal(expected, StoryPaging.Pages(text, Ten));

    [Fact]
    public void A_text_that_never_fits_still_pages_one_unit_at_a_time() =>
        Assert.Equal(["a", "b"], StoryPaging.Pages("ab", _ => false));

    [Fact]
    public void Record_pages_keep_surrogate_pairs_and_their_own_spacing()
    {
        // The emoji is two units long: nine letters plus two make eleven, so the whole pair moves
        // to the next page.
        var emoji = "\U0001F3EF";
        var text = "aaaaaaaaa" + emoji + "b";
        var pages = StoryRecordPager.Pages(text, s => s.Length <= 10 ? 1 : 2, 1);
        Assert.Equal(["aaaaaaaaa", emoji + "b"], pages);
        Assert.Equal(["one two\n", "three"], StoryRecordPager.Pages("one two\nthree", s => s.Length <= 10 ? 1 : 2, 1));
    }
}
