/*
 * Fuzzes loading with broken save texts. `Damaged` takes a valid save and cuts it, changes one
 * character or swaps one value found by `ValueSpans`; `AcceptedWholeOrRefused` then loads the
 * result over a running game. A refusal must leave that game untouched, while an accepted text
 * must survive another save and load and then the commands run by `PlayOn`. One set of saves comes
 * from a small fixture campaign, the other from play on the shipped stages.
 */
using System.Text;
using System.Text.Json;
using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

/// <summary>
/// Damaged saves: each is either accepted, then saves and loads again to the same text, or refused
/// with a fixed message while the live state stays exactly as it was.
/// </summary>
public sealed class BadSaveTests
{
    private static readonly GameCatalog Fixture = FuzzCampaign.Catalog();
    private static readonly GameCatalog Shipped = ShippedCatalog.Read();
    private static readonly GameHost ShippedHost = ShippedCatalog.Host(new StillClock());

    /// <summary>Replacement values by the kind of value they stand in for; the last pool mixes all kinds.</summary>
    private static readonly Dictionary<JsonTokenType, string[]> Values = new()
    {
        [JsonTokenType.Number] = ["-1", "0", "1", "2", "3", "4", "5", "6", "20", "99", "100", "101", "150", "999", "1000", "9801", "2147483647", "-2147483648"],
        [JsonTokenType.String] = ["\"\"", "\"x\"", "\"yi\"", "\"kim\"", "\"playing\"", "\"intro\"", "\"result\"", "\"hwacha\"", "\"gate\"", "\"ford\"", "null"],
        [JsonTokenType.True] = ["true", "false"],
        [JsonTokenType.StartArray] = ["[]", "null", "[null]"],
        [JsonTokenType.StartObject] = ["{}", "null"],
        [JsonTokenType.None] = ["null", "1.5", "1e400", "2147483648", "true", "\"x\"", "[]", "[1,1]", "{}", "{\"id\":\"yi\"}"],
    };

    /// <summary>
    /// Mostly characters with a meaning in JSON, so one swap tends to break the structure, plus a
    /// Hangul letter that takes several bytes in UTF-8.
    /// </summary>
    private static readonly char[] Characters = ['{', '}', '[', ']', '"', ',', ':', '0', '9', '-', 'n', 'x', '한', '\\'];

    /// <summary>
    /// Eight in ten samples swap a value, since cuts and stray characters mostly fail in the parser
    /// and never reach the checks on content. The ranges include both ends, so a cut at the full
    /// length leaves the save whole. A save without values is passed on unchanged.
    /// </summary>
    private static Gen<string> Damaged(IReadOnlyList<string> saves) =>
        Gen.Int[0, saves.Count - 1].Select(index => saves[index]).SelectMany(save => Gen.Frequency(
            (1, Gen.Int[0, save.Length].Select(cut => save[..cut])),
            (1, Gen.Int[0, save.Length - 1].Select(Gen.Int[0, Characters.Length - 1],
                (at, c) => string.Concat(save.AsSpan(0, at), Characters[c].ToString(), save.AsSpan(at + 1)))),
            (8, ValueSpans(save) is var spans && spans.Count > 0
                ? Gen.Int[0, spans.Count - 1].Select(Gen.Int[0, 9], Gen.Int[0, 1000], (s, kind, pick) =>
                {
                    // One time in ten the mixed pool is used, to put a wrong type in place.
                    // Otherwise the value keeps its kind and is only implausible, such as -1 for a
                    // number.
                    var pool = Values[kind == 0 ? JsonTokenType.None : spans[s].Kind];
                    return Replace(save, spans[s], pool[pick % pool.Length]);
                })
                : Gen.Const(save))));

    [Fact]
    public void Damaged_saves_of_every_phase_are_accepted_whole_or_refused_with_a_fixed_message() =>
        AcceptedWholeOrRefused(Fixture, new GameHost(), FuzzCampaign.Saves(Fixture), 4000);

