/*
 * Holds a catalogue of board designs, each a name and a function from field radius and variant to
 * regions. Most sizes are fractions of the radius, so a design grows with its field. The drawing
 * methods share a few builders: Wedges and Sliced cut around the centre, Bands stacks stripes, and
 * Tiles lays staggered rows. Composer picks an entry and a variant at random and trims the boards
 * in the order they are drawn, so a centre disc or a whole star is listed before what surrounds
 * it.
 */
using static KnurlPilot.Workbench.Figures;

namespace KnurlPilot.Workbench;

/// <summary>
/// A family of symmetric designs for the layers beneath a picture. It draws boards about the origin for a field of a given
/// radius, in one of a few variants; where they overlap, the earlier board keeps its shape.
/// </summary>
internal sealed record Pattern(string Name, Func<float, int, IEnumerable<Region>> Draw)
{
    /// <summary>
    /// Variants run from 0 to 5. The drawing methods mostly use the parity for a turn, a flip or
    /// the place of the seams, and the halved number for a count or size.
    /// </summary>
    public const int Variants = 6;

    // Far enough to run past any field, which then cuts the board to its own outline.
    private const float Far = 20;

    /// <summary>
    /// Composer picks by index from a seeded generator, so adding or moving an entry changes what
    /// an existing seed produces. It also tells used patterns apart by name, so names must differ.
    /// </summary>
    public static IReadOnlyList<Pattern> All { get; } =
    [
        new("quarters", (_, variant) => Wedges(3 + variant, variant % 2 == 0)),
        new("sunburst", (radius, variant) => [Disc(default, radius * 0.34f), .. Wedges(3 + variant, variant % 2 == 1)]),
        new("rings", Rings),
        new("frames", Frames),
        new("cross", Cross),
        new("petals", Petals),
        new("gear", Gear),
        new("star", StarInSky),
        new("hearts", Hearts),
        new("spokes", Spokes),
        new("chevrons", (radius, variant) => Bands(radius, 3 + (variant / 2), x => Slope(variant) * (MathF.Abs(x) - radius / 2))),
        new("waves", (radius, variant) => Bands(radius, 3 + (variant / 2), x => Slope(variant) * MathF.Cos(x * 7 / radius))),
        new("arches", (radius, variant) => Bands(radius, 3 + (variant / 2), x => Slope(variant) * ((x * x / radius) - 1))),
        new("planks", Planks),
        new("lattice", (radius, variant) => Tiles(radius, variant, 1, 0.5f, pitch => Star(default, 2, pitch / 2, pitch / 2))),
        new("honeycomb", (radius, variant) => Tiles(radius, variant, 0.8f, 0.866f, Hexagon)),
        new("bubbles", (radius, variant) => Tiles(radius, variant, 0.8f, 0.866f, pitch => Disc(default, pitch / 2))),
        new("scales", (radius, variant) => Tiles(radius, variant, 1, 0.5f, pitch => Disc(default, pitch / 2))),
        new("bricks", (radius, variant) => Tiles(radius, variant, 1.1f, 0.5f, Brick)),
    ];

    /// <summary>Equal slices of the plane, with a seam or a slice straight up.</summary>
    public static IEnumerable<Region> Wedges(int count, bool seamUp)
    {
        // Four slices give a half angle of 45 degrees. The corner in the middle of the outer edge
        // keeps that edge far out, and with two slices it is what gives the shape any area, as the
        // other corners lie in line with the centre. The count must therefore be at least 2.
        var half = 180f / count;
        return Around(Polygon(default, Polar(Far, -half), Polar(Far, 0), Polar(Far, half)).Turned(seamUp ? half : 0), count);
    }

    private static float Slope(int variant) => variant % 2 == 0 ? 0.6f : -0.6f;

    private static Region Square(float half, float cornerRadius) => Box(new Vector2(-half), new Vector2(half), cornerRadius);

    /// <summary>
    /// A three-tipped star whose notches lie as far out as its tips is a regular hexagon. With a
    /// radius of 0.577 pitch it is 0.577 * 1.732 = 1 pitch across its flats, so neighbours in a row
    /// meet edge to edge.
    /// </summary>
    private static Region Hexagon(float pitch) => Star(default, 3, pitch * 0.577f, pitch * 0.577f);

    private static Region Brick(float pitch) => Box(new Vector2(-pitch / 2, -pitch / 4), new Vector2(pitch / 2, pitch / 4));

    private static IEnumerable<Region> Sliced(Region region, int count, bool seamUp) =>
        Wedges(count, seamUp).Select(wedge => wedge & region);

    /// <summary>
    /// Integer division sets the counts: the inner ring has 2 slices up to variant 3 and then 3,
    /// and the outer one has 2, 4 or 6. The last ring runs slightly past the radius.
    /// </summary>
    private static IEnumerable<Region> Rings(float radius, int variant) =>
    [
        Disc(default, radius * 0.28f),
        .. Sliced(Ring(default, radius * 0.64f, radius * 0.32f), 2 + (variant / 4), variant % 2 == 0),
        .. Sliced(Ring(default, radius * 1.05f, radius * 0.68f), 2 + (variant / 2 * 2), variant % 2 == 1),
    ];

    private static IEnumerable<Region> Frames(float radius, int variant)
    {
        var inner = Square(radius * 0.48f, 0.6f) - Square(radius * 0.17f, 0.4f);
        var outer = Square(radius * 0.9f, 1) - Square(radius * 0.54f, 0.8f);
        // Variants 0 to 3 keep the inner frame whole, and 4 and 5 split it in two. The outer frame
        // is always in four.
        IEnumerable<Region> boards = [.. variant < 4 ? [inner] : Sliced(inner, 2, true), .. Sliced(outer, 4, variant < 2)];
        return boards.Select(board => board.Turned(variant % 2 * 45));
    }

