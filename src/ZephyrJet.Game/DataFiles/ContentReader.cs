/*
 * Turns the JSON text of a data file into typed values, throwing a ContentException that names the
 * file and the place as soon as a value does not fit. Parse checks the root and makes the first
 * reader; Object and Objects make a child reader for each nested object. The typed getters look
 * fields up through Take, which notes the name in the reader's own set of read names. Done
 * compares that set with the fields present, so it must come after the last getter, and once on
 * each child too, since a parent's Done does not look inside its children.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;

namespace ZephyrJet.Game.DataFiles;

/// <summary>
/// Reads one object of a data file strictly: every field it reads is checked (type, range,
/// known names), and <see cref="Done"/> refuses fields that nobody read, so a misspelt field
/// fails loudly with the file, the place in it and the reason.
/// </summary>
public sealed class ContentReader
{
    private readonly JsonElement element;
    /// <summary>
    /// Names asked for so far, whether or not the field was there. Ordinal comparison matches
    /// JSON's case-sensitive names, so reading "speed" does not cover a field "Speed".
    /// </summary>
    private readonly HashSet<string> read = new(StringComparer.Ordinal);

    private ContentReader(string file, string place, JsonElement element)
    {
        File = file;
        Place = place;
        this.element = element;
    }

    public string File { get; }

    /// <summary>Where in the file this object is, e.g. "waves[2].items[0]".</summary>
    public string Place { get; }

    /// <summary>Parses a whole data file; its root must be an object.</summary>
    public static ContentReader Parse(string file, string json)
    {
        JsonDocument doc;
        try
        {
            // Comments and trailing commas are accepted so that files can be annotated and edited
            // by hand; other syntax errors throw.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            throw new ContentException(file, $"line {(ex.LineNumber ?? 0) + 1}", "not valid JSON: " + ex.Message);
        }

        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException(file, "(root)", "the file must hold one JSON object");
        }

        // Clone detaches the element from the document's buffers, so the reader and its children
        // do not depend on doc.
        return new ContentReader(file, "(root)", doc.RootElement.Clone());
    }

    /// <summary>Reads a data file shipped with the game.</summary>
    public static ContentReader Load(string relativePath) => Parse(relativePath, ContentFiles.Read(relativePath));

    /// <summary>
    /// A field set to null counts as absent. Asking does not mark the name as read, so a field only
    /// tested here is still refused by Done.
    /// </summary>
    public bool Has(string name) => element.TryGetProperty(name, out JsonElement v) && v.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after throw
    /// inside an expression.
    /// </summary>
    public ContentException Fail(string field, string reason) => new(File, At(field), reason);

    /// <summary>
    /// With three arguments the numbers are the range: Int("n", 1, 5) is a required field from 1 to
    /// 5, while Int("n", 3, 1, 5) gives 3 when the field is absent.
    /// </summary>
    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => IntOr(name, null, min, max);

    public int Int(string name, int fallback, int min, int max) => IntOr(name, fallback, min, max);

    public float Float(string name, float min = float.MinValue, float max = float.MaxValue) => FloatOr(name, null, min, max);

    public float Float(string name, float fallback, float min, float max) => FloatOr(name, fallback, min, max);

    public bool Bool(string name, bool? fallback = null)
    {
        if (!Take(name, out JsonElement v))
        {
            // A null fallback means the field is required.
            return fallback ?? throw Fail(name, "missing");
        }

        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fail(name, "must be true or false"),
        };
    }

    public string String(string name, string? fallback = null)
    {
        if (!Take(name, out JsonElement v))
        {
            return fallback ?? throw Fail(name, "missing");
        }

        return v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Fail(name, "must be text");
    }

    /// <summary>A text that must be one of the given names (an enum value, a known path, a blueprint).</summary>
    public string OneOf(string name, IReadOnlyCollection<string> allowed, string? fallback = null)
    {
        // A fallback passes through the same check, so it too must be one of the allowed names.
        string s = String(name, fallback);
        if (!Contains(allowed, s))
        {
            throw Fail(name, $"unknown name \"{s}\" (expected one of: {string.Join(", ", allowed)})");
        }

        return s;
    }

    public TEnum Enum<TEnum>(string name, TEnum? fallback = null)
        where TEnum : struct, System.Enum
    {
        // Has does not record the name, so the fallback path adds it itself; otherwise a field
        // written as null would be refused by Done.
        if (!Has(name) && fallback is TEnum f)
        {
            read.Add(name);
            return f;
        }

        // Only exact member names get past OneOf, which keeps out the numbers and comma-separated
        // lists that Enum.Parse would also take.
        string s = OneOf(name, System.Enum.GetNames<TEnum>());
        return System.Enum.Parse<TEnum>(s);
    }

    /// <summary>A [x, y, z] triple.</summary>
    public Platform.Vec3 Vec3(string name, Platform.Vec3? fallback = null)
    {
        if (!Take(name, out JsonElement v))
        {
            return fallback ?? throw Fail(name, "missing");
        }

        return ToVec3(v, At(name));
    }

    public ContentReader Object(string name)
    {
        if (!Take(name, out JsonElement v) || v.ValueKind != JsonValueKind.Object)
        {
            throw Fail(name, "must be an object");
        }

        // The child starts with an empty set of read names and needs its own Done.
        return new ContentReader(File, At(name), v);
    }

    /// <summary>The objects of an array field, each with its place ("waves[3]").</summary>
    public List<ContentReader> Objects(string name, int minCount = 0)
    {
        JsonElement array = ArrayOf(name, minCount);
        var list = new List<ContentReader>(array.GetArrayLength());
        int i = 0;
        foreach (JsonElement item in array.EnumerateArray())
        {
            // Places grow with nesting: "waves" at the root gives "waves[2]", and "items" inside
            // that gives "waves[2].items[0]".
            string place = $"{At(name)}[{i}]";
            if (item.ValueKind != JsonValueKind.Object)
            {
                throw new ContentException(File, place, "must be an object");
            }

            list.Add(new ContentReader(File, place, item));
            i++;
        }

        return list;
    }

    public List<int> Ints(string name, int min = int.MinValue, int max = int.MaxValue, int minCount = 0)
    {
        var list = new List<int>();
        int i = 0;
        foreach (JsonElement item in ArrayOf(name, minCount).EnumerateArray())
        {
            // TryGetInt32 fails on a fraction or on overflow, so 2.5 and 3000000000 both end here.
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out int n))
            {
                throw new ContentException(File, $"{At(name)}[{i}]", "must be a whole number");
            }

            if (n < min || n > max)
            {
                throw new ContentException(File, $"{At(name)}[{i}]", $"{n} is out of range {min} … {max}");
            }

            list.Add(n);
            i++;
        }

        return list;
    }

    public List<Platform.Vec3> Vec3s(string name, int minCount = 0)
    {
        var list = new List<Platform.Vec3>();
        int i = 0;
        foreach (JsonElement item in ArrayOf(name, minCount).EnumerateArray())
        {
            list.Add(ToVec3(item, $"{At(name)}[{i}]"));
            i++;
        }

        return list;
    }

    public List<string> Strings(string name, int minCount = 0)
    {
        var list = new List<string>();
        int i = 0;
        foreach (JsonElement item in ArrayOf(name, minCount).EnumerateArray())
        {
            list.Add(item.ValueKind == JsonValueKind.String ? item.GetString()! : throw new ContentException(File, $"{At(name)}[{i}]", "must be text"));
            i++;
        }

        return list;
    }

    /// <summary>The names of this object's fields, for maps keyed by name (paths by path name).</summary>
    public List<string> FieldNames()
    {
        var names = new List<string>();
        foreach (JsonProperty p in element.EnumerateObject())
        {
            // Listing a name does not mark it as read; the caller still has to read each field
            // before Done.
            names.Add(p.Name);
        }

        return names;
    }

    /// <summary>Refuses every field of this object that was not read: a misspelling or a leftover.</summary>
    public void Done()
    {
        foreach (JsonProperty p in element.EnumerateObject())
        {
            if (!read.Contains(p.Name))
            {
                // Stops at the first unread field. RetiredKeys picks the reason: "attack" is
                // answered with the spelling "attackPoints", other names with "unknown field".
                throw new ContentException(File, At(p.Name), RetiredKeys.Reason(p.Name));
            }
        }
    }

    private string At(string field) => Place == "(root)" ? field : Place + "." + field;

    private bool Take(string name, out JsonElement v)
    {
        // Recorded before the lookup, so an optional field that is null still counts as read.
        read.Add(name);
        // False for a missing field and for null alike, which is how null selects the fallback.
        return element.TryGetProperty(name, out v) && v.ValueKind != JsonValueKind.Null;
    }

    private JsonElement ArrayOf(string name, int minCount)
    {
        // The list itself is required even when minCount is 0; an empty list then passes, a
        // missing one does not.
        if (!Take(name, out JsonElement v) || v.ValueKind != JsonValueKind.Array)
        {
            throw Fail(name, "must be a list");
        }

        if (v.GetArrayLength() < minCount)
        {
            throw Fail(name, $"needs at least {minCount} entries");
        }

        return v;
    }

    private int IntOr(string name, int? fallback, int min, int max)
    {
        if (!Take(name, out JsonElement v))
        {
            // The fallback is returned before the range check, so it may lie outside min and max
            // on purpose, for instance as a marker for "not set".
            return fallback ?? throw Fail(name, "missing");
        }

        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n))
        {
            throw Fail(name, "must be a whole number");
        }

        return n >= min && n <= max ? n : throw Fail(name, $"{n} is out of range {min} … {max}");
    }

    private float FloatOr(string name, float? fallback, float min, float max)
    {
        if (!Take(name, out JsonElement v))
        {
            return fallback ?? throw Fail(name, "missing");
        }

        if (v.ValueKind != JsonValueKind.Number)
        {
            throw Fail(name, "must be a number");
        }

        // A number too large for single precision, such as 1e40, becomes infinity and then fails
        // even the default maximum.
        float f = v.GetSingle();
        return f >= min && f <= max ? f : throw Fail(name, $"{f.ToString(CultureInfo.InvariantCulture)} is out of range {min.ToString(CultureInfo.InvariantCulture)} … {max.ToString(CultureInfo.InvariantCulture)}");
    }

    private Platform.Vec3 ToVec3(JsonElement v, string place)
    {
        // The length is checked first, so the loop below fills exactly the three slots of c.
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 3)
        {
            throw new ContentException(File, place, "must be [x, y, z]");
        }

        var c = new float[3];
        int i = 0;
        foreach (JsonElement n in v.EnumerateArray())
        {
            if (n.ValueKind != JsonValueKind.Number)
            {
                throw new ContentException(File, place, "must be [x, y, z] numbers");
            }

            c[i++] = n.GetSingle();
        }

        return new Platform.Vec3(c[0], c[1], c[2]);
    }

    private static bool Contains(IReadOnlyCollection<string> set, string s)
    {
        foreach (string a in set)
        {
            // Exact, case-sensitive comparison.
            if (a == s)
            {
                return true;
            }
        }

        return false;
    }
}
