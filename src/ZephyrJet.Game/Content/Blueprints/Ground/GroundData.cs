/*
 * Turns the ground tuning into plain data that GroundCatalog builds its blueprints from. Parse
 * reads the sections in the order bullets, blasts, guns, units and boxes, because later sections
 * refer to earlier ones by name: a gun's shots to bullets, a part to blasts and guns. The name
 * sets that Unique fills along the way are what those references are checked against, so moving a
 * section ahead of one it refers to would reject good data. A broken rule throws, so no partly
 * filled GroundData is returned.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>
/// The ground tuning of "ground.json": the guns' bullets and patterns, the blasts, the ground
/// units and boats with their parts, and the supply boxes. Checked when read: a fault names the
/// file, the place and the reason.
/// </summary>
public sealed class GroundData
{
    public const string FileName = "ground.json";

    /// <summary>Ground fire stays slow and readable: never faster than this, in units per second.</summary>
    public const float MaxBulletSpeed = 6f;

    public const int MaxBulletsPerShot = 60;

    public const float MaxRange = 20f;

    /// <summary>
    /// The cap holds for each bullet, blast, unit or box entry by itself, not for their sum.
    /// </summary>
    public const int MaxPrewarm = 400;

    /// <summary>
    /// Lazy keeps an exception its factory throws, so if the shipped data fails its checks, each
    /// later use of Default throws that same exception instead of parsing again.
    /// </summary>
    private static readonly Lazy<GroundData> Shipped = new(() => Parse(ContentSet.Shipped(FileName)));

    private GroundData(
        IReadOnlyList<BulletData> bullets,
        IReadOnlyList<GroundBlastData> blasts,
        IReadOnlyDictionary<string, GunData> guns,
        IReadOnlyList<UnitData> units,
        IReadOnlyList<BoxData> boxes)
    {
        Bullets = bullets;
        Blasts = blasts;
        Guns = guns;
        Units = units;
        Boxes = boxes;
    }

    /// <summary>The data shipped with the game, read once.</summary>
    public static GroundData Default => Shipped.Value;

    public IReadOnlyList<BulletData> Bullets { get; }

    public IReadOnlyList<GroundBlastData> Blasts { get; }

    public IReadOnlyDictionary<string, GunData> Guns { get; }

    public IReadOnlyList<UnitData> Units { get; }

    public IReadOnlyList<BoxData> Boxes { get; }

    public static GroundData Parse(string file, string json) => Parse(ContentSet.Of(file, json));

    public static GroundData Parse(ContentSet root)
    {
        var names = new Names();
        var bullets = new List<BulletData>();
        foreach (ContentReader b in root.Objects("bullets", 1))
        {
            bullets.Add(BulletData.Read(b, Unique(b, "name", names.Bullets, "bullet"), GroundArt.BulletSprites, GroundArt.EffectSprites, MaxPrewarm));
        }

        var blasts = new List<GroundBlastData>();
        foreach (ContentReader b in root.Objects("blasts", 1))
        {
            blasts.Add(ReadBlast(b, names.Blasts));
        }

        var guns = new Dictionary<string, GunData>(StringComparer.Ordinal);
        foreach (ContentReader g in root.Objects("guns", 1))
        {
            GunData gun = ReadGun(g, names);
            guns.Add(gun.Name, gun);
        }

        // Units and boxes share this one set, so a box can't take a unit's name.
        var blueprints = new HashSet<string>(StringComparer.Ordinal);
        var units = new List<UnitData>();
        foreach (ContentReader u in root.Objects("units", 1))
        {
            units.Add(ReadUnit(u, names, blueprints));
        }

        var boxes = new List<BoxData>();
        foreach (ContentReader b in root.Objects("boxes", 1))
        {
            string name = Unique(b, "name", blueprints, "unit or box");
            // A fresh set for each box: part names must differ within one box's tree, but two
            // boxes may use the same part name.
            PartData part = ReadPart(b.Object("part"), names, new HashSet<string>(StringComparer.Ordinal));
            boxes.Add(new BoxData(name, part, b.Int("prewarm", 0, 0, MaxPrewarm)));
            b.Done();
        }

        root.Done();
        return new GroundData(bullets, blasts, guns, units, boxes);
    }

    private static GroundBlastData ReadBlast(ContentReader b, HashSet<string> known)
    {
        var data = new GroundBlastData(
            Unique(b, "name", known, "blast"),
            b.OneOf("flash", GroundArt.EffectSprites),
            b.OneOf("particles", GroundArt.EffectSprites),
            b.Float("size", 0.1f, 10f),
            b.Int("count", 1, 200),
            b.Float("seconds", 0.1f, 10f),
            b.Int("prewarm", 0, MaxPrewarm));
        b.Done();
        return data;
    }

    private static GunData ReadGun(ContentReader g, Names names)
    {
        string name = Unique(g, "name", names.Guns, "gun");
        var shots = new List<ShotData>();
        bool waits = false;
        foreach (ContentReader s in g.Objects("shots", 1))
        {
            ShotData shot = ShotData.Read(s, names.Bullets, MaxBulletSpeed, MaxBulletsPerShot);
            // One wait anywhere in the list is enough: delays of 0, 0 and 0.5 pass, while 0, 0 and
            // 0 leave this false.
            waits |= shot.AfterDelay > 0f;
            shots.Add(shot);
        }

        if (!waits)
        {
            // A gun loops for ever: without a single wait it would fire its whole list every frame.
            throw g.Fail("shots", "a gun needs an afterDelay above 0 on at least one shot");
        }

        g.Done();
        return new GunData(name, shots);
    }

    private static UnitData ReadUnit(ContentReader u, Names names, HashSet<string> blueprints)
    {
        string name = Unique(u, "name", blueprints, "unit or box");
        float moveSpeed = u.Float("moveSpeed", 0.05f, 20f);
        GroundGraph graph = u.Enum<GroundGraph>("graph");
        float inRange = u.Float("inRange", 0.5f, MaxRange);
        float leaveRange = u.Float("leaveRange", 0.5f, MaxRange);
        // Equal ranges pass. With inRange 6 and leaveRange 5, a fighter 5.5 away would meet both
        // rules of the graph that GroundCatalog.Graph builds, and the unit would switch back and
        // forth between idle and engaged.
        if (leaveRange < inRange)
        {
            throw u.Fail("leaveRange", "must be at least inRange, or the unit would leave range while still in it");
        }

        ContentReader body = u.Object("base");
        string baseMesh = body.OneOf("mesh", GroundArt.Meshes);
        Vec3 baseSize = PositiveSize(body, "size");
        body.Done();
        // ReadPart adds nested parts to this same set, so names are unique across the unit's whole
        // tree and control may name a part at any depth. The control check has to come after the
        // parts loop, when the set is complete.
        var partNames = new HashSet<string>(StringComparer.Ordinal);
        var parts = new List<PartData>();
        foreach (ContentReader p in u.Objects("parts", 1))
        {
            parts.Add(ReadPart(p, names, partNames));
        }

        string control = u.String("control");
        if (!partNames.Contains(control))
        {
            throw u.Fail("control", $"no part named \"{control}\"");
        }

        var unit = new UnitData(name, moveSpeed, graph, inRange, leaveRange, baseMesh, baseSize, control, parts, u.Int("prewarm", 0, 0, MaxPrewarm));
        u.Done();
        return unit;
    }

    /// <summary>
    /// Reads a part and, by calling itself, the parts below it, sharing partNames down the tree.
    /// The part's own name is recorded before its children are read, so a child that repeats it is
    /// rejected.
    /// </summary>
    private static PartData ReadPart(ContentReader p, Names names, HashSet<string> partNames)
    {
        string name = Unique(p, "name", partNames, "part");
        string mesh = p.OneOf("mesh", GroundArt.Meshes);
        Vec3 size = PositiveSize(p, "size");
        Vec3 offset = p.Vec3("offset", Vec3.zero);
        int hitPoints = p.Int("hitPoints", 1, 10000);
        int score = p.Int("score", 0, 0, 100000);
        string? wreck = p.Has("wreck") ? p.OneOf("wreck", GroundArt.Meshes) : null;
        string? blast = p.Has("blast") ? ContentNames.KnownName(p, "blast", names.Blasts, "blast") : null;
        bool missile = p.Bool("missileSupply", false);
        bool star = p.Bool("starSupply", false);
        // Without either flag this stays at the enum's default, which looks like any other value,
        // so code using the part must go by the missile and star flags to know whether a supply
        // was given.
        Supply_type supply = default;
        if (missile || star)
        {
            supply = p.Enum<Supply_type>("supply");
        }
        else if (p.Has("supply"))
        {
            throw p.Fail("supply", "a supply needs missileSupply or starSupply to drop it");
        }

        // An absent field leaves this list empty, not null. Repeats aren't checked, so a gun named
        // twice is kept twice.
        var guns = new List<string>();
        if (p.Has("guns"))
        {
            foreach (string gun in p.Strings("guns"))
            {
                guns.Add(names.Guns.Contains(gun) ? gun : throw p.Fail("guns", $"no gun named \"{gun}\""));
            }
        }

        var parts = new List<PartData>();
        if (p.Has("parts"))
        {
            foreach (ContentReader child in p.Objects("parts"))
            {
                parts.Add(ReadPart(child, names, partNames));
            }
        }

        p.Done();
        return new PartData(name, mesh, size, offset, hitPoints, score, wreck, blast, missile, star, supply, guns, parts);
    }

    private static Vec3 PositiveSize(ContentReader r, string field)
    {
        Vec3 size = r.Vec3(field);
        // A size of (1, 0, 2) fails on y. NaN fails too, since it isn't greater than 0.
        return size.x > 0f && size.y > 0f && size.z > 0f ? size : throw r.Fail(field, "every side must be above 0");
    }

    /// <summary>
    /// Add both tests and records: it returns false if the name is already in the set. The sets
    /// compare ordinally, so "Tank" and "tank" count as two names. Recording is also what makes a
    /// bullet, blast or gun name valid for the references that come later.
    /// </summary>
    private static string Unique(ContentReader r, string field, HashSet<string> seen, string what)
    {
        string name = r.String(field);
        return seen.Add(name) ? name : throw r.Fail(field, $"a second {what} named \"{name}\"");
    }

    /// <summary>The names defined so far, for the checks of the references that follow them.</summary>
    private sealed class Names
    {
        public HashSet<string> Bullets { get; } = new(StringComparer.Ordinal);

        public HashSet<string> Blasts { get; } = new(StringComparer.Ordinal);

        public HashSet<string> Guns { get; } = new(StringComparer.Ordinal);
    }
}
