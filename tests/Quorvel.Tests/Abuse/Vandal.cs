/*
 * Damages files at two levels. Cut and FlipBits work on raw bytes and know nothing of the content,
 * while Forge parses a JSON object and writes it again with some values replaced. Forge joins its
 * output as text instead of building nodes, so it can also carry values that are not valid JSON.
 * The tables therefore hold raw JSON text, with strings already quoted.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

/// <summary>Damages a player's files: as a failing disk would, or as someone who knows the password.</summary>
public sealed class Vandal(Random random)
{
    private const int HugeList = 20_000;

    private static readonly string[] Numbers = ["0", "1", "-1", "3", "7", "99", "1000000", "2147483646", "2147483647", "-2147483648"];

    private static readonly string[] Texts =
    [
        "\"\"", "\"1004\"", "\"9999\"", "\"{0}\\u0000\\u202e\"", $"\"{new string('x', 50_000)}\"", "\"01/01/0001 00:00:00\"",
        "\"12/31/9999 23:59:59\"", $"\"{DataTypes.Command_RetryGame}\"", $"\"{DataTypes.Command_OpenStage}\"",
    ];

    /// <summary>
    /// Nested(55) stays under System.Text.Json's default depth limit of 64, while Nested(100) below
    /// exceeds it.
    /// </summary>
    private static readonly string[] Oddities =
        ["null", "true", "[]", "{}", "[null]", "[[1]]", "0.5", "-0", "1e999", "2147483648", "-99999999999999999999", Nested(55)];

    private static readonly string[] Unreadable = [Nested(100), Nested(100_000), "\"\\ud800\"", "{\"a\":1,\"a\":2}", "NaN", "", "1}"];

    /// <summary>
    /// The length kept is drawn below the full one, and half the time the mask ~15 rounds it down
    /// to a multiple of 16: 37 becomes 32.
    /// </summary>
    public byte[] Cut(byte[] file) => file[..(random.Next(file.Length) & (random.OneIn(2) ? ~15 : ~0))];

    public byte[] FlipBits(byte[] file)
    {
        var flipped = file.ToArray();
        // Two flips can hit the same bit and cancel out. The file needs at least one byte to draw
        // from.
        for (var left = random.OneOf(1, 1, 2, 50); left > 0; left--)
        {
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
        }

        return flipped;
    }

    /// <summary>Gives a few, many or all of a JSON object's values a hostile one.</summary>
    public byte[] Forge(byte[] json)
    {
        // Drawn once per file: all values are replaced, or about one in three, or about one in
        // twenty.
        var rarity = random.OneOf(1, 3, 20);
        var members = JsonNode.Parse(json)!.AsObject()
            .Select(member => Member(member.Key, random.OneIn(rarity) ? Twisted(member.Value) : member.Value!.ToJsonString()));
        return Encoding.UTF8.GetBytes(Record(random.OneIn(20) ? members.Append(Member("Odd", random.OneOf(Unreadable))) : members));
    }

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private static string Member(string name, string value) => $"\"{name}\":{value}";

    private static string Record(IEnumerable<string> members) => $"{{{string.Join(',', members)}}}";

    // Mostly of the right shape, since a value of the wrong one gets no further than the reader.
    private string Twisted(JsonNode? value) => value switch
    {
        _ when random.OneIn(10) => random.OneOf(random.OneOf(Oddities, Oddities, Numbers, Texts)),
        JsonObject members => Record(members.Select(member => Member(member.Key, Twisted(member.Value)))),
        JsonArray items => TwistedList(items),
        JsonValue text when text.TryGetValue<string>(out _) => random.OneIn(2) ? text.ToJsonString() : random.OneOf(Texts),
        _ => random.OneOf(Numbers),
    };

    /// <summary>
    /// Draws up to three items, repeats allowed, and twists about half of them; one time in six it
    /// adds 20,000 copies of the first. The list must not be empty, since its first item is read
    /// even when no copies are wanted.
    /// </summary>
    private string TwistedList(JsonArray items)
    {
        var few = Enumerable.Range(0, random.Next(4)).Select(_ => items[random.Next(items.Count)])
            .Select(item => random.OneIn(2) ? item!.ToJsonString() : Twisted(item)).ToList();
        var many = Enumerable.Repeat(items[0]!.ToJsonString(), random.OneIn(6) ? HugeList : 0);
        return $"[{string.Join(',', few.Concat(many))}]";
    }
}
