/*
 * Checks that the board validator reports each kind of fault in words that name the board, card or
 * question at fault. Each case passes a fault name to Break, which returns a copy of board 0 with
 * that fault put in, and then looks for the expected text among the problems. The fault names in
 * the test data and in Break's switch must match exactly, since an unknown one throws.
 */
using System.Collections.Immutable;
namespace Fichas.Rules.Tests;

public sealed class BoardValidatorTests
{
    [Theory]
    [InlineData("23 cards", "Board 0 (Classic): has 23 cards, needs 24")]
    [InlineData("duplicate name", "card 2 (Amara): has the same name as card 1")]
    [InlineData("unknown colour", "card 1 (Amara): unknown hair colour 9")]
    [InlineData("unknown length", "card 3 (Chiara): unknown hair length 7")]
    [InlineData("unknown eyes", "card 2 (Bruno): unknown eye colour 5")]
    [InlineData("unknown skin", "card 4 (Dmitri): unknown skin colour 3")]
    [InlineData("identical characters", "cards 1 (Amara) and 2 (Bruno): answer all 18 questions alike")]
    [InlineData("key true for all", "question \"otherSkinWhite\" is true for 24 of 24 cards, needs 3 to 21")]
    [InlineData("key true for all", "question \"otherSkinBlack\" is true for 0 of 24 cards, needs 3 to 21")]
    [InlineData("no hair colour with hair", "card 1 (Amara): has no hair colour but is not bald")]
    [InlineData("hat on a bald head", "is bald, and a hat would hide the bare scalp")]
    [InlineData("glasses without a kind", "card 1 (Amara): wears glasses but its look gives no glasses kind")]
    [InlineData("bad name", "card 1 (amara x): name must be 3 to 10 Latin letters")]
    [InlineData("accessory on a bald head", "is bald, so a hair accessory has nothing to hold")]
    [InlineData("no look", "card 1 (Amara): has no look")]
    public void CatchesEachKindOfFault(string fault, string expected)
    {
        var problems = BoardValidator.Validate(Break(fault));

        // One change can cause several problems, so the test looks for the expected one and does
        // not demand that it be alone. Making each card white, for example, gives 24 yes answers
        // to one skin question and 0 to the other, both outside 3 to 21.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each arm aims at one rule and keeps other rules out of the way where it can. The identical
    /// characters keep different names so that the duplicate name rule is not what fires, and the
    /// bald card with a hat has its hair accessory removed. The accessory case only makes card 0
    /// bald, so it relies on that card wearing an accessory on the shipped board.
    /// </summary>
    private static CharacterBoard Break(string fault)
    {
        var board = CharacterBoards.Get(0);
        var cards = board.Characters;
        var first = cards[0];
        // SetItem and RemoveAt return new arrays, so the shared board stays intact for other
        // tests. Positions count from 0 but messages count from 1: a change at position 1 is
        // reported as card 2.
        ImmutableArray<Character> broken = fault switch
        {
            "23 cards" => cards.RemoveAt(23),
            "duplicate name" => cards.SetItem(1, cards[1] with { Name = first.Name }),
            // Values cast from numbers, as an editor's file or a peer could send them.
            "unknown colour" => cards.SetItem(0, first with { HairColour = (HairColour)9 }),
            "unknown length" => cards.SetItem(2, cards[2] with { HairLength = (HairLength)7 }),
            "unknown eyes" => cards.SetItem(1, cards[1] with { EyeColour = (EyeColour)5 }),
            "unknown skin" => cards.SetItem(3, cards[3] with { Skin = (Skin)3 }),
            "identical characters" => cards.SetItem(1, first with { Name = cards[1].Name }),
            "key true for all" => [.. cards.Select(c => c with { Skin = Skin.White })],
            "no hair colour with hair" => cards.SetItem(0, first with { HairColour = HairColour.None, HairLength = HairLength.Short }),
            "hat on a bald head" => cards.SetItem(0, first with
            {
                HairLength = HairLength.Bald,
                HairColour = HairColour.None,
                Hat = true,
                HairAccessory = false,
                Look = first.Look with { Hat = HatKind.Cap, HairAccessory = HairAccessoryKind.None },
            }),
            "accessory on a bald head" => cards.SetItem(0, first with { HairLength = HairLength.Bald, HairColour = HairColour.None }),
            "glasses without a kind" => cards.SetItem(0, first with { Glasses = true, Look = first.Look with { Glasses = GlassesKind.None } }),
            "bad name" => cards.SetItem(0, first with { Name = "amara x" }),
            "no look" => cards.SetItem(0, first with { Look = null! }),
            _ => throw new ArgumentException(fault, nameof(fault)),
        };
        // Only the cards are replaced; index and name stay, which is why a problem can still begin
        // with "Board 0 (Classic)".
        return board with { Characters = broken };
    }
}
