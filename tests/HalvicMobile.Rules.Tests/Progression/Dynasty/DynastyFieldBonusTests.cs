/*
 * Checks bonuses that need a second unit in the right place and condition: a braced sword beside a
 * bow or cart, a partner across from the target, or a support unit next to a guard. WithTraits
 * prepares a campaign with the named traits switched on, and Field then places the units whose
 * flags the tests change between readings.
 */
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Dynasty;

/// <summary>Bonuses that depend on where the allies stand.</summary>
public sealed class DynastyFieldBonusTests
{
    /// <summary>
    /// Rank 35 in each field is enough for any trait in the table, whose highest requirement is 35.
    /// Traits that start at 30 or lower would also be enhanced. The lists are set directly, so the
    /// slot rules of SetDynastyTrait are not applied.
    /// </summary>
    private static HalvicGame WithTraits(params string[] traits)
    {
        var game = DynastyTests.Cleared(400);
        foreach (var field in HalvicGame.DynastyFields)
            HalvicGame.SetDynastyRank(game.State.dynasty, field, 35);
        game.State.dynasty.learnedTraits = [.. traits];
        game.State.dynasty.activeTraits = [.. traits];
        return game;
    }

    [Fact]
    public void ABracedSwordCoversAdjacentBowsAndCarts()
    {
        var game = WithTraits("military-cover", "military-escort");
        var (guard, archer, cart) = (Ally("guard"), Ally("archer", "bow", x: 1), Ally("cart", "cart", y: 1));
        Field(game, guard, archer, cart);
        Assert.Equal((0, 0), (game.DynastyBowCoverBonus(archer), game.DynastyEscortReduction(cart)));

        guard.braced = true;
        Assert.Equal((3, 3), (game.DynastyBowCoverBonus(archer), game.DynastyEscortReduction(cart)));
        Assert.Equal(0, game.DynastyEscortReduction(archer));
        // A confused guard gives no cover even while still braced.
        guard.confusionTurns = 1;
        Assert.Equal(0, game.DynastyBowCoverBonus(archer));
    }

    [Fact]
    public void LegacyMilitaryShieldsAnyKindBesideABracedSword()
    {
        var game = DynastyTests.Cleared(3);
        // The legacy military rank protects the bow without any trait, whereas the escort trait in
        // the previous test leaves a bow at 0.
        game.State.dynasty.legacyRanks = [3, 0, 0, 0, 0, 0];
        var (guard, archer) = (Ally("guard"), Ally("archer", "bow", x: 1));
        guard.braced = true;
        Field(game, guard, archer);
        Assert.Equal(2, game.DynastyEscortReduction(archer));
        Assert.Equal(1, game.DynastyGuardBonus(guard));
    }

    [Fact]
    public void AnAllyOnTheFarSideMakesAPincer()
    {
        var game = WithTraits("military-flank");
        // The foe at (2, 2) stands between the actor at (1, 2) and the partner at (3, 2).
        var (actor, partner) = (Ally("actor", x: 1, y: 2), Ally("partner", x: 3, y: 2));
        var foe = Unit("foe", "sword", 1, 2, 2);
        Field(game, actor, partner, foe);
        // Cleared leaves the campaign in preparation, so the battle phase is set by hand.
        game.State.phase = "playing";

        Assert.Equal(3, game.DynastyCooperationBonus(actor, foe));
        // A partner that has already acted no longer counts for the pincer.
        partner.acted = true;
        Assert.Equal(0, game.DynastyCooperationBonus(actor, foe));
        Assert.Equal(0, game.DynastyCooperationBonus(foe, actor));
    }

    [Fact]
    public void GuardAndSupportTraitsStack()
    {
        var game = WithTraits("military-elite", "civil-phalanx", "civil-support");
        var (guard, medic) = (Ally("guard"), Ally("medic", "support", x: 1));
        Field(game, guard, medic);
        guard.braced = true;
        Assert.Equal(2 + 2, game.DynastyGuardBonus(guard));
        Assert.Equal(2, game.DynastySupportDefense(guard));
        Assert.Equal(0, game.DynastySupportDefense(medic));
    }
}
