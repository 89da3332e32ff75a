/*
 * Makes broken variants of a valid message, drawing each choice from the given random source.
 * OfBytes edits raw bytes, so its result may no longer be text or JSON. OfJson parses the document
 * and changes one token of the tree, which keeps it well formed, but sends one call in five
 * through OfBytes. New values come from Classics or from the constructor's list, which must not be
 * empty.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Servers.Tests.Attack;

/// <summary>Spoils a real message as a careless or a hostile client would: a few bytes, or one value of its JSON.</summary>
internal sealed class Mutations(Random random, IReadOnlyList<JToken> values)
{
    /// <summary>Values that have broken servers before, beside those that the test adds: other players' ids, say.</summary>
    public static readonly IReadOnlyList<JToken> Classics =
    [
        JValue.CreateNull(), "", " ", -1, 0, int.MinValue, int.MaxValue, (long)int.MaxValue + 1, long.MinValue, 1e308, -0.5, true,
        new JArray(), new JObject(), new JArray(JValue.CreateNull()), new string('x', 70_000), "\u0000", "\ud800", "NaN",
        "00000000-0000-0000-0000-000000000000", "9999-12-31T23:59:59.9999999Z", "0001-01-01T00:00:00",
    ];

    public byte[] OfBytes(byte[] message)
    {
        var bytes = message.ToList();
        for (var edits = 1 + random.Next(3); edits > 0; edits--)
        {
            // The position may be one past the last byte, so that an insertion can append. There
            // the guards of cases 0 and 1 fail and the edit falls to the default.
            var at = random.Next(bytes.Count + 1);
            switch (random.Next(6))
            {
                case 0 when at < bytes.Count:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1 when at < bytes.Count:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 2:
                    bytes.InsertRange(at, Enumerable.Range(0, 1 + random.Next(8)).Select(_ => (byte)random.Next(256)));
                    break;
                case 3:
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(8)));
                    break;
                case 4:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                default:
                    // ToList copies the slice before the insertion changes the list it is read
                    // from.
                    bytes.InsertRange(at, bytes.Skip(random.Next(Math.Max(1, bytes.Count))).Take(1 + random.Next(16)).ToList());
                    break;
            }
        }
        return [.. bytes];
    }

    /// <summary>Replaces, drops or renames one value anywhere in the document; now and then spoils its bytes instead.</summary>
    public string OfJson(string json)
    {
        if (random.Next(5) == 0) return Encoding.UTF8.GetString(OfBytes(Encoding.UTF8.GetBytes(json)));

        var root = JToken.Parse(json);
        // A property is left out because an object accepts only another property in its place; its
        // value is still listed.
        var tokens = (root is JContainer container ? container.DescendantsAndSelf() : [root]).Where(token => token is not JProperty).ToList();
        var target = tokens[random.Next(tokens.Count)];
        var value = random.Next(3) == 0 ? Classics[random.Next(Classics.Count)] : values[random.Next(values.Count)];
        // The root has no parent to be replaced in, so the variable is swapped instead.
        if (target == root)
        {
            // The clone keeps the shared value from being tied to this document.
            root = value.DeepClone();
        }
        else if (target.Parent is JProperty property && random.Next(4) == 0)
        {
            if (random.Next(2) == 0) property.Remove();
            else property.Replace(new JProperty(property.Name.ToLowerInvariant() + "_", property.Value));
        }
        else
        {
            target.Replace(value.DeepClone());
        }
        return root.ToString(Formatting.None);
    }
}
