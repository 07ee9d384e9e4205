/*
 * Checks the small calculations behind playback with plain values, without a session or a clock.
 * Strike timings feed the lunge curve, and the recoil curve is sampled at its peak and at its end.
 * The last two theories cover text: finding the log lines a command added, and shortening a unit's
 * name for its plate.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Presentation;
using HalvicMobile.Presentation.Strikes;

namespace HalvicMobile.Tests.Presentation;

/// <summary>The strike rhythm, the recoil curve, the compact plate captions and which log lines a command added.</summary>
public sealed class StrikeAndLogTests
{
    /// <summary>
    /// Rows one and three are both spears, yet the mounted one launches at 0.30 and not 0.24, so
    /// cavalry goes before spear. Cavalry also lengthens recovery from 0.38 to 0.48.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false, 0.30f, 0.72f, 0.48f, 0.14f)]
    [InlineData(true, false, true, true, 0.26f, 0.76f, 0.48f, 0.075f)]
    [InlineData(false, true, false, false, 0.24f, 0.58f, 0.38f, 0.105f)]
    [InlineData(false, false, false, true, 0.28f, 0.76f, 0.38f, 0.13f)]
    public void TimingByWeaponKind(bool ranged, bool spear, bool cavalry, bool duel, float launch, float contact, float recovery, float hold)
    {
        var timing = StrikeTiming.For(ranged, spear, cavalry, duel);
        Assert.Equal((launch, contact, recovery, hold), (timing.Launch, timing.Contact, timing.Recovery, timing.Hold));
    }

    [Fact]
    public void TheLungePullsBackReachesAtContactAndReturns()
    {
        var sword = StrikeTiming.For(false, false, false, false);
        Assert.Equal(0, sword.Surge(0), 4);
        Assert.Equal(-0.035f, sword.Surge(sword.Launch / 2), 4);
        Assert.Equal(1, sword.Surge(sword.Contact), 4);
        Assert.Equal(0, sword.Surge(sword.Contact + sword.Recovery), 4);
        Assert.Equal(0, StrikeTiming.For(true, false, false, false).Surge(0.5f));
    }

    [Fact]
    public void RecoilNeverVanishesForAGlancingBlowAndIsOverBy058Seconds()
    {
        // The peak lies 18% into the 0.58 s. A blow of 0 damage still gives 0.65 there; 50 of 100
        // with both flags set gives 1.35 * 0.6 * 0.8 = 0.648.
        Assert.Equal(0.65f, HitReaction.HitRecoil(0.58f * 0.18f, 0, 0, false, false), 3);
        Assert.Equal(1.35f * 0.6f * 0.8f, HitReaction.HitRecoil(0.58f * 0.18f, 50, 100, true, true), 3);
        Assert.Equal(0, HitReaction.HitRecoil(0.58f, 9, 1, false, false), 4);
    }

    /// <summary>
    /// Once old lines drop off, the end of `before` overlaps the start of `after`: a b c against b
    /// c d share b c, which leaves d as new.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b", "c" }, new[] { "c" })]
    [InlineData(new[] { "a", "b", "c" }, new[] { "b", "c", "d", }, new[] { "d" })]
    [InlineData(new[] { "a", "b", "c" }, new[] { "c", "d", "e" }, new[] { "d", "e" })]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b" }, new string[0])]
    public void TheLinesACommandLoggedAreFoundAlsoOnceTheLogIsFull(string[] before, string[] after, string[] added) =>
        Assert.Equal(added, FieldPresenter.LinesAdded(before, after));

    /// <summary>
    /// Only a team 1 name that ends in a number becomes specialty plus number; the others just lose
    /// their spaces.
    /// </summary>
    [Theory]
    [InlineData(1, "습격 검병 2", "검병", "검병 2")]
    [InlineData(0, "습격 검병 2", "검병", "습격검병2")]
    [InlineData(0, "이 성계", "기병", "이성계")]
    [InlineData(1, "수비장", "창병", "수비장")]
    [InlineData(1, "7", "궁병", "궁병 7")]
    [InlineData(1, "습격 검병 ", "검병", "습격검병")]
    public void PlatesShowNumberedEnemiesByTheirSpecialty(int team, string name, string specialty, string caption) =>
        Assert.Equal(caption, FieldPresenter.CompactCaption(new GameUnit { team = team, name = name }, specialty));
}
