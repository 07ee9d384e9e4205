/*
 * Checks how a situation and a unit become the id of a voice clip: the situation picks the action,
 * the unit picks the voice profile, and a hash of the unit's id picks the variant at the end. The
 * sound fixture supplies the assignments behind the profiles.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Services;

namespace HalvicMobile.Tests.Services;

public sealed class UnitVoiceTests
{
    /// <summary>
    /// The profile comes from an assignment to the id, from one to the portrait, or from the unit's
    /// own voiceProfile, and is "male" when none applies. The last two rows, an effect and a voice
    /// situation without a mapping, come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("voice-command", "hero", "", "", "unit-commander-support-")]
    [InlineData("voice-bow", "x", "portrait-young", "", "unit-young-attack-")]
    [InlineData("voice-hurt", "x", "", "old", "unit-old-hurt-")]
    [InlineData("voice-select", "nobody", "", "", "unit-male-select-")]
    [InlineData("sfx-heal", "hero", "", "", "sfx-heal")]
    [InlineData("voice-cheer", "hero", "", "", "voice-cheer")]
    public void A_situation_becomes_the_units_own_voice_and_anything_else_stays(string situation, string id, string portrait, string profile, string expected)
    {
        using var sound = new SoundFixture();
        var unit = new GameUnit { id = id, portrait = portrait, voiceProfile = profile };
        var voice = HalvicSoundDirector.UnitVoiceId(situation, unit);
        Assert.StartsWith(expected, voice, StringComparison.Ordinal);
        if (expected.EndsWith('-'))
            Assert.Equal(expected + HalvicSoundDirector.VoiceVariant(id), voice);
    }

    [Fact]
    public void The_variant_is_fnv_1a_of_the_id_over_whole_code_units()
    {
        // The numbers agree with the 32-bit hash modulo 3, plus 1: "abc" hashes to 440920331,
        // remainder 2, giving 3. A null or empty id leaves the starting value 2166136261,
        // remainder 1, giving 2.
        Assert.Equal(3, HalvicSoundDirector.VoiceVariant("abc"));
        Assert.Equal(2, HalvicSoundDirector.VoiceVariant(null));
        Assert.Equal(2, HalvicSoundDirector.VoiceVariant(""));
        Assert.Equal("unit-male-select-2", HalvicSoundDirector.UnitVoiceId("voice-select", null));
    }
}