    private static IEnumerable<Region> Cross(float radius, int variant)
    {
        var arms = variant < 4 ? 4 : 6;
        var cross = Region.Union(Around(Region.Stroke([default, Polar(radius * 0.78f, 0)], radius * 0.32f), arms));
        // Four arms leave their gaps at 45 degrees, where the first two variants put a disc. The
        // others fill the gap with the slice between two arms, less a margin of 0.4 around the
        // cross.
        var between = variant < 2
            ? Disc(Polar(radius * 0.7f, 45), radius * 0.3f)
            : Wedges(arms, true).First() - cross.Grown(0.4f);
        return Around(between, arms).Prepend(cross).Select(board => board.Turned(variant % 2 * 180f / arms));
    }

    private static IEnumerable<Region> Petals(float radius, int variant)
    {
        var count = 3 + variant;
        // More petals are narrower: the factor 1.5 / (count + 1) falls from 0.375 for three to
        // about 0.167 for eight. Cutting the petal to its slice keeps it off its neighbours.
        var petal = Oval(Polar(radius * 0.58f, 0), new Vector2(radius * 1.5f / (count + 1), radius * 0.42f), 0);
        return [Disc(default, radius * 0.25f), .. Around(petal & Wedges(count, false).First(), count)];
    }

    private static IEnumerable<Region> Gear(float radius, int variant)
    {
        var tooth = Box(new Vector2(-radius * 0.15f, 0), new Vector2(radius * 0.15f, radius * 0.96f), 0.4f);
        var wheel = Region.Union([Disc(default, radius * 0.76f), .. Around(tooth, 8)]) - Disc(default, radius * 0.4f);
        var slices = variant < 2 ? 2 : variant < 4 ? 4 : 8;
        // There are eight teeth, so eight slices with a seam straight up put each seam through the
        // middle of a tooth.
        return [Disc(default, radius * 0.33f), .. Sliced(wheel, slices, variant % 2 == 0 || slices == 8)];
    }

    private static IEnumerable<Region> StarInSky(float radius, int variant)
    {
        var tips = 4 + (variant / 2);
        var star = Star(default, tips, radius, radius * 0.48f);
        var sky = Disc(default, radius) - star.Grown(0.3f);
        // Even variants cut the star through its notches, one tip to a board. Odd ones keep it
        // whole and cut the sky at the tips, so that each piece fills a notch.
        return variant % 2 == 0 ? Sliced(star, tips, false) : [star, .. Sliced(sky, tips, true)];
    }

    private static IEnumerable<Region> Hearts(float radius, int variant)
    {
        var count = 3 + (variant / 2);
        var heart = Path("M0 0.6C-6.4 4.6 -3.4 9.6 0 6.6C3.4 9.6 6.4 4.6 0 0.6Z");
        // The width shrinks as the count grows, while the height depends on the radius alone, so
        // that more hearts fit around the centre at the same length.
        var size = Matrix3x2.CreateScale(radius / (2.2f * count), radius / 8);
        return Around(heart.Transformed(size), count).Select(board => board.Turned(variant % 2 * 180f / count));
    }

    private static IEnumerable<Region> Spokes(float radius, int variant)
    {
        var spoke = Region.Stroke([Polar(radius * 0.42f, 0), Polar(radius * 0.82f, 0)], radius * 0.3f);
        return [Disc(default, radius * 0.24f), .. Around(spoke, 3 + variant)];
    }

    private static IEnumerable<Region> Planks(float radius, int variant) =>
        Bands(radius, 3 + (variant / 2), _ => 0).Select(band => band.Turned(variant % 2 * 90));

    // Stripes across the field that follow a curve.
    private static IEnumerable<Region> Bands(float radius, int count, Func<float, float> rise)
    {
        const int Steps = 60;
        var pitch = 2 * radius / count;
        var edge = Enumerable.Range(-Steps, (2 * Steps) + 1)
            .Select(i => 1.6f * radius * i / Steps)
            .Select(x => new Vector2(x, rise(x)));
        // Half of 0.86 pitch, which leaves 0.14 pitch open between one stripe and the next,
        // measured straight up.
        var half = new Vector2(0, pitch * 0.43f);
        // The lower edge runs left to right and the upper one back again, which makes one closed
        // outline.
        var band = Region.Fill(edge.Select(point => point - half).Concat(edge.Reverse().Select(point => point + half)));
        // One stripe more than the count is drawn at either end, to fill the corners that a curve
        // leaves open. For a count of 3 the offsets run from -2 to 2 pitches.
        return Enumerable.Range(-1, count + 2).Select(i => band.Moved(new Vector2(0, (i - ((count - 1) / 2f)) * pitch)));
    }

    // Staggered rows of one tile, from the top down, with a tile or a joint in the middle.
    private static IEnumerable<Region> Tiles(float radius, int variant, float size, float rowHeight, Func<float, Region> draw)
    {
        // The factor is 1.3, 1.1 or 0.9, falling with each pair of variants.
        var pitch = radius * size * (1.3f - (0.2f * (variant / 2)));
        var tile = draw(pitch);
        // The ranges must reach past the limit of 1.3 radii. The closest rows, 0.45 radius apart,
        // put row 3 at 1.35, just outside. A smaller pitch or row height would need wider ranges.
        return
            from row in Enumerable.Range(-3, 7)
            from column in Enumerable.Range(-3, 6)
            let at = new Vector2(column + (((row + variant) & 1) / 2f), -row * rowHeight) * pitch
            where at.Length() < radius * 1.3f
            select tile.Moved(at);
    }
}
