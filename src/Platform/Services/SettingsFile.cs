using System.Text.Json;

namespace PizzaPals.Platform;

/// <summary>
/// The settings file's JSON. Keys are object names, so they can be any string; the few
/// that are not valid text (a lone surrogate) cannot be a JSON name and are kept as
/// their UTF-16 code units instead:
/// <code>
/// { "ints": { "Clean": 3, "Concent1": 1 },
///   "intsByCodeUnits": [ { "key": [55296], "value": 1 } ] }
/// </code>
/// </summary>
internal static class SettingsFile
{
    private const string Ints = "ints";
    private const string ByCodeUnits = "intsByCodeUnits";

    public static byte[] Write(IReadOnlyDictionary<string, int> values)
    {
        var keys = values.Keys.OrderBy(k => k, StringComparer.Ordinal).ToList();
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false }))
        {
            w.WriteStartObject();
            w.WriteStartObject(Ints);
            foreach (var key in keys.Where(IsText)) w.WriteNumber(key, values[key]);
            w.WriteEndObject();

            var raw = keys.Where(k => !IsText(k)).ToList();
            if (raw.Count > 0)
            {
                w.WriteStartArray(ByCodeUnits);
                foreach (var key in raw)
                {
                    w.WriteStartObject();
                    w.WriteStartArray("key");
                    foreach (char c in key) w.WriteNumberValue((int)c);
                    w.WriteEndArray();
                    w.WriteNumber("value", values[key]);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
            }
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The values in the file. A file that is not a settings file at all throws
    /// <see cref="FormatException"/>; a single entry of the wrong kind (a text where a number
    /// belongs, a fraction, a number beyond an int) is left out and named in <paramref name="skipped"/>,
    /// so one bad value never costs the child every other one. A UTF-8 byte-order mark is fine.
    /// </summary>
    public static Dictionary<string, int> Read(byte[] bytes, List<string>? skipped = null)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (bytes.AsSpan().StartsWith(Utf8Mark)) json = json[Utf8Mark.Length..];
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new FormatException($"not JSON: {e.Message}"); }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
            var values = new Dictionary<string, int>(StringComparer.Ordinal);

            if (root.TryGetProperty(Ints, out var ints))
            {
                if (ints.ValueKind != JsonValueKind.Object) throw new FormatException($"\"{Ints}\" is not an object");
                foreach (var p in ints.EnumerateObject())
                {
                    if (TryInt(p.Value, out var v)) values[p.Name] = v;
                    else skipped?.Add($"\"{p.Name}\" ({Describe(p.Value)})");
                }
            }

            if (root.TryGetProperty(ByCodeUnits, out var raw))
            {
                if (raw.ValueKind != JsonValueKind.Array) throw new FormatException($"\"{ByCodeUnits}\" is not an array");
                foreach (var entry in raw.EnumerateArray())
                {
                    if (entry.ValueKind != JsonValueKind.Object
                        || !entry.TryGetProperty("key", out var units) || units.ValueKind != JsonValueKind.Array
                        || !entry.TryGetProperty("value", out var value)
                        || units.EnumerateArray().Any(u => !u.TryGetUInt16(out _)))
                    {
                        skipped?.Add($"an entry of \"{ByCodeUnits}\" that is not {{ key, value }}");
                        continue;
                    }
                    var key = new string(units.EnumerateArray().Select(u => (char)u.GetUInt16()).ToArray());
                    if (TryInt(value, out var v)) values[key] = v;
                    else skipped?.Add($"a key of {key.Length} code units ({Describe(value)})");
                }
            }
            return values;
        }
    }

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private static bool TryInt(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Number => $"{e.GetRawText()} is not a whole number of the game's range",
        JsonValueKind.String => "a text, not a number",
        _ => $"{e.ValueKind.ToString().ToLowerInvariant()}, not a number",
    };

    /// <summary>True when the string is well-formed UTF-16 (every surrogate paired).</summary>
    internal static bool IsText(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= s.Length || !char.IsLowSurrogate(s[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c)) return false;
        }
        return true;
    }
}
