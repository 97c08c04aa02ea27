/*
 * Turns each line of a motif into a queue of words and consumes it from the front, with no way to
 * step back. Read feeds the lines to ReadLine, which handles one statement each. Boards then reads
 * a figure and applies the operators after it, and Figure, Point and Number take the words they
 * need. Layers, tilt and named figures build up in the reader across lines, so a name must be
 * defined above its first use. Errors are thrown as FormatException, to which Read adds the line
 * number.
 */
using System.Text.RegularExpressions;

namespace KnurlPilot.Workbench;

/// <summary>Reads a motif's text, whose words are listed in motifs/README.md.</summary>
internal sealed partial class MotifReader
{
    /// <summary>
    /// Each entry takes its words in the order in which its arguments are written, since C#
    /// evaluates them left to right. The named arguments of "bar" let the width be read before the
    /// points, although Stroke takes the points first.
    /// </summary>
    private static readonly Dictionary<string, Func<MotifReader, Region>> FigureWords = new()
    {
        ["disc"] = line => Figures.Disc(line.Point(), line.Number()),
        ["ring"] = line => Figures.Ring(line.Point(), line.Number(), line.Number()),
        ["oval"] = line => Figures.Oval(line.Point(), line.Point(), line.NumberOrZero()),
        ["box"] = line => Figures.Box(line.Point(), line.Point(), line.NumberOrZero()),
        ["star"] = line => Figures.Star(line.Point(), (int)line.Number(), line.Number(), line.Number()),
        ["poly"] = line => Figures.Polygon(line.Points(3)),
        ["blob"] = line => Figures.Blob(line.Points(3)),
        ["bar"] = line => Region.Stroke(width: line.Number(), line: line.Points(2)),
        ["curve"] = line => Figures.Curve(width: line.Number(), points: line.Points(2)),
        ["path"] = line => Figures.Path(line.Word().Trim('"')),
    };

    private readonly Dictionary<string, Region> _named = [];
    private readonly List<List<BoardDraft>> _layers = [];
    private Queue<string> _words = [];
    private float _tilt;

    private bool AtNumber => _words.TryPeek(out var word) && float.TryParse(word, out _);

    public static Motif Read(string name, IEnumerable<string> lines)
    {
        var reader = new MotifReader();
        // Lines are numbered before the empty ones are dropped, so an error names the line as
        // counted in the file.
        foreach (var (index, line) in lines.Select(LevelSources.Bare).Index().Where(line => line.Item.Length > 0))
        {
            try
            {
                reader.ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}.motif, line {index + 1}: {error.Message}", error);
            }
        }

        return new Motif(name, reader._tilt, reader._layers);
    }

    /// <summary>
    /// A quoted text stays one word, and commas and equals signs only separate: "let a = disc 0,0
    /// 2" gives let, a, disc, 0, 0, 2. Operators need spaces around them, as "-box" would be one
    /// word.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|[^\\s,=]+")]
    private static partial Regex WordPattern();

    private void ReadLine(string line)
    {
        _words = new Queue<string>(WordPattern().Matches(line).Select(match => match.Value));
        switch (Word())
        {
            case "layer":
                _layers.Add([]);
                break;
            case "tilt":
                _tilt = Number();
                break;
            case "let":
                // The name is read before the figure, because the index is evaluated first. Only
                // the outlines are kept, so the tint passed here has no effect.
                _named[Word()] = Region.Union(Boards(default).Select(board => board.Region));
                break;
            case var word when _layers.Count > 0 && Enum.TryParse<ColorBolt>(word, out var tint):
                _layers[^1].AddRange(Boards(tint));
                break;
            case var word:
                throw new FormatException($"\"{word}\" is neither a statement nor the tint of a board in a layer.");
        }
    }

    /// <summary>
    /// Operators apply strictly from left to right, without precedence, and to every board made so
    /// far. After "twin" there are two boards, so a later "+ disc" joins the disc to both. "sym"
    /// instead merges the mirror image into the same board.
    /// </summary>
    private List<BoardDraft> Boards(ColorBolt tint)
    {
        List<BoardDraft> boards = [new(Figure(), tint, [])];
        while (_words.Count > 0)
        {
            boards = Word() switch
            {
                "+" => Combined(Figure(), (a, b) => a + b),
                "-" => Combined(Figure(), (a, b) => a - b),
                "&" => Combined(Figure(), (a, b) => a & b),
                "round" => Combined(Number(), (region, radius) => region.Rounded(radius)),
                "sym" => Combined(Figures.Mirror, (region, mirror) => region + region.Transformed(mirror)),
                "turn" => Copies([Figures.Turn(Number())]),
                "shift" => Copies([Matrix3x2.CreateTranslation(Point())]),
                "twin" => Copies([Matrix3x2.Identity, Figures.Mirror]),
                "around" => Copies(Circle((int)Number())),
                "repeat" => Copies(Row((int)Number(), Point())),
                "bolts" when boards is [var only] => [only with { Bolts = Points(1) }],
                var word => throw new FormatException($"\"{word}\" can't stand here."),
            };
        }

        return boards;

        List<BoardDraft> Combined<T>(T operand, Func<Region, T, Region> combine) =>
            [.. boards.Select(board => board with { Region = combine(board.Region, operand) })];

        // The lambda reads the variable boards, so the copies must be made at once, before the
        // result is assigned to it.
        List<BoardDraft> Copies(IEnumerable<Matrix3x2> places) =>
            [.. places.SelectMany(place => boards.Select(board => board.Transformed(place)))];

        // A count of 3 gives turns of 0, 120 and 240 degrees, so the first copy stays in place.
        static IEnumerable<Matrix3x2> Circle(int count) => Enumerable.Range(0, count).Select(i => Figures.Turn(360f * i / count));

        static IEnumerable<Matrix3x2> Row(int count, Vector2 step) =>
            Enumerable.Range(0, count).Select(i => Matrix3x2.CreateTranslation(step * i));
    }

    private Region Figure()
    {
        var word = Word();
        // The built-in words are looked up first, so a "let" with the name of one of them is never
        // reached.
        return FigureWords.TryGetValue(word, out var read)
            ? read(this)
            : _named.GetValueOrDefault(word) ?? throw new FormatException($"There is no figure \"{word}\".");
    }

    private string Word() => _words.TryDequeue(out var word) ? word : throw new FormatException("The line ends too soon.");

    private float Number() => float.Parse(Word());

    private float NumberOrZero() => AtNumber ? Number() : 0;

    private Vector2 Point() => new(Number(), Number());

    /// <summary>
    /// Reads on past the minimum for as long as a number follows, so the list ends at the next
    /// operator or the end of the line. An odd number left over makes Point throw.
    /// </summary>
    private Vector2[] Points(int fewest)
    {
        var points = new List<Vector2>();
        while (points.Count < fewest || AtNumber)
        {
            points.Add(Point());
        }

        return [.. points];
    }
}
