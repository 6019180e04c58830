/*
 * Checks the text rules shared by client and server: cleaning of player names, reading and making
 * of friend codes, error codes carried inside exception text, and the form of device tokens and
 * the player ids made from them. The tests call static methods directly and need no running node.
 */
using Fichas.Online.Codes;
using Fichas.Online.Names;
using Fichas.Online.Protocol;

namespace Fichas.Server.Tests.Units;

public sealed class NameAndCodeTests
{
    /// <summary>
    /// Runs of spaces shrink to one and the ends are trimmed. The alphabet is cut after p, its
    /// sixteenth letter; a doubled accent leaves a single é; input with nothing drawable left gives
    /// the fallback.
    /// </summary>
    [Theory]
    [InlineData("Ana", "Ana")]
    [InlineData("  Ana   María  ", "Ana María")]
    [InlineData("Δημήτρης", "Δημήτρης")]
    [InlineData("Ярослава-Ж.", "Ярослава-Ж.")]
    [InlineData("O'Brien & Sons!", "O'Brien & Sons!")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnop")]
    [InlineData("\U0001F600\U0001F600", NameFilter.Fallback)]
    [InlineData("שלום Bob مرحبا", "Bob")]
    [InlineData("a\u0000b\u200Bc\u202Ed", "abcd")]
    [InlineData("e\u0301\u0301", "é")]
    [InlineData("", NameFilter.Fallback)]
    [InlineData(null, NameFilter.Fallback)]
    public void Names_keep_what_the_fonts_draw_and_are_cut_to_sixteen(string? typed, string kept) =>
        Assert.Equal(kept, NameFilter.Clean(typed));

    /// <summary>
    /// Case, spaces and hyphens are forgiven, then exactly five letters of the alphabet must
    /// remain. ABCDE fails because B is not among them, and Á is not read as A.
    /// </summary>
    [Theory]
    [InlineData("ACDEF", "ACDEF")]
    [InlineData("acdef", "ACDEF")]
    [InlineData(" ac-de f ", "ACDEF")]
    [InlineData("ACDE", null)]
    [InlineData("ACDEFG", null)]
    [InlineData("ABCDE", null)]
    [InlineData("OOOOO", null)]
    [InlineData("11111", null)]
    [InlineData("ÁCDEF", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Friend_codes_are_read_as_typed_and_only_from_their_alphabet(string? typed, string? code) =>
        Assert.Equal(code, FriendCode.Normalize(typed));

    [Fact]
    public void Fresh_codes_are_valid_and_do_not_repeat_in_a_small_sample()
    {
        var codes = Enumerable.Range(0, 200).Select(_ => FriendCode.New()).ToArray();
        Assert.All(codes, c => Assert.Equal(c, FriendCode.Normalize(c)));
        // Codes are random, so up to five repeats among the 200 are tolerated.
        Assert.True(codes.Distinct().Count() >= 195);
        Assert.DoesNotContain(codes.SelectMany(c => c), "ILOBSZ01258".Contains);
    }

    [Fact]
    public void A_refusal_code_survives_the_trip_inside_the_transports_wrapping()
    {
        // Unknown is left out because it is the answer for text that holds no code. Walking the
        // enum means a newly added code is tested too.
        foreach (var code in Enum.GetValues<ErrorCode>().Where(c => c is not (ErrorCode.None or ErrorCode.Unknown)))
        {
            string wrapped = $"An unexpected error occurred invoking 'X' on the server. HubException: {OnlineErrors.ToWire(code)}";
            Assert.Equal(code, OnlineErrors.FromWire(wrapped));
        }
        Assert.Equal(ErrorCode.Unknown, OnlineErrors.FromWire("Something else"));
    }

    [Fact]
    public void Player_ids_are_stable_hashes_that_do_not_show_the_token()
    {
        string token = DeviceToken.New();
        Assert.True(DeviceToken.IsWellFormed(token));
        Assert.Equal(DeviceToken.PlayerId(token), DeviceToken.PlayerId(token));
        // Looks for the token's first eight characters, so an id that merely shortened the token
        // would fail.
        Assert.DoesNotContain(token[..8], DeviceToken.PlayerId(token), StringComparison.Ordinal);
        Assert.NotEqual(DeviceToken.PlayerId(token), DeviceToken.PlayerId(DeviceToken.New()));
        Assert.False(DeviceToken.IsWellFormed("short"));
        Assert.False(DeviceToken.IsWellFormed(new string('a', 200)));
        Assert.False(DeviceToken.IsWellFormed("aaaaaaaaaaaaaaaaaaa;DROP"));
    }
}
