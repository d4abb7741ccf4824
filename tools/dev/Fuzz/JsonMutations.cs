/*
 * Parses a reply into a tree, lists every value in it as a slot, draws one slot that suits the
 * kind of mutation and writes the tree out again with that slot changed. Spoil leads the way:
 * Collect makes the slots, Misfit and Emptied choose replacement text, and Rewrite walks the same
 * tree to put it in place. A string that itself holds JSON sends Spoil into itself. Null means
 * that nothing fitted, and ReplyMutator then turns to FieldMutations.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorl.Dev;

/// <summary>
/// Spoils a JSON reply member by member, so that a reader gets past the syntax and meets wrong content. A text that
/// holds JSON, as the sports service sends, is spoilt inside.
/// </summary>
internal static class JsonMutations
{
    /// <summary>
    /// Drawn afresh at each level of nesting. When the draw fails, or the string holds no JSON that
    /// the kind fits, the string is spoilt as a whole.
    /// </summary>
    private const double InnerChance = 0.75;

    /// <summary>Writes texts as they came, so that only the spoilt part differs.</summary>
    private static readonly JavaScriptEncoder Relaxed = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly JsonSerializerOptions Quoting = new() { Encoder = Relaxed };

    /// <summary>
    /// These are pieces of raw JSON, not values: "\"-1\"" puts a quoted text into the reply, "-1" a
    /// bare number, and NaN is no valid JSON at all.
    /// </summary>
    private static readonly string[] WrongNumbers =
    [
        "NaN", "-1", "0", "-0", "1e999", "-1e999", "9223372036854775808", "-2147483649", "2147483648", "0.5",
        "1.000000001", "1e-400", "\"NaN\"", "\"-1\"", "\"1,5\"", "\"1.234,56\"", "\"\"", "\"\\u0663\"", "null",
    ];

    /// <summary>Null when the text is no JSON, or the way does not fit it.</summary>
    public static string? Spoil(string text, Mutation kind, Random random)
    {
        // A lone number or quoted text is JSON too, but has no members to spoil, so it goes back
        // as null like plain text.
        if (text.Length == 0 || text.TrimStart() is not ['{' or '[', ..])
        {
            return null;
        }

        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        List<Slot> slots = [];
        Collect(root, slots);
        bool moves = kind is Mutation.Reordered or Mutation.Duplicated or Mutation.Dropped;
        // Moving a slot needs a parent, which the root lacks, and swapping needs a sibling as
        // well. The kinds with an empty list work on text rather than on a tree, so they end in
        // null below.
        List<Slot> fitting = kind switch
        {
            Mutation.Reordered => [.. slots.Where(slot => slot.Parent is { } parent && Count(parent) > 1)],
            Mutation.WrongNumber => [.. slots.Where(slot => IsNumeric(slot.Value))],
            Mutation.CutAtField or Mutation.Junk or Mutation.Huge => [],
            _ when moves => [.. slots.Where(slot => slot.Parent != null)],
            _ => slots,
        };

        if (fitting.Count == 0)
        {
            return null;
        }

        Slot target = random.Pick(fitting);
        if (target.Value?.GetValueKind() == JsonValueKind.String && random.NextDouble() < InnerChance
            && Spoil(target.Value.GetValue<string>(), kind, random) is { } inner)
        {
            // The inner text is already spoilt and only has to take the old string's place.
            // WrongType makes Rewrite do just that; passing on Dropped or Duplicated would drop or
            // double the outer member too.
            return Write(root, target, JsonSerializer.Serialize(inner, Quoting), Mutation.WrongType, random);
        }

        // Moves need no replacement text, and Rewrite does not read theirs; the empty string only
        // keeps them from ending as null on the next line.
        string? raw = kind switch
        {
            Mutation.WrongNumber => random.Pick(WrongNumbers.Except([target.Value?.ToJsonString()]).ToList()),
            Mutation.WrongType => Misfit(target.Value, random),
            Mutation.Emptied => Emptied(target.Value),
            _ when moves => "",
            _ => null,
        };

        // Rewrite changes slots only as children of a container, so for the root the replacement
        // is itself the whole reply.
        return raw is null ? null : target.Parent is null ? raw : Write(root, target, raw, kind, random);
    }

    /// <summary>
    /// Numbers sent as text count too: "1.234,56" does, while "" and "12a" do not.
    /// </summary>
    private static bool IsNumeric(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => true,
        JsonValueKind.String => value.GetValue<string>() is { Length: > 0 } text
            && text.All(c => char.IsAsciiDigit(c) || c is '-' or '.' or ','),
        _ => false,
    };

    /// <summary>
    /// Each choice is raw JSON that differs in type from the value, or nests it one level deeper,
    /// as "[[]]" does for a list.
    /// </summary>
    private static string Misfit(JsonNode? value, Random random) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => random.Pick(["\"7\"", "true", "[1]", "{}"]),
        JsonValueKind.String => random.Pick(["12", "-1", "false", "{}", "[\"a\"]"]),
        JsonValueKind.Object => random.Pick(["[]", "\"\"", "0", "[{}]"]),
        JsonValueKind.Array => random.Pick(["{}", "\"\"", "0", "[[]]"]),
        _ => random.Pick(["{}", "\"x\"", "1"]),
    };

    private static string Emptied(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Object => "{}",
        JsonValueKind.Array => "[]",
        _ => "\"\"",
    };

    private static int Count(JsonNode container) => container switch
    {
        JsonObject members => members.Count,
        JsonArray items => items.Count,
        _ => 0,
    };

    /// <summary>
    /// Lists a parent before its children, in document order. A JSON null has no node of its own,
    /// so a slot is known by its parent and its place there; the root has no parent and index -1.
    /// </summary>
    private static void Collect(JsonNode? node, List<Slot> slots, JsonNode? parent = null, int index = -1)
    {
        slots.Add(new Slot(parent, index, node));
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };

        int i = 0;
        foreach (JsonNode? child in children)
        {
            Collect(child, slots, node, i++);
        }
    }

    private static string Write(JsonNode? root, Slot target, string raw, Mutation kind, Random random)
    {
        using var text = new MemoryStream();
        var options = new JsonWriterOptions { SkipValidation = true, Encoder = Relaxed };
        // The writer must be disposed before the stream is read, since it holds back bytes until
        // it is flushed.
        using (var writer = new Utf8JsonWriter(text, options))
        {
            new Rewrite(target, raw, kind, random).Write(writer, root);
        }

        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <param name="Parent">Null for the root.</param>
    private readonly record struct Slot(JsonNode? Parent, int Index, JsonNode? Value);

    /// <summary>Writes the tree again, with one slot spoilt.</summary>
    private sealed class Rewrite(Slot target, string raw, Mutation kind, Random random)
    {
        public void Write(Utf8JsonWriter writer, JsonNode? node)
        {
            switch (node)
            {
                case JsonObject members:
                    writer.WriteStartObject();
                    var named = members.ToList();
                    foreach (int i in Order(node, named.Count))
                    {
                        Child(writer, node, i, named[i].Value, named[i].Key);
                    }

                    writer.WriteEndObject();
                    break;
                case JsonArray items:
                    writer.WriteStartArray();
                    foreach (int i in Order(node, items.Count))
                    {
                        Child(writer, node, i, items[i], name: null);
                    }

                    writer.WriteEndArray();
                    break;
                case null:
                    writer.WriteNullValue();
                    break;
                default:
                    node.WriteTo(writer);
                    break;
            }
        }

        private IEnumerable<int> Order(JsonNode container, int count)
        {
            int[] order = [.. Enumerable.Range(0, count)];
            if (kind == Mutation.Reordered && ReferenceEquals(container, target.Parent))
            {
                // A sibling other than the target: index 3 of 4 with step 2 gives (3 + 2) % 4 = 1,
                // and those two change places. Spoil picked a parent with more than one child, so
                // the range is not empty.
                int other = (target.Index + random.Next(1, count)) % count;
                (order[target.Index], order[other]) = (order[other], order[target.Index]);
            }

            return order;
        }

        private void Child(Utf8JsonWriter writer, JsonNode container, int index, JsonNode? value, string? name)
        {
            // Compares by reference because equal-looking containers may occur, as in [[1],[1]].
            // It works since Collect and this walk go over the same tree.
            bool hit = ReferenceEquals(container, target.Parent) && index == target.Index;
            // Name and value are both written in the loop, so a dropped member leaves no name
            // behind and a doubled one repeats its name.
            int times = hit && kind == Mutation.Dropped ? 0 : hit && kind == Mutation.Duplicated ? 2 : 1;
            for (int i = 0; i < times; i++)
            {
                if (name != null)
                {
                    writer.WritePropertyName(name);
                }

                if (hit && kind is not (Mutation.Duplicated or Mutation.Reordered))
                {
                    // The replacement may be no JSON, as a bare NaN, and checking it would throw.
                    writer.WriteRawValue(raw, skipInputValidation: true);
                }
                else
                {
                    Write(writer, value);
                }
            }
        }
    }
}
