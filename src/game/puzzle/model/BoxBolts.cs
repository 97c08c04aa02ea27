/// <summary>One target box: its colour and its holes, written as a colour digit and a letter for each hole ("2nns").</summary>
public sealed class BoxBolts
{
    public readonly List<Bolt> listBolts = [];
    public ColorBolt colorBolt;
    public int quantityBolt;

    private static readonly Dictionary<char, ColorBolt> colorIDs =
        Enum.GetValues<ColorBolt>().ToDictionary(color => (char)('0' + (int)color));

    private static readonly Dictionary<char, TypeBolt> typeIDs = new() { ['s'] = TypeBolt.Star, ['n'] = TypeBolt.Normal };

    public static BoxBolts Of(ColorBolt color, params IEnumerable<TypeBolt> holes)
    {
        var box = new BoxBolts { colorBolt = color };
        box.listBolts.AddRange(holes.Select(kind => new Bolt(kind, color)));
        box.quantityBolt = box.listBolts.Count;
        return box;
    }

    /// <summary>The box code of a row of boxes: each token followed by one space.</summary>
    public static string Write(IEnumerable<BoxBolts> boxes) => string.Concat(boxes.Select(box => box.toStringCustom() + " "));

    /// <summary>The boxes of a box code, one by one, up to the first token that is malformed.</summary>
    public static IEnumerable<BoxBolts> Read(string code)
    {
        foreach (var token in (code.EndsWith(' ') ? code[..^1] : code).Split(' '))
        {
            var box = new BoxBolts();
            box.SetListBoltsParams(token.ToCharArray());
            yield return box;
        }
    }

    public OrderedDictionary<TypeBolt, int> GetBoltQuantity() => new(listBolts.CountBy(bolt => bolt.typeBolt));

    public void SetListBolts()
    {
        listBolts.Clear();
        listBolts.AddRange(Enumerable.Repeat(new Bolt(TypeBolt.Normal, colorBolt), quantityBolt));
    }

    public void SetListBoltsParams(char[] customParam)
    {
        if (customParam is not [var digit, .. var letters] || !colorIDs.ContainsKey(digit) || !letters.All(typeIDs.ContainsKey))
        {
            throw new FormatException($"\"{new string(customParam)}\" is not a colour digit followed by n or s for each hole.");
        }

        colorBolt = colorIDs[digit];
        quantityBolt = letters.Length;
        listBolts.Clear();
        listBolts.AddRange(letters.Select(letter => new Bolt(typeIDs[letter], colorBolt)));
    }

    public string toStringCustom() =>
        KeyOf(colorIDs, colorBolt) + string.Concat(listBolts.Select(bolt => KeyOf(typeIDs, bolt.typeBolt)));

    private static string KeyOf<T>(Dictionary<char, T> ids, T value)
        where T : Enum => string.Concat(ids.Where(id => id.Value.Equals(value)).Select(id => id.Key).Take(1));
}
