/*
 * Builds two edited saves once, then runs 3000 samples that each replace one member value with an
 * entry from the replacement list. Values finds the places that can be cut out, and the test
 * splices the new text in and loads the result over a game that already holds the first save. A
 * refusal must leave that earlier state in place. An accepted text must save, load into a fresh
 * game and save again without a change.
 */
using System.Text.Json;
using CsCheck;
using HalvicMobile.Tests.Fixtures;

using HalvicMobile.Tests.Progression.Analysis;

namespace HalvicMobile.Tests.Progression;

/// <summary>
/// Saves rich in progression records (stock, gear, officers, dynasty, annals, a frozen analysis with a
/// review) with one value replaced: each loads whole and reloads to the same text, or is refused with a
/// fixed message while the live state stays as it was.
/// </summary>
public sealed class DamagedProgressSaveTests
{
    /// <summary>
    /// These are raw JSON fragments, so strings carry their own quotes. They mix wrong types,
    /// nulls, empty containers and numbers up to the largest int.
    /// </summary>
    private static readonly string[] Replacements =
        ["-1", "0", "1", "2", "3", "6", "40", "99", "100", "999", "10001", "2147483647", "\"\"", "\"x\"", "\"yi\"", "null", "[]", "[null]", "{}", "true"];

    /// <summary>
    /// Being lazy and static, the pair is built once on first use and shared by the samples, which
    /// only read the texts and the catalog.
    /// </summary>
    private static readonly Lazy<(HalvicGame Game, string[] Saves)> World = new(() =>
    {
        var lost = ChoiceReviewTests.Doomed();
        lost.EndTurn();
        var inPlay = ChoiceReviewTests.Doomed();
        inPlay.Unit("brute")!.attack = 1;
        inPlay.EndTurn();
        var saves = new[] { lost, inPlay }.Select(game => SaveFixtures.Edited(game, s =>
        {
            s.dynasty.military = 1;
            s.cleared = [1, 2];
            s.officers.ForEach(o => (o.experience, o.promotionTier) = (150, 1));
            s.annals.records.Add(new() { stage = 1, turn = 2, deeds = ["choice:road"], army = 1, text = "기록" });
        })).ToArray();
        return (lost, saves);
    });

    /// <summary>The start of every member value, found by a plain scan of the compact text.</summary>
    private static List<(int Start, int End)> Values(string json)
    {
        var spans = new List<(int, int)>();
        for (var i = json.IndexOf("\":", StringComparison.Ordinal); i >= 0; i = json.IndexOf("\":", i + 2, StringComparison.Ordinal))
        {
            // Objects and arrays are not replaced whole. The scan goes on inside them, so their
            // nested members still become targets, while bare array elements such as the stage
            // numbers do not.
            var start = i + 2;
            if (start >= json.Length || json[start] is '{' or '[')
                continue;
            var end = start;
            if (json[start] == '"')
            {
                end = json.IndexOf('"', start + 1) + 1;
            }
            else
            {
                while (end < json.Length && json[end] is not (',' or '}' or ']'))
                    end++;
            }
            spans.Add((start, end));
        }
        return spans;
    }

    [Fact]
    public void DamagedProgressSavesLoadWholeOrAreRefusedWithAFixedMessage()
    {
        var (source, saves) = World.Value;
        var damaged = Gen.Int[0, saves.Length - 1].SelectMany(index =>
        {
            var save = saves[index];
            var spans = Values(save);
            return Gen.Int[0, spans.Count - 1].Select(Gen.Int[0, Replacements.Length - 1],
                (s, r) => string.Concat(save.AsSpan(0, spans[s].Start), Replacements[r], save.AsSpan(spans[s].End)));
        });
        damaged.Sample(text =>
        {
            // Loading an intact save first gives the refusal branch a live state to compare
            // against.
            var game = new HalvicGame(source.Catalog);
            game.Load(saves[0]);
            var live = game.State;
            var before = game.Save();
            try
            {
                game.Load(text);
            }
            catch (Exception error) when (error is JsonException || error.GetType() == typeof(ArgumentException))
            {
                // The filter above takes ArgumentException by exact type, so a subclass such as
                // ArgumentOutOfRangeException escapes and fails the test.
                Assert.True(error is JsonException || SaveFixtures.RefusalMessages.Contains(error.Message), error.Message);
                Assert.Same(live, game.State);
                Assert.Equal(before, game.Save());
                return;
            }
            var saved = game.Save();
            var fresh = new HalvicGame(source.Catalog);
            fresh.Load(saved);
            Assert.Equal(saved, fresh.Save());
        }, iter: 3000, threads: 1);
    }
}