    [Fact]
    public void Damaged_saves_of_played_shipped_stages_are_accepted_whole_or_refused_with_a_fixed_message() =>
        AcceptedWholeOrRefused(Shipped, ShippedHost, RandomCommands.PlayedSaves(Shipped, ShippedHost), 3000);

    private static void AcceptedWholeOrRefused(GameCatalog catalog, GameHost host, IReadOnlyList<string> saves, int iterations)
    {
        Damaged(saves).Sample(text =>
        {
            var game = new HalvicGame(catalog, host);
            // Puts a valid campaign in place first, so that a refused load has a live state it
            // could damage.
            game.Load(saves[^1]);
            var live = game.State;
            var before = game.Save();
            try
            {
                game.Load(text);
            }
            catch (Exception error) when (error is JsonException || (error is ArgumentException && error.GetType() == typeof(ArgumentException)))
            {
                // The filter above admits `JsonException` and exactly `ArgumentException`.
                // Subclasses such as `ArgumentNullException` escape and fail the test, because
                // they mean a bad value got past the checks.
                Assert.True(error is JsonException || SaveFixtures.RefusalMessages.Contains(error.Message), error.Message);
                // The same object and the same text are both required: the first shows the state
                // was not replaced, the second that it was not changed in place.
                Assert.Same(live, game.State);
                Assert.Equal(before, game.Save());
                return;
            }
            // The comparison starts from the game's own save, not from the damaged text, and a
            // fresh game must reproduce it exactly.
            var saved = game.Save();
            var fresh = new HalvicGame(catalog, host);
            fresh.Load(saved);
            Assert.Equal(saved, fresh.Save());
            // Comes last because the commands change the state that was just compared.
            PlayOn(game);
        }, iter: iterations, threads: 1);
    }

    /// <summary>An accepted save can be played on without the commands throwing.</summary>
    private static void PlayOn(HalvicGame game)
    {
        for (var n = 0; n < RandomCommands.All.Length; n++)
        {
            try
            {
                RandomCommands.All[n](game, n * 37);
            }
            catch (ArgumentException error) when (game.State.replay && SaveFixtures.RefusalMessages.Contains(error.Message))
            {
                // Leaving a replay loads its parked campaign, which a damaged save may hold damaged;
                // the refusal reaches the caller and the replay stays in place.
            }
        }
        // Saving must still work after whatever the commands did.
        game.Save();
    }

    /// <summary>The UTF-16 spans of every member value in the text.</summary>
    private static List<(int Start, int End, JsonTokenType Kind)> ValueSpans(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var spans = new List<(int, int, JsonTokenType)>();
        var reader = new Utf8JsonReader(bytes);
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;
            // The reader is a struct, so this copy can run ahead to the end of the value while the
            // main reader goes on inside it and finds nested members too.
            var probe = reader;
            probe.Read();
            var start = probe.TokenStartIndex;
            // False and null are filed under True and String, because `Values` has no pools of
            // their own for them.
            var kind = probe.TokenType switch
            {
                JsonTokenType.False => JsonTokenType.True,
                JsonTokenType.Null => JsonTokenType.String,
                var other => other,
            };
            // Jumps to the closing bracket of an object or array and does nothing on a plain
            // value.
            probe.Skip();
            // The end is exclusive. `ValueSpan` leaves out a string's quotes, hence the 2: "yi"
            // starting at byte 10 ends at 10 + 2 + 2 = 14.
            var end = probe.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray
                ? probe.TokenStartIndex + 1
                : probe.TokenStartIndex + probe.ValueSpan.Length + (probe.TokenType == JsonTokenType.String ? 2 : 0);
            // The reader counts bytes but the text is cut by characters, and a Hangul letter is
            // three bytes and one character, so both ends are converted.
            spans.Add((Encoding.UTF8.GetCharCount(bytes, 0, (int)start), Encoding.UTF8.GetCharCount(bytes, 0, (int)end), kind));
        }
        return spans;
    }

    private static string Replace(string json, (int Start, int End, JsonTokenType Kind) span, string value) =>
        string.Concat(json.AsSpan(0, span.Start), value, json.AsSpan(span.End));
}
